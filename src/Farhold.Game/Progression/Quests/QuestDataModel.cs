namespace Farhold.Game.Progression.Quests;

/// <summary>The whole of "quests.json".</summary>
public sealed class QuestDataModel
{
    /// <summary>Chapter quests and the daily pool alike.</summary>
    public List<QuestStaticData> quests = [];
}
