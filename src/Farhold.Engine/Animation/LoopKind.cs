namespace Farhold.Engine.Animation;

/// <summary>How a tween repeats.</summary>
public enum LoopKind
{
    /// <summary>Every other round runs backwards.</summary>
    BackAndForth,

    /// <summary>Every round jumps back to the start.</summary>
    Restart,
}
