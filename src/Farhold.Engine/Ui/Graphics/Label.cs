using System.Diagnostics.CodeAnalysis;
using Farhold.Engine.Drawing;
using Farhold.Engine.Text;
using Farhold.Engine.Ui.Layout;

namespace Farhold.Engine.Ui.Graphics;

/// <summary>Rich text in a rectangle. Without a size of its own it takes the text's. The pointer passes through it.</summary>
public sealed class Label : Graphic, IMeasurable
{
    public static readonly TextStyle DefaultStyle = new() { Align = TextAlign.Center, VerticalAlign = TextVerticalAlign.Middle };

    private (TextLayout? Layout, Vector2 Box) shown;

    /// <summary>Null is taken as empty.</summary>
    [AllowNull]
    public string Text { get; set => SetTextValue(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => SetTextValue(ref field, value); } = DefaultStyle;

    public TextOutline Outline { get; set; }

    /// <summary>The text as it is set in the present rectangle.</summary>
    public TextLayout Layout
    {
        get
        {
            if (shown.Layout is null || shown.Box != RectTransform.Size)
            {
                shown = (TextLayout.Of(Text, Style, RectTransform.Size), RectTransform.Size);
            }

            return shown.Layout;
        }
    }

    /// <summary>The box that the text takes in its rectangle, in screen pixels; null without text or a canvas.</summary>
    public Rect? TextScreenBounds => Text.Length == 0 ? null : RectTransform.LocalToScreen(Layout.BoundsIn(RectTransform.Rect));

    /// <summary>The id of the link under a screen point, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint) =>
        RectTransform.ScreenToLocal(screenPoint) is { } point ? Layout.LinkAt(RectTransform.Rect, point) : null;

    LayoutSize? IMeasurable.Measure(Axis axis)
    {
        var smallest = Style.MinSize > 0 ? MathF.Min(1f, Style.MinSize / Style.Size) : 1f;
        if (axis is Axis.Horizontal)
        {
            // One unit to spare, lest a rounding error in the layout wrap the last word.
            var width = Text.Length == 0 ? 0 : MathF.Ceiling(TextLayout.Of(Text, Style).Size.X) + 1;
            return new LayoutSize(Style.Wrap ? 0 : width * smallest, width);
        }

        var style = Style.Wrap ? Style with { MinSize = 0 } : Style;
        var height = MathF.Ceiling(TextLayout.Of(Text, style, new Vector2(RectTransform.Width, float.PositiveInfinity)).Size.Y);
        return new LayoutSize(height * smallest, height);
    }

    protected override void OnEnabled() => RectTransform.InvalidateLayout();

    protected override void OnDisabled() => RectTransform.InvalidateLayout();

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Text.Length > 0)
        {
            painter.DrawText(Layout, rect, Color, Outline);
        }
    }

    private void SetTextValue<T>(ref T setting, T value)
    {
        if (SetLayoutValue(ref setting, value))
        {
            shown = default;
        }
    }
}
