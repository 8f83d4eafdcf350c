/*
 * Holds the quest rows parsed from the text given to Construct. The list is empty, not null,
 * before that call and after a text that is empty or has no quests.
 */
namespace Farhold.Game.Progression.Quests;

/// <inheritdoc cref="IQuestStaticDataManager"/>
public sealed class QuestStaticDataManager : IQuestStaticDataManager
{
    private List<QuestStaticData> quests = [];

    public IReadOnlyList<QuestStaticData> QuestReadOnly => quests;

    public void Construct(string textConfig)
    {
        if (string.IsNullOrEmpty(textConfig))
        {
            App.Log.Error("Json text [quests] is empty");
            quests = [];
            return;
        }

        // Puts a new list in place, so a QuestReadOnly taken earlier still shows the old rows.
        quests = Json.Parse<QuestDataModel>(textConfig)?.quests ?? [];
    }

    public QuestStaticData? GetQuestInfo(int questId)
    {
        var quest = quests.Find(row => row.quest_id == questId);
        if (quest is null)
        {
            App.Log.Error($"Quest id: {questId} not found");
        }

        return quest;
    }
}
