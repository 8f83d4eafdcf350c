namespace Farhold.Game.Tutorial.Script;

/// <summary>A step with the player's progress in it. Neither flag is ever cleared.</summary>
public interface ITutorialDynamicData
{
    TutorialStaticData StaticData { get; }

    int Id { get; }

    bool IsStarted { get; }

    bool IsEnded { get; }
}

/// <inheritdoc cref="ITutorialDynamicData"/>
public sealed class TutorialDynamicData(TutorialStaticData staticData) : ITutorialDynamicData
{
    public TutorialStaticData StaticData => staticData;

    public int Id => staticData.tutor_id;

    public bool IsStarted { get; set; }

    public bool IsEnded { get; set; }
}
