namespace Farhold.Game.Progression.Quests;

/// <summary>The quests as "quests.json" describes them.</summary>
public interface IQuestStaticDataManager
{
    /// <summary>In file order.</summary>
    IReadOnlyList<QuestStaticData> QuestReadOnly { get; }

    void Construct(string textConfig);

    /// <summary>Logs an error for an unknown id.</summary>
    QuestStaticData? GetQuestInfo(int questId);
}
