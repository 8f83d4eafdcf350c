namespace Farhold.Game.Tutorial.Script;

/// <summary>What the player sees of a step.</summary>
public enum TutorialType
{
    /// <summary>Runs as <see cref="WAITING"/>.</summary>
    None = 0,

    /// <summary>A conversation of "dialogs.json".</summary>
    DIALOG = 1,

    /// <summary>A speaker and a phrase across the foot of the screen.</summary>
    FULLSCREEN = 2,

    /// <summary>A phrase on a small card, which keeps clear of the hand.</summary>
    CENTER = 3,

    /// <summary>The hand alone.</summary>
    MARKER = 4,

    /// <summary>Nothing, until an action or a trigger ends the step.</summary>
    WAITING = 5,

    /// <summary>Nothing: the step ends as soon as its actions have started.</summary>
    STOP = 6,
}
