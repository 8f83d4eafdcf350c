/*
 * Tests TextLayout from markup to pixels: which tags are taken out, how lines break and shrink,
 * and where links and carets lie. Most tests measure a layout directly; the others paint it into a
 * 100 by 100 square and sample colours. Widths are taken from the layout itself through WidthOf,
 * so the limits follow the font. Coordinates grow upwards, so the top of the square is at y = 100.
 */
using Farhold.Engine.Text;
using static Farhold.Engine.Tests.Drawing.Swatches;

namespace Farhold.Engine.Tests.Text;

public sealed class TextLayoutTests : IDisposable
{
    private const string Icon = """<sprite="SpriteTMPAtlas" name="Flag"/>""";

    private static readonly TextStyle Style = new() { Size = 20 };
    private static readonly Rect Square = new(0, 0, 100, 100);

    /// <summary>
    /// The tag's sprite and name attributes match the folder and file of this picture.
    /// </summary>
    private readonly HeadlessHost host = Launch(("Sprites/SpriteTMPAtlas/Flag.svg", Flag));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Tags vanish even when unclosed, unknown, closed once too often or given a bad value, and a
    /// picture leaves one U+FFFC in the plain text. A "&lt;" that opens no tag, as in "&lt;3" or "a
    /// &lt; b", stays.
    /// </summary>
    [Theory]
    [InlineData("<color=#00FFB8>1/2", "1/2")]
    [InlineData("\n<color=black>a</color></color></size>b", "\nab")]
    [InlineData("<size=60><link=7>" + Icon + "</link></size>x2", "\uFFFCx2")]
    [InlineData("""<sprite="SpriteTMPAtlas" name="Flag" color=#00000/> 5""", "\uFFFC 5")]
    [InlineData("<color=#12>a<size=big>b<wave>c<br/>", "abc")]
    [InlineData("Ёж <3 и a < b > c", "Ёж <3 и a < b > c")]
    [InlineData("", "")]
    public void A_tag_is_never_printed(string text, string printed)
    {
        var layout = TextLayout.Of(text, Style);

        Assert.Equal(printed, layout.PlainText);
        Assert.Empty(layout.Missing);
    }

    [Fact]
    public void What_the_player_types_is_not_searched_for_tags() =>
        Assert.Equal("<b>", TextLayout.Of("<b>", Style with { RichText = false }).PlainText);

    /// <summary>
    /// The font lacks only the Chinese character and the host has no picture called Gone; the other
    /// signs must not be listed.
    /// </summary>
    [Fact]
    public void Absent_glyphs_and_pictures_are_reported() =>
        Assert.Equal(["星", "Gone"], TextLayout.Of("""«a» — 星 №1 × …<sprite="SpriteTMPAtlas" name="Gone"/>""", Style).Missing);

    /// <summary>
    /// The style's size is 20, so 60 means a factor of 3. An empty pair of tags must not make the
    /// line taller.
    /// </summary>
    [Theory]
    [InlineData("<size=60>H", 3)]
    [InlineData("<size=135%>H", 1.35f)]
    [InlineData("<size=60></size>H", 1)]
    public void A_size_tag_scales_the_letters_and_their_line(string text, float factor) =>
        Assert.True(Vector2.Distance(TextLayout.Of("H", Style).Size * factor, TextLayout.Of(text, Style).Size) < 0.01f);

