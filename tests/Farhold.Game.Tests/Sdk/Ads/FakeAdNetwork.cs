/*
 * Stands in for an ad network: requests from the ad code end up in a list of calls, and a test
 * plays the network's part by reporting changes through the dispatcher. Serving wires it into a
 * manager before use, and IsReady decides whether a show succeeds.
 */
using Farhold.Game.Core.Observing;
using Farhold.Game.Sdk.Ads;
using Farhold.Game.Sdk.Ads.Networks;

namespace Farhold.Game.Tests.Sdk.Ads;

/// <summary>An adapter that records what it is asked, and reports what a test tells it to.</summary>
internal sealed class FakeAdNetwork : IAdNetwork
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Governs shows and the cached reward only; load requests are recorded either way.
    /// </summary>
    public bool IsReady { get; set; } = true;

    public bool HasConsent { get; private set; }

    public ChangeDispatcher<AdChange> dispatcher { get; set; } = new();

    public Action<string, string>? OnError { get; set; }

    /// <summary>Makes a new adapter the current one of every ad type.</summary>
    public static FakeAdNetwork Serving(AdManager hub)
    {
        var network = new FakeAdNetwork();
        // It has to be registered and set for each ad type before Init, and the banner is then
        // moved on to its first adapter.
        hub.networks[network.NetworkType()] = network;
        foreach (var type in AdType.All)
        {
            hub.SetNetwork(type, network);
        }

        hub.Init();
        hub.config.Next(AdType.BANNER);
        return network;
    }

    public void Report(AdType type, params AdChangeType[] changes)
    {
        foreach (var kind in changes)
        {
            // Type and network are filled in before the dispatch, and a change object is fetched
            // for each kind, so queued changes stay apart.
            var change = ChangeDispatcher<AdChange>.GetChange();
            (change.adType, change.adNetwork) = (type, NetworkType());
            dispatcher.dispatchChange(change, kind);
        }
    }

    public AdNetworkType NetworkType() => AdNetworkType.ADMOB;

    public void Init<T>(T prms, bool isTestMode) => Calls.Add("init");

    public void RequestInterstitial(string? title) => Calls.Add("load interstitial");

    public bool ShowInterstitial(string? title) => Show("interstitial");

    public void RequestRewardedVideo(string? title) => Calls.Add("load video");

    public bool ShowRewardedVideo() => Show("video");

    public void RequestAndShowBanner(string? title) => Show("banner");

    public void ShowBanner(string? title) => Show("banner");

    public void HideBanner(string? title) => Calls.Add("hide banner");

    public bool IsCachedReward() => IsReady;

    public void OnPolicy(bool accept) => HasConsent = accept;

    public void PauseApplication(bool isPaused) => Calls.Add("pause");

    /// <summary>
    /// A refused show leaves no trace in Calls, so a test can tell a shown ad from one merely asked
    /// for.
    /// </summary>
    private bool Show(string what)
    {
        if (IsReady)
        {
            Calls.Add(what);
        }

        return IsReady;
    }
}
