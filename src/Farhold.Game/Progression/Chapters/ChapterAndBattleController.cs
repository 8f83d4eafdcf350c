/*
 * Runs the rules of campaign progress on top of the manager, which holds and saves the state: wins
 * unlock the next battle or chapter, completed chapters give their rewards, and raid attempts come
 * back when their period ends. Init needs the manager's chapters to be loaded already. One shared
 * timer serves all raid periods, set for the one that ends soonest, and each pass of
 * CheckAndStartRaidPeriods sets it anew.
 */
using Farhold.Game.Core.Timing;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui;

namespace Farhold.Game.Progression.Chapters;

/// <inheritdoc cref="IChapterAndBattleController"/>
public sealed class ChapterAndBattleController(
    IChaptersDynamicDataManager manager, TimerManager timerManager, IInventoryController inventoryController)
    : IChapterAndBattleController
{
    public const int RAID_PERION_HOURS = 24;
    public const string TIMER_RAID_PERIOD = "TIMER_RAID_PERIOD";

    public event Action<IBattleBrawlDynamicData>? OnChangeBattleBrawlData;

    public event Action<bool, IBattleBrawlDynamicData>? OnBattleBrawleComplited;

    public IReadOnlyList<IChapterDynamicData> ChaptersReadOnly => manager.ChaptersReadOnly;

    /// <summary>
    /// Last in the order of the chapter list, not by the highest id; 0 when no chapter is
    /// available.
    /// </summary>
    public int LastAvailableChapter => ChaptersReadOnly.LastOrDefault(chapter => chapter.IsAvailable)?.StaticData.chapter_id ?? 0;

    /// <summary>
    /// A lazy query: each use reads the flags again, so it reflects periods started or stopped
    /// since the last use.
    /// </summary>
    private IEnumerable<IBattleBrawlDynamicData> RaidedBattles =>
        ChaptersReadOnly.SelectMany(chapter => chapter.Battles).Where(battle => battle.IsRaidPeriodStarted);

    public void Init()
    {
        // Runs on every start, so a player without saved progress has a chapter and a battle to
        // begin with; repeating it changes nothing.
        if (ChaptersReadOnly is [var first, ..])
        {
            UnlockChapter(first.StaticData.chapter_id);
        }

        CheckAndStartRaidPeriods();
        timerManager.ClockSetBack += CheckAndStartRaidPeriods;
    }

    public void Dispose()
    {
        OnChangeBattleBrawlData = null;
        timerManager.ClockSetBack -= CheckAndStartRaidPeriods;
    }

    public IChapterDynamicData? GetChapter(int chapterId) => manager.GetChapter(chapterId);

    public IBattleBrawlDynamicData? GetBattleBrawl(int brawlId) => manager.GetBattleBrawl(brawlId);

    public void SetBattleBrawlStars(int brawlId, int starsCount)
    {
        if (starsCount <= 0 || GetBattleBrawl(brawlId) is not { } battle)
        {
            return;
        }

        // Read before the stars are stored: the manager updates this same battle object, so
        // afterwards the count would no longer be 0.
        var isFirstWin = battle.StarsCount == 0;
        if (isFirstWin)
        {
            manager.SetRaidAvailableCount(brawlId, battle.StaticData.raid_daily_count);
            UnlockAfter(battle.StaticData);
        }

        // Only a better result is kept: after 3 stars, a win with 2 leaves 3.
        if (starsCount > battle.StarsCount)
        {
            manager.SetBattleBrawlStars(brawlId, starsCount);
            Announce(brawlId);
        }

        // Raised for every win, better or not, once the new state is in place.
        OnBattleBrawleComplited?.Invoke(isFirstWin, battle);
    }

    public void SetRaidAvailableCount(int brawlId, int count)
    {
        manager.SetRaidAvailableCount(brawlId, count);
        Announce(brawlId);
    }

    public void SetStartRaidPeriod(int brawlId, DateTime startDate)
    {
        manager.SetStartRaidPeriod(brawlId, startDate);
        Announce(brawlId);
        // The new period may end sooner than the one that the timer waits for.
        CheckAndStartRaidPeriods();
    }

    public void SetStopRaidPeriod(int brawlId)
    {
        if (GetBattleBrawl(brawlId) is { } battle)
        {
            RestoreRaids(battle.StaticData);
            CheckAndStartRaidPeriods();
        }
    }

    public void GiveAndShowChapterRewardIfExist()
    {
        foreach (var chapter in ChaptersReadOnly)
        {
            // The list pattern passes over chapters without rewards, so no empty window opens for
            // them.
            if (chapter is { IsCompleted: true, IsRewardGiven: false, StaticData.rewards: [_, ..] rewards })
            {
                var items = rewards.ConvertAll(reward => inventoryController.CreateItem(reward.item_id, reward.count));
                inventoryController.AddItems(items, InventoryItemSender.Chapter);
                // Marked after the items are added: if adding throws, the reward stays due for a
                // later call.
                manager.SetChapterRewardGiven(chapter.StaticData.chapter_id);
                UIService.OpenRewardCustomWindow(LOC._("Глава пройдена!"), LOC._("Забрать"), items);
            }
        }
    }

    public int GetChapterIdForBattle(int battleId) => manager.GetChapterWithBattle(battleId)?.StaticData.chapter_id ?? -1;

    /// <summary>
    /// Counts from 1: index 0 gives 1. For a battle in no chapter the sum is null, which becomes
    /// -1.
    /// </summary>
    public int GetNumBattleInChapter(int battleId) =>
        manager.GetChapterWithBattle(battleId)?.StaticData.battlesInOrder.FindIndex(each => each.battle_id == battleId) + 1 ?? -1;

    /// <summary>
    /// A period begun 20 hours ago gives 4 hours; the result is negative once the period is over.
    /// </summary>
    private static TimeSpan RaidPeriodLeft(IBattleBrawlDynamicData battle, DateTime now) =>
        TimeSpan.FromHours(RAID_PERION_HOURS) - (now - battle.StartRaidPeriodDate);

    private void UnlockAfter(BattleBrawlDataModel.BattleStaticData won)
    {
        // A negative id, or one that no battle has, finds nothing and so marks the end of the
        // chapter.
        if (GetBattleBrawl(won.next_battle_id) is not null)
        {
            manager.SetBattleBrawlAvailable(won.next_battle_id);
            Announce(won.next_battle_id);
        }
        else if (manager.GetChapterWithBattle(won.battle_id)?.StaticData is { } chapter)
        {
            manager.SetChapterComplited(chapter.chapter_id);
            UnlockChapter(chapter.next_chapter_id);
        }
    }

    private void UnlockChapter(int chapterId)
    {
        // An id that no chapter has, such as the negative one after the last chapter, changes
        // nothing here or below.
        manager.SetChapterAvailable(chapterId);
        if (GetChapter(chapterId)?.Battles is [var first, ..])
        {
            manager.SetBattleBrawlAvailable(first.StaticData.battle_id);
        }
    }

    private void CheckAndStartRaidPeriods()
    {
        var now = App.Clock.UtcNow;

        // A period that starts ahead of the clock, which was set back, would keep the attempts away for that much longer.
        var ahead = RaidedBattles.Where(battle => battle.StartRaidPeriodDate > now.AddSeconds(1))
            .Select(battle => battle.StaticData.battle_id)
            .ToList();
        // The ids were collected into a list first, because moving a start to now takes the battle
        // out of the query, and the warning still needs them.
        foreach (var battleId in ahead)
        {
            manager.SetStartRaidPeriod(battleId, now);
        }

        if (ahead.Count > 0)
        {
            App.Log.Warning($"The clock is behind the start of the raid periods of battles {string.Join(", ", ahead)}: "
                + "they count from now.");
        }
        // Restoring clears the period flag while the query runs; this is sound because the flag
        // changes but the lists being walked do not.
        foreach (var battle in RaidedBattles.Where(battle => RaidPeriodLeft(battle, now) < TimeSpan.Zero))
        {
            RestoreRaids(battle.StaticData);
        }

        // Removed first, so that at most one such timer is pending, and none when no period is
        // left.
        timerManager.RemoveTimer(TIMER_RAID_PERIOD);
        // The cast to a nullable makes Min return null for no periods, where it would otherwise
        // throw.
        if (RaidedBattles.Min(battle => (TimeSpan?)RaidPeriodLeft(battle, now)) is { } soonest)
        {
            // Rounded up so that the timer does not fire before the end: 90.2 seconds become 91.
            // The minimum of 1 covers a period with exactly zero left, which the loop above does
            // not yet restore.
            var seconds = Math.Max(1, Math.Ceiling(soonest.TotalSeconds));
            timerManager.AddTimer(TIMER_RAID_PERIOD, CheckAndStartRaidPeriods, (float)seconds);
        }
    }

    private void RestoreRaids(BattleBrawlDataModel.BattleStaticData battle)
    {
        // Attempts and flag both change before the announcement, so listeners see the finished
        // state.
        manager.SetRaidAvailableCount(battle.battle_id, battle.raid_daily_count);
        manager.SetStopRaidPeriod(battle.battle_id);
        Announce(battle.battle_id);
    }

    private void Announce(int brawlId)
    {
        if (GetBattleBrawl(brawlId) is { } battle)
        {
            OnChangeBattleBrawlData?.Invoke(battle);
        }
    }
}
