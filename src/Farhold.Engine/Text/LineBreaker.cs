namespace Farhold.Engine.Text;

/// <summary>Divides the elements of a text into lines.</summary>
internal static class LineBreaker
{
    /// <summary>Lets a text fit a rectangle that was sized from it, whatever the rounding on the way.</summary>
    public const float Tolerance = 0.05f;

    /// <summary>Fills <paramref name="lines"/>; false if a word was too long for a line and had to be split.</summary>
    public static bool Break(ReadOnlySpan<TextElement> elements, TextStyle style, float width, List<TextLine> lines)
    {
        lines.Clear();
        var wordsAreWhole = true;
        var (start, top) = (0, 0f);
        do
        {
            var end = start + LengthOfLine(elements[start..], style.Wrap ? width : float.PositiveInfinity, ref wordsAreWhole);
            var line = Measure(elements, start, end, top, style);
            lines.Add(line);
            (start, top) = (end, top + line.Height * style.LineSpacing);
        }
        while (start < elements.Length);

        if (elements is [.., { Character: '\n' }])
        {
            lines.Add(Measure(elements, start, start, top, style));
        }

        return wordsAreWhole;
    }

    private static int LengthOfLine(ReadOnlySpan<TextElement> elements, float width, ref bool wordsAreWhole)
    {
        var (x, lastBreak) = (0f, 0);
        for (var i = 0; i < elements.Length; i++)
        {
            if (elements[i].Character == '\n')
            {
                return i + 1;
            }

            x += elements[i].Advance;
            if (x > width + Tolerance && i > 0 && !elements[i].IsBlank)
            {
                wordsAreWhole &= lastBreak > 0;
                return lastBreak > 0 ? lastBreak : i;
            }

            // A hyphen joins two words; a minus sign has nothing before it and stays with its number.
            if (elements[i].IsBlank || (elements[i].Character == '-' && i > 0 && !elements[i - 1].IsBlank))
            {
                lastBreak = i + 1;
            }
        }

        return elements.Length;
    }

    private static TextLine Measure(ReadOnlySpan<TextElement> elements, int start, int end, float top, TextStyle style)
    {
        var (x, width, size) = (0f, 0f, 0f);
        foreach (var element in elements[start..end])
        {
            x += element.Advance;
            width = element.IsBlank ? width : x;
            size = Math.Max(size, element.Size);
        }

        return new TextLine(start, end, width, top, size > 0 ? size : style.Size);
    }
}
