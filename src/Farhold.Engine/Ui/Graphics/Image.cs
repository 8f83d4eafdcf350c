using Farhold.Engine.Drawing;
using Farhold.Engine.Ui.Layout;

namespace Farhold.Engine.Ui.Graphics;

/// <summary>A sprite, sliced if it has a border, or a plain rounded plate. It takes the pointer unless told otherwise.</summary>
public sealed class Image : Graphic, IMeasurable
{
    public Image() => TakesPointer = true;

    public Sprite? Sprite { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Whether a sprite that is a crop shows the whole picture that it was cut from.</summary>
    public bool Uncut { get; set => SetLayoutValue(ref field, value); }

    /// <summary>What is drawn: the sprite, or the picture that it was cut from.</summary>
    public Sprite? Shown => Uncut ? Sprite?.Uncut : Sprite;

    /// <summary>Whether the rectangle is filled with the colour while there is no sprite; otherwise nothing shows.</summary>
    public bool IsSolid { get; set; }

    /// <summary>Rounds a solid plate.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The line inside the edge of a solid plate. It fades with the colour's alpha.</summary>
    public (Color Color, float Width) Stroke { get; set; }

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Whether the sprite keeps its proportions and covers the rectangle, reaching past two of its edges.</summary>
    public bool Covers { get; set; }

    /// <summary>
    /// The part of a covering sprite, in shares of its size from its bottom left corner, that is never cut: where covering
    /// would cut it, the sprite shrinks to hold it, centred, and leaves the rest of the rectangle bare.
    /// </summary>
    public Rect? Kept { get; set; }

    /// <summary>Canvas units to one pixel of a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>1 for the sprite's own colours, 0 for grey.</summary>
    public float Saturation { get; set; } = 1f;

    public BlendMode Blend { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.LeftToRight;

    /// <summary>The share that shows, from 0 to 1. NaN, as from 0 of 0, counts as 0.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    } = 1f;

    LayoutSize? IMeasurable.Measure(Axis axis) => Shown is { } sprite ? new LayoutSize(0, sprite.Size[(int)axis]) : null;

    protected override void OnEnabled() => RectTransform.InvalidateLayout();

    protected override void Draw(Painter painter, Rect rect)
    {
        if (FillAmount == 0f || rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        if ((KeepAspect || Covers) && Shown is { } sprite)
        {
            var size = sprite.Size * (Covers ? CoverScale(rect.Size, sprite.Size, Kept) : MathF.Min(rect.Size.X / sprite.Size.X, rect.Size.Y / sprite.Size.Y));
            rect = new Rect(rect.Center - size / 2f, size);
        }

        (painter.Blend, painter.Saturation) = (Blend, Saturation);
        if (FillAmount < 1f)
        {
            painter.PushFillClip(rect, FillMethod, FillAmount);
            DrawWhole(painter, rect);
            painter.PopClip();
        }
        else
        {
            DrawWhole(painter, rect);
        }
    }

    /// <summary>The scale at which a sprite covers a place of that size, shrunk so far as the kept part needs to show whole.</summary>
    public static float CoverScale(Vector2 place, Vector2 sprite, Rect? kept = null)
    {
        var scale = place / sprite;
        var cover = MathF.Max(scale.X, scale.Y);
        if (kept is not { Width: > 0, Height: > 0 } core)
        {
            return cover;
        }

        // Centred, the kept part shows whole while its side farther from the centre stays inside the place.
        var reach = Vector2.Max(new Vector2(0.5f) - core.Min, core.Max - new Vector2(0.5f)) * 2 * sprite;
        return MathF.Min(cover, MathF.Min(place.X / reach.X, place.Y / reach.Y));
    }

    private void DrawWhole(Painter painter, Rect rect)
    {
        // Still clear, but about to show: its bitmap is made on a worker now rather than on this thread in a frame or two.
        var sprite = Shown;
        if (painter.Opacity <= 0 && IsFadingIn && sprite is not null)
        {
            painter.Anticipate(sprite, rect, KeepAspect ? null : BorderScale);
            return;
        }

        var tint = TintOver(rect);
        if (sprite is not null && !KeepAspect)
        {
            painter.DrawSliced(sprite, rect, tint, BorderScale);
        }
        else if (sprite is not null)
        {
            painter.DrawSprite(sprite, rect, tint);
        }
        else if (IsSolid)
        {
            painter.DrawBox(rect, tint, Stroke.Color.WithAlpha(Stroke.Color.A * Color.A), Stroke.Width, CornerRadius);
        }
    }
}
