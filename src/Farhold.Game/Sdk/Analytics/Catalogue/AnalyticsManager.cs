/*
 * Turns game actions such as battles, quests and room upgrades into analytics events, and keeps a
 * saved count of minutes played. The constructor loads that count, registers the shared parameters
 * of AnalyticsStaticEvents and waits for the TimerManager's OnInited before it adds the minute
 * timer. From then on OnTimer raises and saves the count at each tick and sends it at every fifth.
 * The event methods leave this state alone; SendPlayedMinutesCount only reads it. Battle events
 * are put together by BattleEvent and, where there is an outcome, WithOutcome.
 */
using Farhold.Game.Core.Saving;
using Farhold.Game.Core.Timing;
using Farhold.Game.Items.Inventory;

namespace Farhold.Game.Sdk.Analytics.Catalogue;

/// <summary>The game's analytics events, one method for each game action. It also counts the minutes played.</summary>
public sealed class AnalyticsManager : AnalyticsCatalogue
{
    /// <summary>
    /// Load and Save must use the same key. Under a changed key Load would find no record and the
    /// count would start again from zero.
    /// </summary>
    private const string SaveKey = "analyticsData";
    private const string MinuteTimerId = "minutesPlaying";
    private const int MinutesPerReport = 5;

    /// <summary>Where the player entered the purchase flow that comes next.</summary>
    public PurchaseEntryPoint purchaseEntry;

    private readonly TimerManager timerManager;
    /// <summary>
    /// Load replaces this instance with the saved record; neither assignment leaves it null, so
    /// OnTimer needs no check.
    /// </summary>
    private AnalyticsInfo data = new();
    /// <summary>
    /// Minutes since the last report. It is not saved, so each launch begins a new interval: a
    /// session of four minutes adds 4 to the saved count but sends no "timer" event.
    /// </summary>
    private int minutesCounter;

    public AnalyticsManager(TimerManager timerManager)
    {
        this.timerManager = timerManager;
        Load();
        if (AnalyticManager.IsNewDay)
        {
            data.minutesActive = 0;
            Save();
        }

        AnalyticsStaticEvents.InitStaticEvents();
        // A timer is added only once the manager reports that it is ready, so the constructor
        // subscribes here and leaves the rest to SetTimer.
        timerManager.OnInited += SetTimer;
    }

    /// <summary>The place from which a purchase was started.</summary>
    public enum PurchaseEntryPoint
    {
        Shop,
        Widget,
        ItemFinder,
    }

    /// <summary>The kind of a completed quest; sent by name.</summary>
    public enum QuestType
    {
        story,
        daily,
    }

    /// <summary>Where a pressed button leads; sent by name.</summary>
    public enum ButtonClickButton
    {
        quest,
        person,
        chest,
        map,
        shop,
    }

    /// <summary>Where a pressed button stands; sent by name.</summary>
    public enum ButtonClickSource
    {
        ui,
        room,
        quest,
    }

    /// <summary>
    /// Sends the saved count as it stands and resets nothing, so an extra call does not disturb the
    /// timer's own reports.
    /// </summary>
    public void SendPlayedMinutesCount() => Event("timer").SetInt("min", data.minutesActive).Send();

    /// <summary>
    /// The source is sent by its member name, so renaming a member of InventoryItemSender changes
    /// the reports.
    /// </summary>
    public void ResourceReceiveEvent(int id, int count, InventoryItemSender receiveSource) =>
        SendResource("resource_receive", id, count, receiveSource.ToString());

    // Three spenders share a value, and which of their names ToString picks is undefined.
    public void ResourceSpendEvent(int id, int count, InventoryItemSpender source) =>
        SendResource("resource_spend", id, count, source == InventoryItemSpender.Collector ? "Collector" : source.ToString());

    public void LevelUpEvent(int level) => Event("level_up").SetInt("level", level).Send();

