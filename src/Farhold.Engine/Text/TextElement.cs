using Farhold.Engine.Drawing;

namespace Farhold.Engine.Text;

/// <summary>One letter or inline picture of a text, with what the tags around it ask for.</summary>
internal record struct TextElement
{
    /// <summary>Stands for an inline picture in plain text.</summary>
    public const char Picture = '\uFFFC';

    /// <summary>The height of an inline picture, as a fraction of the font size.</summary>
    public const float PictureHeight = 1.2f;

    /// <summary>The character's code point.</summary>
    public int Character;

    /// <summary>The position in the plain text.</summary>
    public int Index;

    /// <summary>The face that draws the letter.</summary>
    public FontFace Face;

    /// <summary>The letter's glyph in that face.</summary>
    public ushort Glyph;

    /// <summary>The inline picture, if this is one and it exists.</summary>
    public Sprite? Sprite;

    /// <summary>The font size before any shrinking.</summary>
    public float Size;

    /// <summary>The width before any shrinking, kerning with the next letter included.</summary>
    public float Advance;

    /// <summary>The colour that a tag gives; null for the text's own.</summary>
    public Color? Color;

    /// <summary>The id of the link that the element belongs to.</summary>
    public string? Link;

    /// <summary>Whether a line runs through it.</summary>
    public bool IsStruck;

    public readonly bool IsBlank => Character is ' ' or '\n';
}
