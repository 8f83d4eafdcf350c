namespace Farhold.Engine.Text;

/// <summary>One line of a text. Its measures are taken before any shrinking, downwards from the top of the text.</summary>
/// <param name="Start">The first element.</param>
/// <param name="End">The element after the last; a line break belongs to the line that it ends.</param>
/// <param name="Width">The width without blanks at the end.</param>
/// <param name="Top">The upper edge.</param>
/// <param name="Size">The largest font size in the line.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float Size)
{
    public float Baseline => Top + Size * FontFace.Ascent;

    public float Height => Size * (FontFace.Ascent + FontFace.Descent);

    public float Bottom => Top + Height;
}
