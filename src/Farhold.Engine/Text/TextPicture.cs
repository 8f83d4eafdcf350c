using Farhold.Engine.Drawing;
using SkiaSharp;

namespace Farhold.Engine.Text;

/// <summary>A laid-out text in the form that is quickest to draw, placed relative to its anchor.</summary>
internal sealed class TextPicture
{
    private const float StrikeHeight = 0.33f;
    private const float StrikeThickness = 0.08f;

    public TextPicture(IEnumerable<PlacedElement> elements, float scale)
    {
        var placed = elements.ToList();
        Letters =
        [
            .. placed.Where(p => !p.Element.IsBlank && p.Element.Character != TextElement.Picture)
                .GroupBy(p => p.Element.Color)
                .Select(letters => (Join(letters, scale), letters.Key)),
        ];
        Sprites =
        [
            .. placed.Where(p => p.Element.Sprite != null)
                .Select(p => (p.Element.Sprite!, Band(p, FontFace.CapHeight / 2, TextElement.PictureHeight, scale))),
        ];
        Strikes = FindStrikes(placed, scale);
    }

    /// <summary>The letters of each colour (null: the text's own), with y pointing down.</summary>
    public (SKTextBlob Blob, Color? Color)[] Letters { get; }

    /// <summary>The inline pictures, with y pointing up.</summary>
    public (Sprite Sprite, Rect Rect)[] Sprites { get; }

    /// <summary>The lines through struck letters, with y pointing up.</summary>
    public (Rect Rect, Color? Color)[] Strikes { get; }

    private static SKTextBlob Join(IEnumerable<PlacedElement> letters, float scale)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in letters.GroupBy(p => (p.Element.Face, p.Element.Size)))
        {
            using var font = run.Key.Face.CreateFont(run.Key.Size * scale);
            SKPoint[] positions = [.. run.Select(p => new SKPoint(p.X * scale, p.Line.Baseline * scale))];
            builder.AddPositionedRun([.. run.Select(p => p.Element.Glyph)], font, positions);
        }

        return builder.Build()!;
    }

    private static (Rect, Color?)[] FindStrikes(List<PlacedElement> placed, float scale)
    {
        var strikes = new List<(Rect Rect, Color? Color)>();
        for (var i = 0; i < placed.Count; i++)
        {
            if (!placed[i].Element.IsStruck)
            {
                continue;
            }

            var first = placed[i];
            while (i + 1 < placed.Count && placed[i + 1].Element.IsStruck && placed[i + 1].Line == first.Line)
            {
                i++;
            }

            var band = Band(first, StrikeHeight, StrikeThickness, scale);
            var width = (placed[i].X + placed[i].Element.Advance - first.X) * scale;
            strikes.Add((new Rect(band.X, band.Y, width, band.Height), first.Element.Color));
        }

        return [.. strikes];
    }

    /// <summary>A rectangle as wide as an element; its middle above the baseline and its height are in font sizes.</summary>
    private static Rect Band(PlacedElement placed, float middle, float height, float scale)
    {
        var size = placed.Element.Size * scale;
        var bottom = -placed.Line.Baseline * scale + (middle - height / 2) * size;
        return new Rect(placed.X * scale, bottom, placed.Element.Advance * scale, height * size);
    }
}
