namespace Farhold.Engine.Text;

/// <summary>A text broken into lines for a box. It never changes, and making one draws nothing.</summary>
public sealed class TextLayout
{
    private const int CacheCapacity = 2048;
    private const float ShrinkStep = 0.96f;

    private static readonly PerRun<Dictionary<(string, TextStyle, Vector2), TextLayout>> Cache = new(() => []);

    private readonly TextElement[] elements;
    private readonly List<TextLine> lines = [];
    private readonly TextStyle style;
    private readonly float scale = 1;
    private TextPicture? picture;

    private TextLayout(string text, TextStyle style, Vector2 box)
    {
        var parsed = new RichTextParser(text, style);
        this.style = style;
        elements = [.. parsed.Elements];
        PlainText = parsed.PlainText;
        Missing = parsed.Missing;

        var smallest = style.MinSize > 0 ? style.MinSize / style.Size : 1;
        while (true)
        {
            var wordsAreWhole = LineBreaker.Break(elements, style, box.X / scale, lines);
            Size = new Vector2(lines.Max(line => line.Width), lines[^1].Bottom) * scale;

            // The air above the first line and below the last may stick out: no letter does then.
            var spare = lines[0].Size * FontFace.Descent * scale;
            Overflows = elements.Length > 0
                && (!wordsAreWhole || Size.X > box.X + LineBreaker.Tolerance || Size.Y - spare > box.Y);
            if (!Overflows || scale <= smallest)
            {
                break;
            }

            scale = Math.Max(smallest, scale * ShrinkStep);
        }
    }

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; }

    /// <summary>The font size after any shrinking.</summary>
    public float FontSize => style.Size * scale;

    public int LineCount => lines.Count;

    /// <summary>The text without its tags; U+FFFC stands for an inline picture.</summary>
    public string PlainText { get; }

    /// <summary>Whether the text is larger than its box, or a word had to be split.</summary>
    public bool Overflows { get; }

    /// <summary>The characters that the typeface lacks and the names of inline pictures that do not exist.</summary>
    public IReadOnlyList<string> Missing { get; }

    /// <summary>The ids of the links, in reading order.</summary>
    public IEnumerable<string> Links => elements.Select(element => element.Link).OfType<string>().Distinct();

    internal TextPicture Picture => picture ??= new TextPicture(Place(), scale);

    /// <summary>Lays a text out with all the room it wants.</summary>
    public static TextLayout Of(string? text, TextStyle style) => Of(text, style, new Vector2(float.PositiveInfinity));

    /// <summary>Lays a text out in a box, either side of which may be infinite.</summary>
    public static TextLayout Of(string? text, TextStyle style, Vector2 box)
    {
        var cache = Cache.Value;
        text ??= "";
        if (!cache.TryGetValue((text, style, box), out var layout))
        {
            if (cache.Count >= CacheCapacity)
            {
                cache.Clear();
            }

            cache[(text, style, box)] = layout = new TextLayout(text, style, box);
        }

        return layout;
    }

    /// <summary>The id of the link under a point, when the text is drawn in <paramref name="rect"/>.</summary>
    public string? LinkAt(Rect rect, Vector2 point) =>
        Place().FirstOrDefault(placed => placed.Element.Link != null && CellOf(placed, rect).Contains(point)).Element.Link;

    /// <summary>Where the first line of a link lies; null if the text has no such link.</summary>
    public Rect? LinkBounds(Rect rect, string id)
    {
        var link = Place().Where(placed => placed.Element.Link == id).ToList();
        if (link.Count == 0)
        {
            return null;
        }

        var (first, last) = (CellOf(link[0], rect), CellOf(link.Last(placed => placed.Line == link[0].Line), rect));
        return new Rect(first.X, first.Y, last.X + last.Width - first.X, first.Height);
    }

    /// <summary>The place of a caret before a position of the plain text: as tall as the line, with no width.</summary>
    public Rect CaretAt(Rect rect, int index)
    {
        var line = lines.FirstOrDefault(line => line.End > line.Start && elements[line.End - 1].Index >= index, lines[^1]);
        var x = LeftOf(line) + elements[line.Start..line.End].Where(element => element.Index < index).Sum(e => e.Advance);
        return CellOf(new PlacedElement(default, line, x), rect);
    }

    /// <summary>The position of the plain text whose caret is nearest to a point.</summary>
    public int IndexAt(Rect rect, Vector2 point)
    {
        var local = (point - AnchorIn(rect)) / scale;
        var line = lines.FirstOrDefault(line => -local.Y < line.Bottom, lines[^1]);
        var x = LeftOf(line);
        for (var i = line.Start; i < line.End; i++)
        {
            if (local.X < x + elements[i].Advance / 2 || elements[i].Character == '\n')
            {
                return elements[i].Index;
            }

            x += elements[i].Advance;
        }

        return line.End < elements.Length ? elements[line.End - 1].Index : PlainText.Length;
    }

    /// <summary>The point that the text hangs from: on its top edge, at the left, middle or right as it is aligned.</summary>
    internal Vector2 AnchorIn(Rect rect) => new(
        rect.X + rect.Width * (int)style.Align / 2,
        rect.Y + rect.Height - (rect.Height - Size.Y) * (int)style.VerticalAlign / 2);

    internal Rect BoundsIn(Rect rect)
    {
        var anchor = AnchorIn(rect);
        return new Rect(anchor.X - Size.X * (int)style.Align / 2, anchor.Y - Size.Y, Size.X, Size.Y);
    }

    private float LeftOf(TextLine line) => -line.Width * (int)style.Align / 2;

    private Rect CellOf(PlacedElement placed, Rect rect)
    {
        var corner = AnchorIn(rect) + new Vector2(placed.X, -placed.Line.Bottom) * scale;
        return new Rect(corner.X, corner.Y, placed.Element.Advance * scale, placed.Line.Height * scale);
    }

    private IEnumerable<PlacedElement> Place()
    {
        foreach (var line in lines)
        {
            var x = LeftOf(line);
            for (var i = line.Start; i < line.End; x += elements[i++].Advance)
            {
                yield return new PlacedElement(elements[i], line, x);
            }
        }
    }
}
