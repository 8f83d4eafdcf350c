/*
 * Hands Tween.Of a getter and a setter for one property of a widget, with the widget's owner as
 * the target whose end also ends the tween.
 */
using Farhold.Engine.Ui;
using Farhold.Engine.Ui.Graphics;

namespace Farhold.Engine.Animation;

/// <summary>Tweens of the interface.</summary>
public static class WidgetTweens
{
    /// <summary>Moves to an anchored position.</summary>
    public static Tween AnchorTo(this RectTransform rect, Vector2 goal, float duration, Easing? ease = null, float delay = 0) =>
        Tween.Of(rect.Owner, () => rect.AnchoredPosition, position => rect.AnchoredPosition = position, goal, Vector2.Lerp,
            duration, ease, delay);

    /// <summary>
    /// Writes the whole colour at each step, so it competes with a FadeTo running on the same
    /// graphic.
    /// </summary>
    public static Tween ColorTo(this Graphic graphic, Color goal, float duration, Easing? ease = null, float delay = 0) =>
        Tween.Of(graphic.Owner, () => graphic.Color, color => graphic.Color = color, goal, Color.Lerp, duration, ease, delay);

    /// <summary>
    /// Rereads the colour at each step and replaces only its alpha, so a tint set meanwhile is
    /// kept.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float goal, float duration, Easing? ease = null, float delay = 0) =>
        Tween.Of(graphic.Owner, () => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), goal, float.Lerp,
            duration, ease, delay);

    /// <summary>
    /// Writes the group's own alpha and leaves each graphic's colour alone.
    /// </summary>
    public static Tween FadeTo(this CanvasGroup group, float goal, float duration, Easing? ease = null, float delay = 0) =>
        Tween.Of(group.Owner, () => group.Alpha, alpha => group.Alpha = alpha, goal, float.Lerp, duration, ease, delay);

    /// <summary>
    /// With the default OutQuad ease, a fill going from 0 to 1 stands at 0.75 at half time.
    /// </summary>
    public static Tween FillTo(this Image image, float goal, float duration, Easing? ease = null, float delay = 0) =>
        Tween.Of(image.Owner, () => image.FillAmount, fill => image.FillAmount = fill, goal, float.Lerp, duration, ease, delay);
}
