/*
 * Follows campaign progress through the real services: stars, unlocking, raid allowances with
 * their daily timers, and chapter rewards. Tests act on the campaign controller, move the clock
 * with Skip or Relaunch, and read the state back. Listen records the controller's events in one
 * list, so their order can be checked too. A raid period needs both the count and its start time
 * set, which UseUpRaids does together.
 */
using Farhold.Game.Core.Progress;
using Farhold.Game.Core.Timing;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Tests.Items;
using Farhold.Game.Ui;
using static Farhold.Game.Tests.Progression.CampaignFixtures;

namespace Farhold.Game.Tests.Progression.Chapters;

public sealed class ChapterProgressTests : IDisposable
{
    private static readonly TimeSpan Day = TimeSpan.FromHours(24);

    private readonly GameServices game = GameServices.Start(Battles, ItemFixtures.Catalogue);

    /// <summary>
    /// Fetched at each use rather than kept, since Relaunch comes in the middle of tests.
    /// </summary>
    private IChapterAndBattleController Campaign => game.Get<IChapterAndBattleController>();

    private IEnumerable<int> OpenBattles => Campaign.ChaptersReadOnly.SelectMany(chapter => chapter.Battles)
        .Where(battle => battle.IsAvailable).Select(battle => battle.StaticData.battle_id);

    public void Dispose() => game.Dispose();

    [Fact]
    public void WinsOpenTheNextBattleAndThenTheNextChapterForGood()
    {
        Assert.Equal([11], OpenBattles);

        Campaign.SetBattleBrawlStars(11, 2);
        Assert.Equal([11, 12], OpenBattles);
        // Despite its name, LastBattleId holds no battle id: it is 0 after the win of 11 and 1
        // after that of 12.
        Assert.Equal((1, 0), (Campaign.LastAvailableChapter, ChaptersDynamicDataManager.LastBattleId));

        var heard = Listen();
        Campaign.SetBattleBrawlStars(12, 1);
        // The change of stars is announced before the win.
        Assert.Equal(["12 has 1", "first win"], heard);
        game.Relaunch();

        Assert.Equal([11, 12, 21], OpenBattles);
        Assert.Equal((2, 1), (Campaign.LastAvailableChapter, ChaptersDynamicDataManager.LastBattleId));
        // Two stars from 11 and one from 12.
        Assert.Equal(3, Campaign.GetChapter(1)!.StarsCount);
        // This number counts from one, so 12 is the second battle of chapter 1.
        Assert.Equal((1, 2), (Campaign.GetChapterIdForBattle(12), Campaign.GetNumBattleInChapter(12)));

        var reloaded = new ChaptersDynamicDataManager(
            game.Get<IChaptersComplexStaticDataManager>(), game.Get<IPPChapterAndBattleDataManager>());
        // LastBattleId is static, so constructing another manager clears it for all users, and it
        // stays null until Init restores it from the saved progress.
        Assert.Null(ChaptersDynamicDataManager.LastBattleId);
        reloaded.Init();
        Assert.Equal(1, ChaptersDynamicDataManager.LastBattleId);
    }

    [Fact]
    public void StarsOnlyRiseAndOnlyTheFirstWinFillsTheRaids()
    {
        var heard = Listen();

        Campaign.SetBattleBrawlStars(11, 0);
        Campaign.SetBattleBrawlStars(11, 2);
        Assert.Equal(RaidsADay, Raids(11));
        // A negative count is stored as 0, which the final check relies on.
        Campaign.SetRaidAvailableCount(11, -4);
        Campaign.SetBattleBrawlStars(11, 1);
        Campaign.SetBattleBrawlStars(11, 3);

        // One star after two leaves the 2 in place, yet the call is still announced and counts as
        // a win. Only the first win is marked as such, and the later ones do not refill the raids.
        Assert.Equal(["12 has 0", "11 has 2", "first win", "11 has 2", "win", "11 has 3", "win"], heard);
        Assert.Equal(0, Raids(11));
    }

