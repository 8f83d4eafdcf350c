namespace Farhold.Game.Tutorial.Script;

/// <summary>The content of "tutorials.json".</summary>
public sealed class TutorialDataModel
{
    /// <summary>Every step. A search takes the first match in this order.</summary>
    public List<TutorialStaticData> tutorial = [];
}
