namespace Farhold.Game.Tutorial.Script;

/// <summary>The state of the whole script in one run.</summary>
public sealed class TutorialDynamicModel
{
    /// <summary>One for each step, in file order.</summary>
    public List<TutorialDynamicData> tutorials = [];
}
