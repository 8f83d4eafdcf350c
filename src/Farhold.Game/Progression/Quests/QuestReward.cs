namespace Farhold.Game.Progression.Quests;

/// <summary>One reward of a quest.</summary>
public sealed class QuestReward
{
    /// <summary>Kept for the designers; no rule reads it.</summary>
    public int reward_id;

    /// <summary>How many.</summary>
    public int count;

    /// <summary>The item given.</summary>
    public int item_id;
}
