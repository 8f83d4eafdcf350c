namespace Farhold.Engine.Input;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The touch was taken away, not lifted: it ends without a click or a drop.</summary>
    Canceled,
}