    /// <param name="id">The room.</param>
    /// <param name="time">The length of the upgrade in milliseconds.</param>
    public void RoomUpgradeStartEvent(int id, float time) =>
        Event("room_upgrade_start").SetInt("id", id).SetFloat("time", time).Send();

    public void RoomUpgradeFinishEvent(int id) => Event("room_upgrade_finish").SetInt("id", id).Send();

    /// <param name="id">The room.</param>
    /// <param name="time">The seconds that were skipped.</param>
    public void RoomSpeedUpEvent(int id, float time) => Event("room_speedup").SetInt("id", id).SetFloat("time", time).Send();

    /// <summary>
    /// The key is "id" here and "quest_id" in AnaliticsProvider, under the same event name.
    /// </summary>
    public void QuestStartEvent(string? id) => Event("quest_start").SetString("id", id).Send();

    public void QuestCompleteEvent(QuestType type, int id) =>
        Event("quest_complete").SetString("type", type.ToString()).SetInt("id", id).Send();

    /// <summary>The lists of all battle events are parallel, with one entry for each member of the player's team.</summary>
    public void BattleStartEvent(
        int id, int seed,
        IReadOnlyList<int> person, IReadOnlyList<int> level, IReadOnlyList<int> rank, IReadOnlyList<int> star) =>
        BattleEvent("battle_start", id, seed, person, level, rank, star).Send();

    /// <summary>
    /// Extends the start event's parameters with damage, hitpoint and time, so a win can be
    /// compared with its start by the same id, seed and team.
    /// </summary>
    public void BattleWinEvent(
        int id, int seed, IReadOnlyList<int> person, IReadOnlyList<int> level, IReadOnlyList<int> rank, IReadOnlyList<int> star,
        IReadOnlyList<float> damage, IReadOnlyList<float> hitpoint, float time) =>
        WithOutcome(BattleEvent("battle_win", id, seed, person, level, rank, star), damage, hitpoint, time).Send();

    public void BattleLoseEvent(
        int id, int seed, IReadOnlyList<int> person, IReadOnlyList<int> level, IReadOnlyList<int> rank, IReadOnlyList<int> star,
        IReadOnlyList<float> damage, IReadOnlyList<float> hitpoint, float time) =>
        WithOutcome(BattleEvent("battle_lose", id, seed, person, level, rank, star), damage, hitpoint, time).Send();

    /// <summary>Leaving counts as a loss; reports tell the two apart by the missing outcome.</summary>
    public void BattleExitEvent(
        int id, int seed,
        IReadOnlyList<int> person, IReadOnlyList<int> level, IReadOnlyList<int> rank, IReadOnlyList<int> star) =>
        BattleEvent("battle_lose", id, seed, person, level, rank, star).Send();

    public void BattleRaidEvent(string? id) => Event("battle_raid").SetString("id", id).Send();

    public void ChapterCompleteEvent(string? id) => Event("chapter_complete").SetString("id", id).Send();

    public void PersonNewEvent(int id) => Event("person_new").SetInt("id", id).Send();

    public void PersonLevelUpEvent(int id, int level) => Event("person_levelup").SetInt("id", id).SetInt("level", level).Send();

    public void PersonEquipEvent(int id, int item) => Event("person_equip").SetInt("id", id).SetInt("item", item).Send();

    public void PersonRankUP(int id, int rank) => Event("person_rankup").SetInt("id", id).SetInt("rank", rank).Send();

    /// <summary>Shares the rank-up's event name; reports tell the two apart by the key.</summary>
    public void PersonStarUp(int id, int star) => Event("person_rankup").SetInt("id", id).SetInt("star", star).Send();

    public void SendDialogShowEvent(int id) => Event("dialog_show").SetInt("id", id).Send();

    /// <summary>
    /// Pairs with SendTutorialStepStop, which sends the same "step" under "tutor_finish".
    /// </summary>
    public void SendTutorialStepStart(int id) => Event("tutor_start").SetInt("step", id).Send();

