using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Farhold.Engine.Text;

/// <summary>One weight of the typeface, shared by all threads. Its measures are fractions of the font size.</summary>
internal sealed class FontFace
{
    /// <summary>The reach of a line above its baseline. With <see cref="Descent"/> it centres capitals in the line.</summary>
    public const float Ascent = 0.964f;

    /// <summary>The reach of a line below its baseline.</summary>
    public const float Descent = 0.236f;

    /// <summary>The height of a capital letter.</summary>
    public const float CapHeight = Ascent - Descent;

    private const int UnitsPerEm = 4096;

    private static readonly Lazy<FontFace>[] Faces =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<FontFace>(() => new FontFace(weight)))];

    private readonly ConcurrentDictionary<(int, int), float> kerning = new();
    private readonly SKTypeface typeface;
    private readonly Font shaper;

    private FontFace(FontWeight weight)
    {
        var data = SKData.CreateCopy(FontPackage.Read($"Inter-{weight}.ttf"));
        typeface = SKTypeface.FromData(data);
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose);
        using var face = new Face(blob, 0);
        shaper = new Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public static FontFace Of(FontWeight weight) => Faces[(int)weight].Value;

    /// <summary>The glyph of a character; 0 if the face has none.</summary>
    public ushort GlyphOf(int character) => shaper.TryGetNominalGlyph(character, out var glyph) ? (ushort)glyph : (ushort)0;

    public float AdvanceOf(ushort glyph) => shaper.GetHorizontalGlyphAdvance(glyph) / (float)UnitsPerEm;

    /// <summary>What to add to the advance of one character when another follows it.</summary>
    public float KerningOf(int left, int right) =>
        kerning.GetOrAdd((left, right), static (pair, face) => face.MeasureKerning(pair.Item1, pair.Item2), this);

    /// <summary>A font whose letters keep their shapes and places at any scale, as the layout assumes.</summary>
    public SKFont CreateFont(float size) => new(typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    private float MeasureKerning(int left, int right)
    {
        using var pair = new HarfBuzzSharp.Buffer { ContentType = ContentType.Unicode };
        pair.Add(left, 0);
        pair.Add(right, 1);
        pair.GuessSegmentProperties();
        shaper.Shape(pair);

        // A pair that the font joins or replaces is drawn letter by letter all the same, so it gets no kerning.
        var glyph = GlyphOf(left);
        return pair.Length == 2 && pair.GlyphInfos[0].Codepoint == glyph
            ? pair.GlyphPositions[0].XAdvance / (float)UnitsPerEm - AdvanceOf(glyph)
            : 0;
    }
}
