/*
 * Runs the banner layout, the rewarded video flow and the remote thresholds on a headless host,
 * with a fake network in place of real ads. Tests that need an ad controller launch SdkHost first
 * and then spawn the component under test, while one runs on a bare HeadlessHost to show that the
 * pieces cope without it. Answers arrive over frames, so the tests step the host before they read
 * results.
 */
using Farhold.Game.Framework.Ads;
using Farhold.Game.Sdk;
using Farhold.Game.Sdk.Ads;
using Farhold.Game.Sdk.Ads.Networks;
using Farhold.Game.Tests.Sdk;
using Farhold.Game.Tests.Sdk.Ads;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Framework.Ads;

public sealed class AdsTests
{
    private const string Address = "https://files.test/ads.json";

    [Theory]
    [InlineData(1080, 1920, 337.5f)]
    [InlineData(720, 1280, 225)]
    [InlineData(320, 400, 40)]
    [InlineData(1200, 720, 250)]
    public void RoomForABannerFollowsTheScreen(float width, float height, float room)
    {
        using var host = new HeadlessHost(new() { ScreenSize = new(width, height) });
        var (low, mid) = (Box().Size(500, 10).RectTransform, Box().Stretch(20).RectTransform);

        ScreenCanvas(low.Owner, mid.Owner).With(new DetectBannerSize { LowPanel = low, MidPanel = mid }).Spawn();
        host.Step();

        // The room is read twice, as the low panel's height and as the middle panel's lower inset.
        // The 500 and the 20 are the starting values, which must stay as they were.
        Assert.Equal((new Vector2(500, room), new Vector2(20, room)), (low.Size, mid.OffsetMin));
    }

    [Fact]
    public void OnlyRewardedVideosReachTheNetwork()
    {
        using var host = SdkHost.Launch();
        var network = FakeAdNetwork.Serving(Tovik.Ad!.adsManager);
        var ads = SdkHost.Spawn(new PellumAdsManager());
        var results = new List<bool>();
        ads.OnRewardedVideoShown += results.Add;

        // The banner and the full screen ad are asked for first, yet the only call of the three
        // kinds expected is "video".
        ads.ShowBottomBanner();
        ads.ShowFullScreenAd(PellumAdsManager.AdEntryPoint.AFTER_COLORING);
        Assert.True(ads.ShowRewardedVideo());
        network.Report(AdType.REWARDED, AdChangeType.REWARD);
        host.Step(2);
        Assert.Equal(["video"], network.Calls.Where(call => call is "video" or "banner" or "interstitial"));

        network.IsReady = false;
        Assert.False(ads.ShowRewardedVideo());
        ads.StopLoadingRewarded();
        // This reward comes after loading was stopped and must add no third result. The refused
        // video and the stop together yield a single false.
        network.Report(AdType.REWARDED, AdChangeType.REWARD);
        host.Step(2);
        Assert.Equal([true, false], results);
    }

    [Fact]
    public void EveryPieceGetsByWithoutAnAdController()
    {
        using var host = new HeadlessHost();
        var ads = new PellumAdsManager();
        var banner = Box().Size(500, 90).With(ads, new BannerSetUIHeight(), new ParamsLoader { AdsConfigUrl = Address }).Spawn();
        // Null tells "never reported" from a reported false.
        bool? result = null;
        ads.OnRewardedVideoShown += shown => result = shown;
        host.Step(3);

        ads.HideBottomBanner();
        ads.StopLoadingRewarded();
        banner.SetActive(false);

        // The tuple is evaluated left to right, so the video is asked for before result is read.
        // The height must have dropped from 90 to 0.
        Assert.Equal((false, false, new Vector2(500, 0)), (ads.ShowRewardedVideo(), result, banner.RectTransform.Size));
    }

    [Theory]
    [InlineData(Address, 200, 42)]
    [InlineData(Address, 500, 0)]
    [InlineData("", 200, 0)]
    public void ThresholdsComeOnlyFromAGoodAnswer(string address, int status, float threshold)
    {
        using var host = SdkHost.Launch();
        // The body is the same valid JSON with status 500, so there the status alone keeps the
        // threshold at 0.
        host.Network.Serve(Address, """{ "TrasholdReward": 42 }""", status);

        SdkHost.Spawn(new ParamsLoader { AdsConfigUrl = address });
        host.Step(3);

        Assert.Equal(threshold, Tovik.Ad!.adSettings.TrasholdReward);
    }
}
