namespace Farhold.Engine.Text;

/// <summary>Everything that decides where the letters of a text go. Colours are given when it is drawn.</summary>
public record struct TextStyle()
{
    /// <summary>The font size, in the units of the text's rectangle.</summary>
    public float Size { get; set; } = 36;

    /// <summary>Above zero, a text that does not fit shrinks until it does, but not below this size.</summary>
    public float MinSize { get; set; }

    /// <summary>The face of the letters.</summary>
    public FontWeight Weight { get; set; }

    /// <summary>The place of each line across the rectangle.</summary>
    public TextAlign Align { get; set; }

    /// <summary>The place of the whole text between top and bottom.</summary>
    public TextVerticalAlign VerticalAlign { get; set; }

    /// <summary>Whether a line that is too long continues on the next.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>The distance between lines, as a multiple of the usual one.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>Whether tags are obeyed. Off for what the player types.</summary>
    public bool RichText { get; set; } = true;
}
