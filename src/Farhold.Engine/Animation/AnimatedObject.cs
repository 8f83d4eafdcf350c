/*
 * Applies poses to one scene object. Construction records the resting angle and scale and picks
 * how to fade; each Show then writes only when the pose differs from the last one shown.
 */
using Farhold.Engine.Animation.Clips;
using Farhold.Engine.Drawing;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui;
using Farhold.Engine.Ui.Graphics;

namespace Farhold.Engine.Animation;

/// <summary>
/// An object that tracks move. Its position changes by differences only, so layouts and code may still place it; its turn, scale
/// and opacity are relative to those it had at first.
/// </summary>
internal sealed class AnimatedObject(string name, SceneObject target)
{
    private readonly float restAngle = target.Transform.LocalAngle;
    private readonly Vector3 restScale = target.Transform.LocalScale;
    private readonly Action<float>? fade = FadeOf(target);
    private Pose shown = Pose.Rest;

    public string Name => name;

    public void Show(in Pose pose, float pixelSize)
    {
        if (pose == shown || !target.IsAlive())
        {
            return;
        }

        var transform = target.Transform;
        // Going from offset 10 to 15 at pixel size 2 moves the object by 10, wherever it stands
        // now. The pose's y runs against the transform's, hence the minus below.
        var shift = (pose.Offset - shown.Offset) * pixelSize;
        if (shift != Vector2.Zero)
        {
            transform.LocalPosition += new Vector3(shift.X, -shift.Y, 0);
        }

        transform.LocalAngle = restAngle - pose.Rotation;
        transform.LocalScale = restScale * new Vector3(pose.Scale, 1);
        if (pose.Alpha != shown.Alpha)
        {
            fade?.Invoke(pose.Alpha);
        }

        shown = pose;
    }

    /// <summary>
    /// The first component found decides, and later additions go unnoticed. Groups and sprites
    /// multiply their first alpha, so 0.5 at a share of 0.5 gives 0.25; a graphic takes the share
    /// itself.
    /// </summary>
    private static Action<float>? FadeOf(SceneObject target)
    {
        if (target.Get<CanvasGroup>() is { Alpha: var groupAlpha } group)
        {
            return share => group.Alpha = groupAlpha * share;
        }

        if (target.Get<Graphic>() is { } graphic)
        {
            return share => graphic.RenderedAlpha = share;
        }

        if (target.Get<SpriteRenderer>() is { Color.A: var spriteAlpha } sprite)
        {
            return share => sprite.Color = sprite.Color.WithAlpha(spriteAlpha * share);
        }

        return null;
    }
}
