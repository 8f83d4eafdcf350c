/*
 * Each extension hands Tween.Of the owner, a getter and a setter for one colour value, its goal
 * and a matching lerp.
 */
using Farhold.Engine.Animation.Skeletons;
using Farhold.Engine.Drawing;

namespace Farhold.Engine.Animation;

/// <summary>Tweens of the colour and opacity of things in the world.</summary>
public static class ColorTweens
{
    public static Tween ColorTo(this SpriteRenderer sprite, Color goal, float duration, Easing? ease = null, float delay = 0) =>
        Tween.Of(sprite.Owner, () => sprite.Color, color => sprite.Color = color, goal, Color.Lerp, duration, ease, delay);

    /// <summary>
    /// The setter takes the sprite's colour afresh at every step and replaces its alpha alone, so a
    /// change made meanwhile to the other channels is kept.
    /// </summary>
    public static Tween FadeTo(this SpriteRenderer sprite, float goal, float duration, Easing? ease = null, float delay = 0) =>
        Tween.Of(sprite.Owner, () => sprite.Color.A, alpha => sprite.Color = sprite.Color.WithAlpha(alpha), goal, float.Lerp,
            duration, ease, delay);

    public static Tween TintTo(this SkeletonRenderer figure, Color goal, float duration, Easing? ease = null, float delay = 0) =>
        Tween.Of(figure.Owner, () => figure.Skeleton.Tint, tint => figure.Skeleton.Tint = tint, goal, Color.Lerp,
            duration, ease, delay);
}
