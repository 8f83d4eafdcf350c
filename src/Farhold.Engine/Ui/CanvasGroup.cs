using Farhold.Engine.Scenes;

namespace Farhold.Engine.Ui;

/// <summary>Fades an object together with all below it, or lets the pointer pass through them.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Opacity from 0 to 1. An invisible group still takes the pointer.</summary>
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    } = 1f;

    public bool BlocksPointer { get; set; } = true;
}
