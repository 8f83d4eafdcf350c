using Farhold.Engine.Drawing;

namespace Farhold.Game.Ui.Effects;

/// <summary>A marker that follows the pointer through every scene.</summary>
public sealed class fingerOfDeath : Component
{
    /// <summary>Whether the marker lives in screen pixels rather than in the world.</summary>
    public bool isScreen { get; init; }

    protected override void OnStarted() => Owner.KeepAcrossScenes();

    protected override void OnLateUpdate()
    {
        var pointer = App.Input.PointerPosition;
        if ((isScreen ? pointer : Camera.Main?.ScreenToWorld(pointer).XY()) is { } point)
        {
            Transform.Position = point.WithZ(0);
        }
    }
}
