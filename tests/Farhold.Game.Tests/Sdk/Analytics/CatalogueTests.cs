/*
 * Runs the event catalogues inside a launched game and checks what reaches the spy: the keys of
 * typical events, the minute counter across runs, and the connection speed measured from a
 * download. Global values accompany each event, so the first test collects their keys beforehand
 * and leaves them out of the comparison.
 */
using Farhold.Game.Core.Timing;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Sdk.Analytics;
using Farhold.Game.Sdk.Analytics.Catalogue;

namespace Farhold.Game.Tests.Sdk.Analytics;

public sealed class CatalogueTests
{
    [Fact]
    public void Events_have_the_keys_that_reports_expect()
    {
        using var host = SdkHost.Launch();
        var sent = new AnalyticsSpy();
        var catalogue = new AnalyticsManager(new TimerManager());
        var facade = new AnalyticsManagerZ4();
        var provider = new AnaliticsProvider(facade);
        facade.Init();
        provider.Init();
        // Read after both Init calls, so that global keys registered there are filtered out too.
        var globals = new AnalyticBuilder("").UpdateDict();

        // Parallel lists become numbered keys, grouped by person for the line-up and then again
        // for damage and hit points.
        catalogue.BattleWinEvent(101, 0, [1, 2], [3, 4], [5, 6], [7, 8], [1.5f, 2.5f], [10, 0], 9);
        // Leaving a battle is reported as battle_lose, without the damage, hit points and time.
        catalogue.BattleExitEvent(102, 0, [1], [3], [5], [7]);
        catalogue.ResourceSpendEvent(401, 1, InventoryItemSpender.ExpBox);
        catalogue.ResourceReceiveEvent(1, 50, InventoryItemSender.Tutorial);
        catalogue.PersonStarUp(2, 3);
        catalogue.QuestCompleteEvent(AnalyticsManager.QuestType.daily, 4);
        provider.SendTutorEvent(3, 2);
        provider.SendTestEvent();

        Assert.Equal(
            [
                "battle_win id=101 seed=0 person1=1 level1=3 rank1=5 star1=7 person2=2 level2=4 rank2=6 star2=8 " +
                "damage1=1.5 hitpoint1=10 damage2=2.5 hitpoint2=0 time=9",
                "battle_lose id=102 seed=0 person1=1 level1=3 rank1=5 star1=7",
                "resource_spend id=401 count=1 source=Collector",
                "resource_receive id=1 count=50 source=Tutorial",
                "person_rankup id=2 star=3",
                "quest_complete type=daily id=4",
                "tutor step=3_2",
                "TEST_Z4 Param1=Param1_Value",
            ],
            sent.Events.Select(e => e.Name + string.Concat(
                e.Parameters.Where(p => !globals.ContainsKey(p.Key)).Select(p => $" {p.Key}={p.Value}"))));
        // The version is a global value and so is missing from the texts above; it is checked
        // here.
        Assert.Equal(App.Device.Version, sent.Last("TEST_Z4")["version"]);
    }

    [Fact]
    public void Every_fifth_minute_of_a_run_reports_the_minutes_of_all_runs()
    {
        using var host = SdkHost.Launch();
        // A report comes at each fifth minute of the current run but carries the total: 12 minutes
        // give 5 and 10, then 5 more after the relaunch give 12 + 5 = 17.
        Assert.Equal([5, 10], Play(host, minutes: 12));
        host.Relaunch();
        Assert.Equal([17], Play(host, minutes: 5));
    }

    [Theory]
    [InlineData(200, 246f)]
    [InlineData(404, null)]
    public void The_speed_test_reports_only_a_finished_download(int status, float? rate)
    {
        const string address = "https://files.test/pellum/misc/connection.test";
        using var host = SdkHost.Launch(SdkHost.Server("FileServer", "https://files.test"));
        var sent = new AnalyticsSpy();
        // The request is held open for 4 seconds, which gives the download a duration to measure,
        // and is then answered with the status under test.
        host.Network.Stall(address);
        SdkHost.Spawn(new DetectConnectionSpeed { analytics = new AnalyticsManager(new TimerManager()) });
        host.StepSeconds(4);
        host.Network.Serve(address, "", status);
        host.Step(3);

        // SingleOrDefault gives null when nothing was sent and throws on a second event, so one
        // assertion covers both statuses.
        Assert.Equal(rate, sent.Events.Select(e => (float?)e.Parameters["kb_sec"]).SingleOrDefault());
        // The failed download is logged as one error, which is taken from the host here.
        Assert.Equal(rate is null ? 1 : 0, host.TakeErrors().Count);
    }

    private static int[] Play(HeadlessHost host, int minutes)
    {
        var timers = SdkHost.Spawn(new TimerManager());
        timers.Construct(new Farhold.Game.Core.Logging.EngineLogger());
        _ = new AnalyticManager(new AnalyticsManager(timers));
        var sent = new AnalyticsSpy();
        timers.Init();
        for (var i = 0; i < minutes; i++)
        {
            // A second more than a minute, so that each step completes one.
            host.Step(TimeSpan.FromSeconds(61));
        }

        return [.. sent.Events.Select(e => (int)e.Parameters["min"]!)];
    }
}