    [Fact]
    public void Letters_are_kerned() => Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 0.5f);

    /// <summary>
    /// The box is exactly as wide as "one one". Trailing spaces do not force a new line, a hyphen
    /// allows a break after it, and a final line feed opens one more, empty line. Only a word wider
    /// than the box is split, and that counts as overflow.
    /// </summary>
    [Theory]
    [InlineData("one one", 1, false)]
    [InlineData("one one   ", 1, false)]
    [InlineData("one one one", 2, false)]
    [InlineData("one-oneone", 2, false)]
    [InlineData("one\n\none\n", 4, false)]
    [InlineData("oneoneone", 2, true)]
    public void Lines_break_between_words_and_a_split_word_is_reported(string text, int lines, bool overflows)
    {
        var layout = TextLayout.Of(text, Style, new Vector2(WidthOf("one one"), 500));

        Assert.Equal((lines, overflows), (layout.LineCount, layout.Overflows));
    }

    [Fact]
    public void A_text_shrinks_until_it_fits_but_no_further_than_its_least_size()
    {
        const string Text = "Командный центр";
        // Four fifths of the width at size 20 calls for a size of about 16, and the height leaves
        // room for one line.
        var box = new Vector2(WidthOf(Text) * 0.8f, 24);

        var fitted = TextLayout.Of(Text, Style with { MinSize = 10 }, box);
        var floored = TextLayout.Of(Text, Style with { MinSize = 18 }, box);

        Assert.InRange(fitted.FontSize, 15, 16);
        Assert.Equal((1, false), (fitted.LineCount, fitted.Overflows));
        // A least size of 18 stops the shrinking above the 16 that would fit, so the text
        // overflows.
        Assert.Equal((18, true), (floored.FontSize, floored.Overflows));
        Assert.True(TextLayout.Of(Text, Style with { Wrap = false }, box).Overflows);
    }

    /// <summary>
    /// The coordinates are the expected centre of the icon, about 12 units from the edges it is
    /// aligned to.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Left, TextVerticalAlign.Top, 12, 88)]
    [InlineData(TextAlign.Center, TextVerticalAlign.Middle, 50, 50)]
    [InlineData(TextAlign.Right, TextVerticalAlign.Bottom, 88, 12)]
    public void A_link_is_hit_where_it_is_drawn(TextAlign align, TextVerticalAlign verticalAlign, int x, int y)
    {
        // The link is never closed, so it runs to the end of the text.
        var layout = TextLayout.Of($"<link=7>{Icon}", Style with { Align = align, VerticalAlign = verticalAlign }, Square.Size);

        using var picture = Paint(painter => painter.DrawText(layout, Square, Color.Black));

        // The flag has red at its upper left and blue at its lower right, which also proves that
        // it is not drawn upside down.
        picture.Shows(x - 5, y + 5, Red);
        picture.Shows(x + 5, y - 5, Blue);
        Assert.Equal("7", layout.LinkAt(Square, new Vector2(x, y)));
        // 14 units to the side is just past the icon's edge, so the link must not answer there.
        Assert.Null(layout.LinkAt(Square, new Vector2(x + 14, y)));
    }

    [Fact]
    public void Links_end_with_their_tags()
    {
        var layout = TextLayout.Of("<link=a>one</link> two\n<link=\"b\">three", Style);

        Assert.Equal(["a", "b"], layout.Links);
        Assert.Equal("b", layout.LinkAt(Square, layout.LinkBounds(Square, "b")!.Value.Center));
        // The point lies in the first line just after the "t" of "two", beyond the closed link.
        Assert.Null(layout.LinkAt(Square, new Vector2(WidthOf("one t"), 90)));
    }

    [Fact]
    public void Every_caret_leads_back_to_its_position()
    {
        const string Text = "one two three\n\nfour ";
        var layout = TextLayout.Of(Text, Style with { Align = TextAlign.Center }, Square.Size);

        // A text has one more caret than it has characters. The blank line and the trailing space
        // must have carets that can be told apart too.
        Assert.All(
            Enumerable.Range(0, Text.Length + 1),
            i => Assert.Equal(i, layout.IndexAt(Square, layout.CaretAt(Square, i).Center)));
    }

    [Fact]
    public void Letters_take_their_tagged_colours_inside_an_outline()
    {
        var layout = TextLayout.Of("<color=#00FF00>I</color>I", Style with { Size = 80, Weight = FontWeight.Bold });

        using var picture = Paint(painter => painter.DrawText(layout, Square, Red, new TextOutline(Blue, 4)));

        // The two equal letters have their middles at one and three quarters of the width. The
        // first shows its tag's colour, the second the colour passed to DrawText, and the right
        // edge only the outline.
        picture.Shows((int)(layout.Size.X / 4), 50, Green);
        picture.Shows((int)(layout.Size.X * 3 / 4), 50, Red);
        picture.Shows((int)layout.Size.X - 3, 50, Blue);
    }

    [Fact]
    public void A_combining_stroke_strikes_through_and_takes_no_room()
    {
        var style = Style with { Size = 80 };
        var struck = TextLayout.Of("I\u0336I\u0336", style);

        using var picture = Paint(painter => painter.DrawText(struck, Square, Red));

        Assert.Equal(TextLayout.Of("II", style).Size, struck.Size);
        // Halfway across lies the gap between the two letters, where only the stroke can leave
        // red.
        picture.Shows((int)(struck.Size.X / 2), 49, Red);
    }

    private static float WidthOf(string text) => TextLayout.Of(text, Style).Size.X;
}
