/*
 * Hands Tween.Of a getter and a setter for a transform's position or scale; the tween reads its
 * start when the delay ends, then writes blends towards the goal.
 */
using Farhold.Engine.Scenes;

namespace Farhold.Engine.Animation;

/// <summary>Tweens of an object's place and size. Without an ease they slow down towards the goal.</summary>
public static class TransformTweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this Transform transform, Vector3 goal, float duration, Easing? ease = null, float delay = 0) =>
        Run(transform, () => transform.Position, value => transform.Position = value, goal, duration, ease, delay);

    /// <summary>
    /// Works in the parent's space, so the object still follows a parent that moves meanwhile.
    /// </summary>
    public static Tween MoveLocalTo(
        this Transform transform, Vector3 goal, float duration, Easing? ease = null, float delay = 0) =>
        Run(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, goal, duration, ease, delay);

    public static Tween ScaleTo(this Transform transform, Vector3 goal, float duration, Easing? ease = null, float delay = 0) =>
        Run(transform, () => transform.LocalScale, value => transform.LocalScale = value, goal, duration, ease, delay);

    /// <summary>
    /// Uses one number for all three axes: a goal of 2 ends at (2, 2, 2), whatever the proportions
    /// before.
    /// </summary>
    public static Tween ScaleTo(this Transform transform, float goal, float duration, Easing? ease = null, float delay = 0) =>
        transform.ScaleTo(new Vector3(goal), duration, ease, delay);

    /// <summary>
    /// The transform's owner is the target, so Tween.KillAll on that object stops these too.
    /// </summary>
    private static Tween Run(
        Transform transform, Func<Vector3> get, Action<Vector3> set, Vector3 goal, float duration, Easing? ease, float delay) =>
        Tween.Of(transform.Owner, get, set, goal, Vector3.Lerp, duration, ease, delay);
}
