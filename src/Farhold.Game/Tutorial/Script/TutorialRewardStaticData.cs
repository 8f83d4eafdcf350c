namespace Farhold.Game.Tutorial.Script;

/// <summary>Something that a step gives.</summary>
public sealed class TutorialRewardStaticData
{
    /// <summary>The step that it belongs to; informative.</summary>
    public int tutor_id;

    /// <summary>The item.</summary>
    public int item_id;

    /// <summary>How many of it.</summary>
    public int count;
}
