using Farhold.Engine.Drawing;

namespace Farhold.Engine.Ui.Graphics;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : Widget
{
    private (float From, float To, float StartTime, float Seconds) fade = (1, 1, 0, 0);

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the rectangle stops the pointer, covering what lies beneath.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>An opacity on top of the colour's, for fading in without touching it. Setting it ends a cross-fade.</summary>
    public float RenderedAlpha
    {
        get => fade.Seconds > 0
            ? float.Lerp(fade.From, fade.To, MathF.Min(1f, (App.Clock.UnscaledTime - fade.StartTime) / fade.Seconds))
            : fade.To;
        set => fade = (value, value, 0, 0);
    }

    /// <summary>Whether a cross-fade is under way that will make it more opaque than it is.</summary>
    protected bool IsFadingIn => fade.To > RenderedAlpha;

    /// <summary>Moves <see cref="RenderedAlpha"/> evenly to a value, whatever the time scale.</summary>
    public void CrossFade(float alpha, float seconds) => fade = (RenderedAlpha, alpha, App.Clock.UnscaledTime, seconds);

    internal void Paint(Painter painter) => Draw(painter, RectTransform.Rect);

    /// <summary>The colour, shaded by the gradient on this object if there is one.</summary>
    protected Tint TintOver(Rect rect) =>
        Canvas.Roles.Of(Owner).Gradient is { IsRunning: true } gradient ? gradient.TintOf(rect, Color) : Color;

    /// <summary>Draws in local coordinates. The painter already carries the object's placement and opacity.</summary>
    protected abstract void Draw(Painter painter, Rect rect);
}
