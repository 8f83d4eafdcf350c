using Farhold.Engine.Drawing;

namespace Farhold.Game.House.Panning;

/// <summary>Makes its camera show a given width, whatever the size and shape of the window.</summary>
public sealed class CameraOrtoSize : Component
{
    private Camera thisCamera = null!;

    /// <summary>The visible width, in sprite pixels.</summary>
    public int targetWidth { get; set; } = 1080;

    /// <summary>Sprite pixels to a world unit.</summary>
    public float pixelsToUnits { get; init; } = 100;

    public void SetOrtoSize() =>
        thisCamera.OrthographicSize = MathF.Round(targetWidth / App.ScreenSize.X * App.ScreenSize.Y) / pixelsToUnits / 2;

    protected override void OnCreated()
    {
        thisCamera = Owner.Require<Camera>();
        SetOrtoSize();
    }

    protected override void OnUpdate() => SetOrtoSize();
}
