/*
 * Keeps one entry per quest id, directly in a list record. Setters create a missing entry before
 * changing and saving it, while GetQuestData returns null for an unknown quest and leaves the list
 * alone.
 */
using Farhold.Game.Progression.Quests;
using static Farhold.Game.Core.Progress.PlayerProgressDataModel;

namespace Farhold.Game.Core.Progress;

/// <inheritdoc cref="IPPQuestDataManager"/>
public sealed class PPQuestDataManager : ProgressStore<List<QuestProgressData>>, IPPQuestDataManager
{
    public IQuestProgressData? GetQuestData(int questId) => Find(questId);

    public void SetCount(int questId, float count) => Change(Entry(questId), quest => quest.count = count);

    public void SetEnded(int questId, bool isEnded) => Change(Entry(questId), quest => quest.isEnded = isEnded);

    public void SetState(int questId, QuestState questState) => Change(Entry(questId), quest => quest.questState = questState);

    /// <summary>
    /// Daily quests are picked by their flag into a new list, so SetDaily or RemoveData can be
    /// called while a caller walks the result.
    /// </summary>
    public List<IQuestProgressData> GetAllDailyQuestData() => [.. Record.Where(quest => quest.isDaily)];

    public void SetDaily(int questId, bool isDaily) => Change(Entry(questId), quest => quest.isDaily = isDaily);

    public void RemoveData(int questId)
    {
        if (Record.RemoveAll(quest => quest.id == questId) > 0)
        {
            Save();
        }
    }

    private QuestProgressData? Find(int questId) => Record.Find(quest => quest.id == questId);

    private QuestProgressData Entry(int questId) => Find(questId) ?? Append(Record, new(questId));
}
