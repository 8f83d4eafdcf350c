/*
 * Runs quests from start to claim: it fills the live list of questManager, restores progress from
 * the store and hands quests to the processor of their quest_type. Processors report progress
 * through OnChageStatus, which saves the quest and then raises OnQuestChangeStatus. A finished
 * quest is claimed through ActionButtonQuest, and it ends only when the inventory answers with
 * success. When the day turns, the dailies are replaced in the list, the processors and the store
 * together. Dispose must follow Init, as it takes back the subscriptions made there.
 */
using Farhold.Game.Core;
using Farhold.Game.Core.Progress;
using Farhold.Game.Core.Timing;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Progression.Quests.Processors;
using Farhold.Game.Sdk.Analytics.Catalogue;
using Farhold.Game.Ui.Audio;

namespace Farhold.Game.Progression.Quests;

/// <inheritdoc cref="IQuestController"/>
public sealed class QuestController(
    IQuestManager questManager, IPPQuestDataManager store, IInventoryController inventoryController, ITimeManager timeManager)
    : IQuestController
{
    // Claims that the inventory has not answered yet.
    private readonly List<IQuestDynamic> pendingList = [];

    [Inject] private readonly AnalyticsManager analyticsManager = null!;
    [Inject] private readonly IAudioManager audioManager = null!;

    /// <summary>
    /// Raised after the save, both for progress and for an answered claim, even a refused one.
    /// </summary>
    public event Action<IQuestDynamic>? OnQuestChangeStatus;

    public event Action<IQuestDynamic>? OnQuestRewarded;

    /// <summary>
    /// Raised when the day turns during play. Init can draw new dailies too, but does so without
    /// this event.
    /// </summary>
    public event Action? OnNewDailyQuests;

    public void Init()
    {
        // A draw is random, so within the same day the dailies are rebuilt from their saved ids
        // instead of being drawn again.
        if (timeManager.IsNewDay)
        {
            RemoveDailyQuests();
            questManager.CreateDailyQuests().ForEach(questManager.AddQuest);
        }
        else
        {
            // A saved id without a static row gives null here, which AddQuest logs and leaves out.
            store.GetAllDailyQuestData().ForEach(saved => questManager.AddQuest(questManager.CreateQuest(saved.Id)));
        }

        foreach (var quest in GetAllChapterQuests().Concat(GetDailyQuests()))
        {
            // Progress is restored first, so that the processor receives the quest with its saved
            // count and state.
            LoadOrRegister(quest);
            HandOver(quest);
        }

        // All are heard before any starts, because starting replays what was achieved earlier.
        var processors = QuestStaticProcessorFabric.GetAllProcessor();
        processors.ForEach(processor => processor.OnQuestChangeStatus += OnChageStatus);
        processors.ForEach(processor => processor.Init());
        timeManager.OnNewDay += OnNewDay;
    }

    public void Dispose()
    {
        timeManager.OnNewDay -= OnNewDay;
        QuestStaticProcessorFabric.GetAllProcessor().ForEach(processor => processor.OnQuestChangeStatus -= OnChageStatus);
        QuestStaticProcessorFabric.Dispose();
    }

    public List<IQuestDynamic> GetAllChapterQuests() => questManager.GetAllChapterQuests();

    public List<IQuestDynamic> GetChapterQuests(int chapterId) => questManager.GetQuestByChapter(chapterId);

    public List<IQuestDynamic> GetDailyQuests() => questManager.GetCurrentDailyQuests();

    public void ActionButtonQuest(IQuestDynamic quest)
    {
        // An unfinished quest passes the press to its processor. A finished one is claimed, unless
        // it has ended or its claim still waits for an answer.
        if (quest.QuestState != QuestState.Success)
        {
            ProcessorOf(quest)?.ActionButtonQuest(quest);
        }
        else if (!quest.IsEnded && !pendingList.Contains(quest))
        {
            Claim(quest);
        }
    }

    public int GetCountNoRewardedAllQuests() => GetCountNoRewardedChapterQuests() + GetCountNoRewardedDailyQuests();

    public int GetCountNoRewardedChapterQuests() => GetAllChapterQuests().Count(quest => quest.IsClaimable);

    public int GetCountNoRewardedDailyQuests() => GetDailyQuests().Count(quest => quest.IsClaimable);

    private static IQuestProcessor? ProcessorOf(IQuestDynamic quest) =>
        QuestStaticProcessorFabric.GetProcessor(quest.StaticData.quest_type);

    private static void HandOver(IQuestDynamic quest)
    {
        if (ProcessorOf(quest) is { } processor)
        {
            processor.AddQuest(quest);
        }
        else
        {
            App.Log.Error($"[QuestController] - нет процессора для квеста [{quest.Id}] по типу [{quest.StaticData.quest_type}]");
        }
    }

    private void Claim(IQuestDynamic quest)
    {
        // Entered before AddItems is called, so that a second press is ignored and an answer that
        // comes within the call finds the quest here.
        pendingList.Add(quest);
        var kind = quest.IsDaily ? AnalyticsManager.QuestType.daily : AnalyticsManager.QuestType.story;
        analyticsManager.QuestCompleteEvent(kind, quest.Id);
        var items = quest.StaticData.rewards.ConvertAll(reward => inventoryController.CreateItem(reward.item_id, reward.count));
        // On any state but Success the quest leaves pendingList without being ended, so the player
        // can claim it again.
        inventoryController.AddItems(items, InventoryItemSender.QuestReward, result =>
        {
            pendingList.Remove(quest);
            if (result.State == StateOperation.Success)
            {
                // Set before the event, so that listeners already see the quest as ended.
                quest.IsEnded = true;
                audioManager.PlayAudio(Sounds.TapReward);

                // The items are in the save by now, so the claim must get there whatever a listener does.
                App.Log.Guard(() => OnQuestRewarded?.Invoke(quest));
            }

            OnChageStatus(quest);
        });
    }

    private void OnNewDay()
    {
        // The old dailies must go first: the removal takes every daily in the list and the store,
        // and would take the new ones with them.
        RemoveDailyQuests();
        foreach (var quest in questManager.CreateDailyQuests())
        {
            ProcessorOf(quest)?.AddQuest(quest);
            questManager.AddQuest(quest);
            // Writes the daily flag and the progress, from which Init rebuilds this draw at a
            // later start on the same day.
            Register(quest);
        }

        OnNewDailyQuests?.Invoke();
    }

    private void RemoveDailyQuests()
    {
        questManager.RemoveAllDailyQuests().ForEach(quest => ProcessorOf(quest)?.RemoveQuest(quest));
        // The store is cleared by its own records, not by the removed quests, because at the start
        // of a new day the saved dailies have not been put in the live list.
        store.GetAllDailyQuestData().ForEach(saved => store.RemoveData(saved.Id));
    }

    private void OnChageStatus(IQuestDynamic quest)
    {
        // Saved before the event, so that a listener that reads the store finds the new state.
        Save(quest);
        OnQuestChangeStatus?.Invoke(quest);
    }

    private void LoadOrRegister(IQuestDynamic quest)
    {
        // A quest without a record, such as a chapter quest met for the first time, gets one with
        // its present values.
        if (store.GetQuestData(quest.Id) is { } saved)
        {
            (quest.IsEnded, quest.Count, quest.QuestState) = (saved.IsEnded, saved.Count, saved.QuestState);
        }
        else
        {
            Register(quest);
        }
    }

    private void Register(IQuestDynamic quest)
    {
        store.SetDaily(quest.Id, quest.IsDaily);
        Save(quest);
    }

    private void Save(IQuestDynamic quest)
    {
        store.SetCount(quest.Id, quest.Count);
        store.SetEnded(quest.Id, quest.IsEnded);
        store.SetState(quest.Id, quest.QuestState);
    }
}
