/*
 * Reads a text once, in its constructor, and leaves the result in Elements, Missing and PlainText.
 * At each position a tag only changes the state that later elements copy (colour, size, link,
 * bold) or adds a picture, while other characters become measured letters. Each element's index is
 * the length of the plain text so far, so an element must be made before its own character is
 * appended.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Farhold.Engine.Drawing;

namespace Farhold.Engine.Text;

/// <summary>
/// Turns a text with tags into measured elements. A tag that is unclosed, unknown or malformed is never
/// printed.
/// </summary>
internal sealed class RichTextParser
{
    private const string SpriteFolder = "Sprites/";
    private const int StrikeThrough = 0x0336;

    /// <summary>
    /// The \G ties a match to the position asked for, so a tag further on is not taken early. The
    /// groups are the closing slash, the name, a quoted value, a bare value and the remaining
    /// attributes.
    /// </summary>
    private static readonly Regex Tag = new("""\G<(/?)([A-Za-z]+)(?:=(?:"([^"<>]*)"|([^\s<>]*))([^<>]*)|\s?/)?>""");
    private static readonly Regex NameAttribute = new("""name="?([^"\s/]*)""");

    private readonly StringBuilder plain = new();
    private readonly Stack<Color?> colors = new();
    private readonly Stack<float> sizes = new();
    private readonly TextStyle style;
    private string? link;
    private bool bold;

    public RichTextParser(string text, TextStyle style)
    {
        this.style = style;
        for (var position = 0; position < text.Length;)
        {
            // A tag that matches but has an unknown name is skipped without effect; a '<' that
            // does not match is added as an ordinary character.
            if (style.RichText && text[position] == '<' && Tag.Match(text, position) is { Success: true } tag)
            {
                Obey(tag);
                position += tag.Length;
            }
            else
            {
                // Half a surrogate pair decodes to U+FFFD with length 1, so the loop still moves
                // on.
                Rune.DecodeFromUtf16(text.AsSpan(position), out var rune, out var length);
                AddCharacter(rune);
                position += length;
            }
        }
    }

    public List<TextElement> Elements { get; } = [];

    /// <summary>The characters without a glyph and the names of pictures that do not exist.</summary>
    public List<string> Missing { get; } = [];

    public string PlainText => plain.ToString();

    private void Obey(Match tag)
    {
        var closes = tag.Groups[1].Length > 0;
        var value = tag.Groups[3].Success ? tag.Groups[3].Value : tag.Groups[4].Value;
        switch (tag.Groups[2].Value.ToLowerInvariant())
        {
            case "color" when closes:
                colors.TryPop(out _);
                break;
            case "color":
                // A value that cannot be read repeats the current colour, so that the closing tag
                // pops this entry and not that of an outer tag.
                colors.Push(ParseColor(value) ?? CurrentColor);
                break;
            case "size" when closes:
                sizes.TryPop(out _);
                break;
            case "size":
                sizes.Push(ParseSize(value) ?? CurrentSize);
                break;
            case "link":
                link = closes ? null : value;
                break;
            case "b":
                // Not counted, unlike colours and sizes: the first closing tag ends bold however
                // many were opened.
                bold = !closes;
                break;
            case "sprite" when !closes:
                // With sprite="ui" name="coin" this loads Sprites/ui/coin.
                AddPicture(value, NameAttribute.Match(tag.Groups[5].Value).Groups[1].Value);
                break;
        }
    }

    private Color? CurrentColor => colors.TryPeek(out var color) ? color : null;

    private float CurrentSize => sizes.TryPeek(out var size) ? size : style.Size;

    private static Color? ParseColor(string value) => value switch
    {
        "black" => Color.Black,
        "white" => Color.White,
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    /// <summary>
    /// A percentage is of the style's size, not of the enclosing tag's: at 36, "50%" gives 18 and
    /// "50" gives 50. Zero, negative and infinite sizes give null.
    /// </summary>
    private float? ParseSize(string value) =>
        float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0 && float.IsFinite(size)
            ? value.EndsWith('%') ? style.Size * size / 100 : size
            : null;

    private void AddPicture(string sheet, string name)
    {
        var element = NextElement(TextElement.Picture);
        element.Sprite = Sprite.Load($"{SpriteFolder}{sheet}/{name}");
        if (element.Sprite is { } sprite)
        {
            // Keeps the sprite's proportions: at size 36, a 64 by 32 sprite is 36 * 1.2 * 64 / 32
            // = 86.4 wide. A missing one keeps its element with no width.
            element.Advance = element.Size * TextElement.PictureHeight * sprite.Size.X / sprite.Size.Y;
        }
        else
        {
            Missing.Add(name);
        }

        Elements.Add(element);
        plain.Append(TextElement.Picture);
    }

    private void AddCharacter(Rune rune)
    {
        if (rune.Value == StrikeThrough)
        {
            if (Elements.Count > 0)
            {
                // The mark follows the letter it strikes, so it changes the last element and adds
                // none.
                Elements[^1] = Elements[^1] with { IsStruck = true };
            }
        }
        else if (rune.Value != '\r')
        {
            AddLetter(rune.Value == '\t' ? ' ' : rune.Value);
        }

        // Strike marks, carriage returns and tabs stay here unchanged, so indexes can skip numbers
        // between neighbouring elements.
        plain.Append(rune.ToString());
    }

    private void AddLetter(int character)
    {
        var element = NextElement(character);
        if (character != '\n')
        {
            element.Glyph = element.Face.GlyphOf(character);
            element.Advance = element.Face.AdvanceOf(element.Glyph) * element.Size;
            if (element.Glyph == 0)
            {
                Missing.Add(char.ConvertFromUtf32(character));
            }
            else if (Elements is [.., { Glyph: not 0 } last] && last.Face == element.Face)
            {
                // Kerning widens or narrows the letter before, once its successor is known.
                // Pictures and line breaks have glyph 0, so no pair spans them.
                Elements[^1] = last with { Advance = last.Advance + last.Face.KerningOf(last.Character, character) * last.Size };
            }
        }

        Elements.Add(element);
    }

    private TextElement NextElement(int character) => new()
    {
        Character = character,
        Index = plain.Length,
        Face = FontFace.Of(bold ? FontWeight.Bold : style.Weight),
        Size = CurrentSize,
        Color = CurrentColor,
        Link = link,
    };
}
