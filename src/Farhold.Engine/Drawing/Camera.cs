using Farhold.Engine.Scenes;

namespace Farhold.Engine.Drawing;

/// <summary>An upright orthographic view of the world, centred on its object. Nothing is clipped by depth.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> Running = new(() => []);

    /// <summary>The camera that draws: of the running ones that with the highest depth, and of those the last enabled.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running.Value)
            {
                main = main == null || camera.Depth >= main.Depth ? camera : main;
            }

            return main;
        }
    }

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The rank among cameras that run at the same time.</summary>
    public int Depth { get; set; }

    /// <summary>The visible width divided by the visible height.</summary>
    public float Aspect => App.ScreenSize.X / App.ScreenSize.Y;

    /// <summary>The part of the world that is on the screen.</summary>
    public Rect VisibleArea => Rect.FromCorners(ScreenToWorld(Vector2.Zero).XY(), ScreenToWorld(App.ScreenSize).XY());

    /// <summary>Screen pixels for each world unit.</summary>
    public float PixelsPerUnit => App.ScreenSize.Y / (2 * OrthographicSize);

    /// <summary>Pixels from the bottom left corner; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) =>
        Vector2.Transform(point.XY(), ViewOn(App.ScreenSize)).WithZ(point.Z - Transform.Position.Z);

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) =>
        Transform.Position + ((point.XY() - App.ScreenSize / 2) / PixelsPerUnit).WithZ(point.Z);

    /// <summary>The world point at the camera's own z.</summary>
    public Vector3 ScreenToWorld(Vector2 point) => ScreenToWorld(point.WithZ(0));

    /// <summary>From the world to the pixels of a screen of that size.</summary>
    internal Matrix3x2 ViewOn(Vector2 screen) =>
        Matrix3x2.CreateTranslation(-Transform.Position.XY())
        * Matrix3x2.CreateScale(screen.Y / (2 * OrthographicSize))
        * Matrix3x2.CreateTranslation(screen / 2);

    protected override void OnEnabled() => Running.Value.Add(this);

    protected override void OnDisabled() => Running.Value.Remove(this);
}
