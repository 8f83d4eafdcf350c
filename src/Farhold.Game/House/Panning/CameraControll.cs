using Farhold.Engine.Drawing;
using Farhold.Game.House.Gestures;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.House.Panning;

/// <summary>Lets the player drag the outpost, and keeps what is visible inside its bounds. There is no zoom.</summary>
public sealed class CameraControll : Component
{
    // Screen pixels. The engine's dead zone has already absorbed a shaky hand.
    private const float LongestTap = 0.1f;

    private IInputSystem? inputSystem;
    private WindowManager windowManager = null!;

    public required Camera cam { get; init; }

    public float minX { get; init; }

    public float maxX { get; init; }

    public float minY { get; init; }

    public float maxY { get; init; }

    /// <summary>Whether the present gesture, or the one that has just ended, is a drag and so no tap.</summary>
    public bool IsMoved => inputSystem?.CurrentTranslateDistance > LongestTap;

    [Inject]
    public void Construct(IInputSystem inputSystem, WindowManager windowManager)
    {
        this.inputSystem = inputSystem;
        this.windowManager = windowManager;
        inputSystem.OnTranslate += OnTranslate;
    }

    public void OnTranslate(InputControllTouchData data)
    {
        if (windowManager.IsOpenModalOrScreen && !windowManager.IsForceMoveCamera)
        {
            return;
        }

        cam.Transform.LocalPosition += cam.ScreenToWorld(data.PrevPosition) - cam.ScreenToWorld(data.Position);
        UpdateFrustrum();
    }

    /// <summary>
    /// Brings an edge that is past its bound onto it; one that lies on it stays. A view too tall for the bounds is centred on
    /// them, and one too wide ends at their right edge: brought back one edge at a time, either would have its other edge out
    /// and flip at the next clamp.
    /// </summary>
    public void UpdateFrustrum()
    {
        var position = cam.Transform.Position;
        var halfHeight = cam.OrthographicSize;
        var halfWidth = halfHeight * cam.Aspect;
        var (lowest, highest) = (minY + halfHeight, maxY - halfHeight);
        var inside = position with
        {
            X = Math.Min(Math.Max(position.X, minX + halfWidth), maxX - halfWidth),
            Y = lowest > highest ? (minY + maxY) / 2 : Math.Clamp(position.Y, lowest, highest),
        };

        if (inside != position)
        {
            cam.Transform.Position = inside;
        }
    }

    // A resized window can show past the bounds without any drag.
    protected override void OnLateUpdate() => UpdateFrustrum();
}