    public void SendTutorialStepStop(int id) => Event("tutor_finish").SetInt("step", id).Send();

    public void SendTutorEvent(string? id) => Event("tutor").SetString("id", id).Send();

    public void SendButtonClickEvent(ButtonClickButton button, ButtonClickSource source) =>
        Event("button_click").SetString("button", button.ToString()).SetString("source", source.ToString()).Send();

    public void ErrorSoundEvent(string? sound) => Event("error_play_sound").SetString("sound", sound).Send();

    public void SendVersionUpdate(string? version) => Event("update").SetString("version", version).Send();

    private static void SendResource(string name, int id, int count, string source) =>
        Event(name).SetInt("id", id).SetInt("count", count).SetString("source", source).Send();

    /// <summary>
    /// Spreads the team over numbered keys, counted from 1. With person [7, 12] and level [3, 5]
    /// the event gets person1 = 7, level1 = 3, person2 = 12 and level2 = 5, and the ranks and stars
    /// likewise. The builder is returned unsent, so that WithOutcome can add to it.
    /// </summary>
    private static AnalyticBuilder BattleEvent(
        string name, int id, int seed,
        IReadOnlyList<int> person, IReadOnlyList<int> level, IReadOnlyList<int> rank, IReadOnlyList<int> star)
    {
        var battle = Event(name).SetInt("id", id).SetInt("seed", seed);
        // The person list sets the number of entries. The other three must be at least as long, or
        // the indexer throws and no event is sent; an empty team leaves just the id and the seed.
        for (var i = 0; i < person.Count; i++)
        {
            // The chain's result is dropped: the setters change the builder itself, and the same
            // instance is returned below.
            battle.SetInt($"person{i + 1}", person[i])
                .SetInt($"level{i + 1}", level[i])
                .SetInt($"rank{i + 1}", rank[i])
                .SetInt($"star{i + 1}", star[i]);
        }

        return battle;
    }

    /// <summary>
    /// Adds the result to a builder from BattleEvent, numbered in the same way, so damage2 and
    /// hitpoint2 belong to person2. This holds only if the lists follow the order of the team.
    /// </summary>
    private static AnalyticBuilder WithOutcome(
        AnalyticBuilder battle, IReadOnlyList<float> damage, IReadOnlyList<float> hitpoint, float time)
    {
        // Runs over the damage list, not the team; a shorter hitpoint list would throw.
        for (var i = 0; i < damage.Count; i++)
        {
            battle.SetFloat($"damage{i + 1}", damage[i]).SetFloat($"hitpoint{i + 1}", hitpoint[i]);
        }

        return battle.SetFloat("time", time);
    }

    /// <summary>
    /// With no saved record, as on a first launch, counting starts from a new one at zero.
    /// </summary>
    private void Load() => data = SaveSystem.Get<AnalyticsInfo>(SaveKey) ?? new AnalyticsInfo();

    private void Save() => SaveSystem.Set(SaveKey, data);

    private void SetTimer()
    {
        // Unsubscribes first, so that a later OnInited cannot add the timer a second time.
        timerManager.OnInited -= SetTimer;
        timerManager.AddTimer(MinuteTimerId, OnTimer, 60, true);
    }

    private void OnTimer()
    {
        // Saved at every tick and not just with the report, so that the minutes between two
        // reports are kept as well.
        data.minutesActive++;
        Save();
        // Raised before it is compared: ticks one to four return here and the fifth goes on. If
        // the saved count was 12 at launch, the first report sends 17.
        if (++minutesCounter < MinutesPerReport)
        {
            return;
        }

        // Only the interval starts over; minutesActive keeps growing from report to report.
        minutesCounter = 0;
        SendPlayedMinutesCount();
    }

    /// <summary>The saved play-time record.</summary>
    [SaveType("AnalyticsInfo")]
    public sealed class AnalyticsInfo
    {
        /// <summary>Whole minutes spent in the game.</summary>
        public int minutesActive;
    }
}
