namespace Farhold.Game.Tutorial.Script;

/// <summary>One action of a step.</summary>
public sealed class TutoriaActionlStaticData
{
    /// <summary>From 1 to 15: the number in the name of its class. Any other is skipped.</summary>
    public int action_type;

    /// <summary>As that class says. An action that lacks one does nothing.</summary>
    public List<int> parameters = [];
}
