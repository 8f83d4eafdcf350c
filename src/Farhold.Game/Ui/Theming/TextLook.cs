/*
 * Pairs a text style with a colour and an outline flag; its variations return changed copies, so
 * they chain in any order while the shared looks in Theme stay as they are.
 */
using Farhold.Engine.Text;

namespace Farhold.Game.Ui.Theming;

/// <summary>A type style of the theme. Its members give variations: <c>Theme.Heading.Left.In(Theme.Amber)</c>.</summary>
public readonly record struct TextLook(TextStyle Style, Color Color, bool IsOutlined)
{
    public TextLook Left => this with { Style = Style with { Align = TextAlign.Left } };

    public TextLook Right => this with { Style = Style with { Align = TextAlign.Right } };

    public TextLook Top => this with { Style = Style with { VerticalAlign = TextVerticalAlign.Top } };

    public TextLook Wrapped => this with { Style = Style with { Wrap = true } };

    public TextLook OneLine => this with { Style = Style with { Wrap = false } };

    /// <summary>Dark and without an outline, for <see cref="Surface.Paper"/>.</summary>
    public TextLook OnPaper => this with { Color = Theme.Night, IsOutlined = false };

    /// <summary>
    /// A tenth of the size but at least 3: size 52 gives 5.2, size 28 gives 3. Worked out on each
    /// read, so it follows a change made by Sized.
    /// </summary>
    internal TextOutline Outline => IsOutlined ? new TextOutline(Theme.Ink, MathF.Max(3, Style.Size / 10)) : default;

    public TextLook In(Color color) => this with { Color = color };

    public TextLook Sized(float size) => this with { Style = Style with { Size = size } };
}
