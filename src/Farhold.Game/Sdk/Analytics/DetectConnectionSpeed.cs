using Farhold.Game.Sdk.Analytics.Catalogue;
using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Sdk.Analytics;

/// <summary>Times the download of a test file once, and reports the rate to analytics.</summary>
public sealed class DetectConnectionSpeed : Component
{
    private const string TestFilePath = "/pellum/misc/connection.test";
    private const double TestFileKilobytes = 983;
    private const float DownloadTimeout = 10;

    /// <summary>Without it, the rate is measured but not reported.</summary>
    [Inject]
    public AnalyticsManager? analytics;

    /// <summary>Also writes the rate to the log.</summary>
    public bool ShowInDebug;

    protected override void OnStarted() =>
        StartRoutine(Measure(TovikSDKParams.LoadFromResources().Servers.OnFileServer(TestFilePath)));

    private IEnumerator<Wait> Measure(string address)
    {
        if (!Servers.MayContact(address))
        {
            yield break;
        }

        using var download = App.Web.Get(address, DownloadTimeout);
        var startTime = App.Clock.Time;
        yield return Wait.Until(() => download.IsDone);
        var elapsed = App.Clock.Time - startTime;
        if (download.Error is { } error)
        {
            App.Log.Error(error);
        }
        else if (elapsed > 0)
        {
            var rate = (float)Math.Round(TestFileKilobytes / elapsed);
            if (ShowInDebug)
            {
                App.Log.Warning($"Download rate: {rate} kb/sec{elapsed}");
            }

            analytics?.SendConnectionSpeed(rate);
        }
    }
}
