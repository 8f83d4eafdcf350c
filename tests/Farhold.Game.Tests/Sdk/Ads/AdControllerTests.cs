/*
 * Drives the ad controller through a headless game to pin when ads may show, what each callback is
 * told and what is recorded. A test asks the controller for an ad, reports changes through the
 * fake adapter, then steps the host, because reports are handled in later frames. The checks read
 * the adapter's calls, the callbacks' answers or the events that the spy caught.
 */
using Farhold.Game.Sdk;
using Farhold.Game.Sdk.Ads;
using Farhold.Game.Sdk.Ads.Networks;
using Farhold.Game.Sdk.Analytics;

namespace Farhold.Game.Tests.Sdk.Ads;

public sealed class AdControllerTests : IDisposable
{
    /// <summary>
    /// Launched first, since field initializers run in order and those below read Tovik.Ad.
    /// </summary>
    private readonly HeadlessHost host = SdkHost.Launch(("AdSettings.json",
        """{ "TrasholdLastShow": 4, "TrasholdInterstitial": 2, "TrasholdReward": 60, "LaunchesAfterShowBannerCount": 2 }"""));

    private readonly AnalyticsSpy sent = new();
    private readonly AdController ads = Tovik.Ad!;
    private readonly FakeAdNetwork network = FakeAdNetwork.Serving(Tovik.Ad!.adsManager);
    private readonly List<bool> outcomes = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Interstitials_keep_their_distance_from_the_launch_and_from_each_other()
    {
        // The first interstitial has to wait 2 + 4 = 6 seconds from the launch: it is refused at
        // 5.9 and shown at 6.1.
        host.StepSeconds(5.9);
        Assert.False(ads.ShowAd("early"));
        host.StepSeconds(0.2);
        Assert.True(ads.ShowAd("map"));
        network.Report(AdType.INTERSTITIAL, AdChangeType.SHOW);
        host.StepSeconds(3.9);
        Assert.False(ads.ShowAd("soon"));

        // After 3.9 + 0.2 = 4.1 seconds the distance of 4 is kept, so this refusal comes from the
        // empty adapter.
        network.IsReady = false;
        host.StepSeconds(0.2);
        Assert.False(ads.ShowAd("empty"));
        Assert.Equal(["load interstitial", "interstitial", "load interstitial"], network.Calls);
        // Three requests were refused but one failed_show_ad is sent, so not every refusal is an
        // event.
        Assert.Equal(["Interstitial_video_start", "failed_show_ad"], sent.Names);
        var start = sent.Last("Interstitial_video_start");
        Assert.Equal(
            ["map", 4, 1],
            new[] { start["ad_entry_point"], start["time_from_last_video_sec"], start["interstitial_seen_count"] });
    }

    [Fact]
    public void An_idle_spell_asks_for_one_interstitial()
    {
        ads.LoadSettings("""{ "TrasholdIdle": 3 }""");
        // Ten seconds would hold three spells of 3, yet without input in between they count as
        // one.
        host.StepSeconds(10);
        Assert.Single(network.Calls, "interstitial");

        // A held pointer is not idle: 4 seconds of it bring no ad, while 4 seconds after the
        // release do.
        App.Input.Queue.Press(Vector2.One);
        host.StepSeconds(4);
        App.Input.Queue.Release(Vector2.One);
        Assert.Single(network.Calls, "interstitial");
        host.StepSeconds(4);
        Assert.Equal(2, network.Calls.Count(call => call == "interstitial"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_of_reward_and_close_answers_each_callback_once(bool rewardFirst)
    {
        // A callback that throws must not keep the later ones from their answer.
        ads.ShowRewardAd(_ => throw new InvalidOperationException(), false);
        ads.ShowRewardAd(outcomes.Add, false);
        ads.ShowRewardAd(outcomes.Add, false);
        AdChangeType[] changes = [AdChangeType.REWARD, AdChangeType.CLOSE];
        network.Report(AdType.REWARDED, rewardFirst ? changes : [.. changes.Reverse()]);
        host.Step(3);
        // Both outcomes.Add delegates are equal, having the same target and method, so they count
        // as one callback. The second change finds nobody waiting.
        Assert.Equal([rewardFirst], outcomes);
    }

    [Fact]
    public void A_request_made_in_a_callback_gets_the_next_answer()
    {
        // CLOSE answers the outer callback, which asks again. The new request must wait for
        // REWARD, so it hears true and not the false of the CLOSE being handled.
        ads.ShowRewardAd(_ => ads.ShowRewardAd(outcomes.Add, false), false);
        network.Report(AdType.REWARDED, AdChangeType.CLOSE, AdChangeType.REWARD);
        host.Step(3);
        Assert.Equal([true], outcomes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_forced_request_loads_at_once_and_shows_on_arrival_unless_cancelled(bool cancel)
    {
        network.IsReady = false;
        Assert.False(ads.ShowRewardAd(outcomes.Add, isForceCache: true));
        host.Step(2);
        if (cancel)
        {
            // The waiting request is found by delegate equality, not by reference.
            ads.CancelWaitReward(outcomes.Add);
        }

        network.IsReady = true;
        network.Report(AdType.REWARDED, AdChangeType.LOADED, AdChangeType.REWARD);
        host.Step(3);
        Assert.Equal(cancel ? ["load video"] : ["load video", "video"], network.Calls);
        Assert.Equal(cancel ? [] : [true], outcomes);
    }

    [Fact]
    public void Automatic_rewards_are_granted_at_once_and_counted_for_the_day()
    {
        ads.SetAutoReward(true);
        // The result is false because no video is shown, although the callback has already heard
        // true.
        Assert.False(ads.ShowRewardAd(outcomes.Add, false));
        Assert.Equal([true], outcomes);
        // The adapter is still ready, so this pause, over by 5.1 seconds, is the controller's own.
        Assert.False(ads.IsCachedReward());
        host.StepSeconds(5.1);
        Assert.True(ads.IsCachedReward());

        Assert.Equal(1, DailyCountAfter(TimeSpan.FromHours(1)));
        Assert.Equal(0, DailyCountAfter(TimeSpan.FromDays(1)));
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]
    public void The_banner_spares_the_first_launches(int launches, bool noAds, bool isShown)
    {
        // The count must exceed the setting of 2: launch 2 has no banner, launch 3 has one.
        AnalyticManager.GeneralCount = launches;
        ads.SetNoAds(noAds);
        ads.ShowBottomBanner();
        Assert.Equal(isShown, network.Calls.Contains("banner"));
    }

    [Fact]
    public void Reports_from_another_thread_arrive_on_the_main_one_a_change_a_frame()
    {
        var adapterThread = new Thread(() =>
        {
            network.Report(AdType.BANNER, AdChangeType.SHOW, AdChangeType.CLICK, AdChangeType.SHOW);
            network.OnError!("no fill", "test");
        });
        adapterThread.Start();
        adapterThread.Join();
        // The thread has ended, yet nothing is sent until the host steps.
        Assert.Empty(sent.Events);

        host.Step(2);
        // Two frames deliver two of the three changes. The error does not queue behind them:
        // raised last, it arrives first.
        Assert.Equal(["error_ad", "banner_show", "banner_click"], sent.Names);
        host.Step(5);
        Assert.Equal(2, sent.Last("banner_show")["banner_seen_count"]);
    }

    private int DailyCountAfter(TimeSpan absence)
    {
        // Reading after a relaunch shows that the count outlives the launch that made it.
        host.Relaunch(absence);
        _ = new AnalyticsSpy();
        return AnalyticManager.Instance!.GetCountShowRewardPerDay();
    }
}
