using Farhold.Game.Ui;

namespace Farhold.Game.Progression.Quests.Processors;

/// <summary>
/// The counting that all processors share. A quest that is done is never touched again. When a processor starts, it replays
/// what was achieved earlier for the chapter quests; dailies count only what happens after they were drawn.
/// </summary>
public abstract class AbstractQuestProcessor : IQuestProcessor
{
    private List<IQuestDynamic> quests = [];
    private bool isReplay;

    public event Action<IQuestDynamic>? OnQuestChangeStatus;

    public void SetQuestData(List<IQuestDynamic> list) => quests = list;

    public void AddQuest(IQuestDynamic quest) => quests.Add(quest);

    public void RemoveQuest(IQuestDynamic quest) => quests.RemoveAll(held => held == quest);

    public void ActionButtonQuest(IQuestDynamic quest)
    {
        UIService.CloseAllWindows();
        switch (quest.StaticData.quest_type)
        {
            case QuestType.ROOM_BUILD or QuestType.ROOM_LEVELUP:
                UIService.OpenRoomInfoWindow(quest.StaticData.quest_param);
                break;
            case QuestType.BATTLE_COMPLETE or QuestType.BATTLE_RAID or QuestType.ITEMS_REWARD:
                UIService.OpenChaptersList();
                break;
            case >= QuestType.GET_HERO_LEVEL and <= QuestType.HERO_RANKUP:
                UIService.OpenListPersons();
                break;
            case QuestType.ITEMS_BUY or QuestType.GET_HERO_TYPE:
                UIService.OpenShopScreen(-1);
                break;
        }
    }

    public abstract void Init();

    public void Dispose() => quests.Clear();

    public void ReplayAchieved()
    {
        isReplay = true;
        try
        {
            Achieved();
        }
        finally
        {
            isReplay = false;
        }
    }

    /// <summary>The steps that credit what was achieved before the processor heard of it; the dailies are left out.</summary>
    protected virtual void Achieved()
    {
    }

    /// <summary>Adds to the count of the quests of a type; with a parameter, only of those that have it.</summary>
    protected void Add(QuestType type, int amount, int? param = null) => Count(type, quest => quest.Count + amount, param);

    /// <summary>Gives the quests of a type a new count, and then completes those that have reached their target.</summary>
    protected void Count(QuestType type, Func<IQuestDynamic, float> newCount, int? param = null)
    {
        foreach (var quest in Unfinished(type, param))
        {
            quest.Count = newCount(quest);
            OnQuestChangeStatus?.Invoke(quest);
        }

        foreach (var quest in Unfinished(type, param).Where(quest => quest.Count >= quest.StaticData.quest_counter))
        {
            Complete(quest);
        }
    }

    /// <summary>Completes the quests of a type that have this parameter, whatever their count.</summary>
    protected void CompleteAtOnce(QuestType type, int param)
    {
        foreach (var quest in Unfinished(type, param))
        {
            Complete(quest);
        }
    }

    // Listeners re-enter, so this walks a snapshot and looks at each quest's state only when its turn comes.
    private IEnumerable<IQuestDynamic> Unfinished(QuestType type, int? param) => quests
        .FindAll(quest => quest.StaticData.quest_type == type
            && (param is null || quest.StaticData.quest_param == param)
            && !(isReplay && quest.IsDaily))
        .Where(quest => quest is { QuestState: not QuestState.Success, IsEnded: false });

    private void Complete(IQuestDynamic quest)
    {
        quest.Count = quest.StaticData.quest_counter;
        quest.QuestState = QuestState.Success;
        OnQuestChangeStatus?.Invoke(quest);
    }
}
