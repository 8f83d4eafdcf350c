using Farhold.Engine.Drawing;

namespace Farhold.Game.Battle.View.Stage;

/// <summary>Keeps the whole field in view in a window of any shape, and the backdrop over all of the window.</summary>
public sealed class BattleCamera(Transform backdrop, float fieldWidth) : Component
{
    // World units: the ground on which units stand, with their bars above it and the heroes' cards below. The width holds the
    // outermost places, 14.5 from the middle, with a unit there lying fallen on its back, which reaches 5.1 further, and the
    // sparks that fly off a unit hit there.
    public const float FieldWidth = 40f;
    private const float FieldHeight = 19.5f;
    private static readonly Vector2 BackdropSize = new(42, 26);
    private const float CentreY = -0.7f;

    private Camera camera = null!;
    private Vector2 fittedScreen;

    /// <summary>Screen pixels for each pixel of a picture that stands on the field.</summary>
    public static float ScaleOf(float picturePixelsPerUnit) =>
        (Camera.Main?.PixelsPerUnit ?? picturePixelsPerUnit) / picturePixelsPerUnit;

    /// <summary>
    /// Screen pixels for each pixel of a backdrop's picture, as a battle on a screen of that size will show it: known before the
    /// battle's camera exists.
    /// </summary>
    public static float BackdropScaleOf(float picturePixelsPerUnit, Vector2 screen)
    {
        var (halfHeight, cover, _) = FitTo(screen, FieldWidth);
        return screen.Y / (2 * halfHeight) / picturePixelsPerUnit * cover;
    }

    protected override void OnCreated()
    {
        camera = Owner.Require<Camera>();
        Fit();
    }

    protected override void OnUpdate() => Fit();

    private void Fit()
    {
        if (App.ScreenSize == fittedScreen)
        {
            return;
        }

        fittedScreen = App.ScreenSize;
        (camera.OrthographicSize, var cover, var y) = FitTo(fittedScreen, fieldWidth);
        Transform.LocalPosition = new Vector3(0, y, 0);
        backdrop.LocalScale = new Vector3(cover);
    }

    /// <returns>
    /// Half the height in view, the backdrop's scale, and how far above the field's middle the camera stands, in world units.
    /// </returns>
    private static (float HalfHeight, float Cover, float Y) FitTo(Vector2 screen, float fieldWidth)
    {
        var aspect = screen.X / screen.Y;
        var height = MathF.Max(FieldHeight, fieldWidth / aspect);
        var cover = MathF.Max(1, MathF.Max(height * aspect / BackdropSize.X, height / BackdropSize.Y));
        var slack = (BackdropSize.Y * cover - height) / 2;
        return (height / 2, cover, MathF.Max(CentreY, -slack));
    }
}
