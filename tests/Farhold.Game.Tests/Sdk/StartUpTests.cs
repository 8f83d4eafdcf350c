/*
 * Starts the SDK without the rest of the game and looks at its managers through Tovik and
 * ToolboxSDK, first with settings that cannot be read, then around the creation of PushManager.
 */
using Farhold.Game.Sdk;
using Farhold.Game.Sdk.Managers;
using Farhold.Game.Sdk.Notifications.Remote;

namespace Farhold.Game.Tests.Sdk;

public sealed class StartUpTests
{
    /// <summary>
    /// A null text hides the settings file; the other row is JSON cut off before its closing
    /// braces.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"Servers\": { \"FileServer\": \"https://files.test\" ")]
    public void Without_readable_settings_the_managers_start_on_defaults_and_outlive_scenes(string? settings)
    {
        using var host = SdkHost.Launch(("SDKParamsTest.json", settings));
        var ads = Tovik.Ad!;
        App.Scenes.Load("Other", () => [], LoadMode.Single);
        host.StepSeconds(1);

        Assert.True(ads.IsAlive());
        Assert.True(ads.isCanShowInterstitial);
        Assert.False(ads.ShowAd("map"));
        // Distinct allows the same error to be logged repeatedly, but not a second, different one.
        Assert.Contains("SDKParamsTest", Assert.Single(host.TakeErrors().Distinct()));
    }

    [Fact]
    public void Remote_pushes_can_be_cleared_before_and_after_their_set_up()
    {
        using var host = SdkHost.Launch();
        var service = ToolboxSDK.GetManager<OneSignalManager>()!;
        service.ClearRecivedData();
        service.OnReceiveData.Value.Add(new OnPushManagerResult(true, new Dictionary<string, object>()));
        Assert.Null(Tovik.Push);

        // Tovik.Push is null until this call, and clearing through it has to empty the list that
        // the service already held.
        StaticInstallerSDK.CreateManager<PushManager>();
        Tovik.Push!.ClearRecivedData();
        Assert.Empty(service.OnReceiveData.Value);
    }
}