    [Fact]
    public void AnUnknownBattleChangesNothing()
    {
        var heard = Listen();

        Campaign.SetBattleBrawlStars(99, 3);
        Campaign.SetRaidAvailableCount(99, 1);
        Campaign.SetStartRaidPeriod(99, App.Clock.UtcNow);
        Campaign.SetStopRaidPeriod(99);

        Assert.Empty(heard);
        // Both lookups answer -1 for a battle that is in no chapter.
        Assert.Equal((-1, -1), (Campaign.GetChapterIdForBattle(99), Campaign.GetNumBattleInChapter(99)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachBattlesRaidsComeBackADayAfterItsFirstOne(bool withTheGameClosed)
    {
        // The same timeline runs twice, with the time passing either in play or while the game is
        // closed.
        Action<TimeSpan> pass = withTheGameClosed ? game.Relaunch : game.Skip;
        var gap = TimeSpan.FromHours(5);
        Campaign.Win(11, 12);
        // Battle 12's day starts now and battle 11's five hours later, so one shared timer could
        // not satisfy the checks.
        UseUpRaids(12);
        pass(gap);
        UseUpRaids(11);

        pass(Day - gap);
        // Battle 12 is now exactly 24 hours in and still has nothing; the raids return only once
        // the day has been exceeded.
        Assert.Equal((0, 0), (Raids(11), Raids(12)));

        pass(TimeSpan.FromSeconds(1));
        Assert.Equal((0, RaidsADay), (Raids(11), Raids(12)));

        pass(gap);
        game.Relaunch();
        // At 29 hours and one second battle 11's day, begun at hour 5, is over as well. The
        // relaunch shows that the refill and the ended period were saved.
        Assert.Equal(RaidsADay, Raids(11));
        Assert.False(Campaign.GetBattleBrawl(11)!.IsRaidPeriodStarted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RaidsUsedBeforeTheClockWasSetBackComeBackADayFromThen(bool betweenRuns)
    {
        Campaign.Win(11);
        UseUpRaids(11);

        // The recorded start now lies three days ahead of the clock. Counting from it would keep
        // the raids away for four days.
        game.Host.Time.UtcNow -= TimeSpan.FromDays(3);
        if (betweenRuns)
        {
            game.Relaunch();
        }

        // One step at the earlier time lets the running game meet the changed clock before the day
        // is skipped.
        game.Host.Step();
        game.Skip(Day);
        game.Skip(TimeSpan.FromSeconds(1));

        Assert.Equal(RaidsADay, Raids(11));
    }

    [Fact]
    public void StoppingAPeriodGivesTheRaidsBackAndLeavesNoTimer()
    {
        Campaign.Win(11);
        UseUpRaids(11);

        Campaign.SetStopRaidPeriod(11);

        Assert.Equal(RaidsADay, Raids(11));
        // With no other period running, the shared raid timer has to be gone too.
        Assert.Null(game.Get<TimerManager>().GetTimer(ChapterAndBattleController.TIMER_RAID_PERIOD));
    }

    [Fact]
    public void EachChapterWithRewardsPaysOnceInItsOwnWindow()
    {
        // This driver plays on the host of the existing services, so disposing game is enough.
        var player = new GameDriver(game.Host);
        // All three chapters are completed, but only two windows follow, as chapter 3 has no
        // rewards.
        Campaign.Win(11, 12, 21, 31);

        UIService.OpenMainScreen();
        player.Wait(1);
        // Chapter 2's reward is on top and is taken first; chapter 1's comes after it.
        Assert.Contains("x7", player.Texts);
        player.Click("Take");
        Assert.Equal(["x500", "x1"], player.TextsIn("Rewards"));
        player.Click("Take");
        Assert.False(UIService.IsOpenedAnyWindow());

        game.Relaunch();
        UIService.OpenMainScreen();

        Assert.False(UIService.IsOpenedAnyWindow());
        Assert.Equal([(1, 500), (213, 1), (3, 7)], game.Get<IInventoryController>().GetItems([1, 213, 3]).Pairs());
    }

    private int Raids(int battleId) => Campaign.GetBattleBrawl(battleId)!.RaidAvailableCount;

    /// <summary>
    /// Starts the day at the current clock time, so where a test calls this decides when the raids
    /// return.
    /// </summary>
    private void UseUpRaids(int battleId)
    {
        Campaign.SetRaidAvailableCount(battleId, 0);
        Campaign.SetStartRaidPeriod(battleId, App.Clock.UtcNow);
    }

    /// <summary>
    /// The handlers stay on the controller that is current at the call, so listening has to begin
    /// after any relaunch whose events matter.
    /// </summary>
    private List<string> Listen()
    {
        List<string> heard = [];
        Campaign.OnChangeBattleBrawlData += battle => heard.Add($"{battle.StaticData.battle_id} has {battle.StarsCount}");
        Campaign.OnBattleBrawleComplited += (isFirst, _) => heard.Add(isFirst ? "first win" : "win");
        return heard;
    }
}
