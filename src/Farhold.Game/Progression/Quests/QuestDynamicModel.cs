namespace Farhold.Game.Progression.Quests;

/// <summary>The live quests: all chapter quests, then the dailies of the day.</summary>
public interface IQuestDynamicModel
{
    List<IQuestDynamic> Quests { get; set; }
}

/// <inheritdoc cref="IQuestDynamicModel"/>
public sealed class QuestDynamicModel : IQuestDynamicModel
{
    public List<IQuestDynamic> Quests { get; set; } = [];
}
