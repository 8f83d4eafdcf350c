using Farhold.Engine.Drawing;

namespace Farhold.Game.Battle.View.Stage;

/// <summary>Keeps the whole field in view in a window of any shape, and the backdrop over all of the window.</summary>
public sealed class BattleCamera(Transform backdrop, float fieldWidth) : Component
{
    // World units: the ground on which units stand, with their bars above it and the heroes' cards below.
    public const float FieldWidth = 35;
    private const float FieldHeight = 19.5f;
    private static readonly Vector2 BackdropSize = new(42, 26);
    private const float CentreY = -0.7f;

    private Camera camera = null!;
    private Vector2 fittedScreen;

    /// <summary>Screen pixels for each pixel of a picture that stands on the field.</summary>
    public static float ScaleOf(float picturePixelsPerUnit) =>
        (Camera.Main?.PixelsPerUnit ?? picturePixelsPerUnit) / picturePixelsPerUnit;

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
        var height = MathF.Max(FieldHeight, fieldWidth / camera.Aspect);
        var cover = MathF.Max(1, MathF.Max(height * camera.Aspect / BackdropSize.X, height / BackdropSize.Y));
        var slack = (BackdropSize.Y * cover - height) / 2;
        camera.OrthographicSize = height / 2;
        Transform.LocalPosition = new Vector3(0, MathF.Max(CentreY, -slack), 0);
        backdrop.LocalScale = new Vector3(cover);
    }
}
