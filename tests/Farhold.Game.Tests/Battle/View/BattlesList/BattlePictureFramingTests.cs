using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using Farhold.Game.Battle.View.BattlesList;
using Farhold.Game.Tests.Campaign.Data;
using SkiaSharp;
using Svg.Skia;

namespace Farhold.Game.Tests.Battle.View.BattlesList;

/// <summary>
/// The figures of a battle's pictures are drawn whole: a figure set too low in its icon loses its feet under the frame, and
/// one set too near the edge of its foes picture is cut off in the middle of the banner.
/// </summary>
public sealed class BattlePictureFramingTests
{
    // Each picture is drawn this many pixels to a unit of its own, so that a cut of a unit shows.
    private const float Scale = 2;

    // How far in from the icon's rounded square the inside of its frame begins, in units of the icon.
    private const float FrameWidth = 6;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    [Fact]
    public void EveryFigureLiesWithinItsFrame()
    {
        var drawings = Tables.Persons.Select(person => person.skin_default).Distinct()
            .ToDictionary(skin => skin, skin => Outlines(XDocument.Load(Path.Join(ShippedContent.Folder, "Characters", skin + ".svg")).Root!));
        var cut = new ConcurrentBag<string>();
        Parallel.ForEach(Tables.Battles, battle =>
        {
            // The icon's frame is the square of its clip, 118 units wide about its middle.
            Check(battle.icon, new SKRect(64 - 59 + FrameWidth, 64 - 59 + FrameWidth, 64 + 59 - FrameWidth, 64 + 59 - FrameWidth));
            Check(BattlesListScreenUIView.FoesPicture(battle.battle_id), null);
        });

        Assert.True(cut.IsEmpty, string.Join('\n', cut.Order()));

        void Check(string picture, SKRect? frame)
        {
            var file = Path.Join(ShippedContent.Folder, "Sprites", "icons", picture + ".svg");
            var svg = XDocument.Load(file).Root!;
            var box = ViewBox(svg);
            foreach (var figure in svg.Descendants(Svg + "g").Where(group => IsPlaced(group) && !group.Ancestors().Any(IsPlaced)))
            {
                var kind = drawings.FirstOrDefault(drawing => Outlines(figure).IsSubsetOf(drawing.Value)).Key;
                if (kind is not null && Inked(svg, figure, box) is { } ink && !Holds(frame ?? box, ink))
                {
                    cut.Add($"{picture}: {kind} at {ink} leaves {frame ?? box}");
                }
            }
        }
    }

    private static bool IsPlaced(XElement group) =>
        group.Attribute("transform")?.Value is { } transform && transform.StartsWith("translate(") && transform.Contains("scale(");

    private static HashSet<string> Outlines(XElement root) =>
        [.. root.Descendants(Svg + "path").Select(path => path.Attribute("d")?.Value).OfType<string>()];

    private static SKRect ViewBox(XElement svg)
    {
        var numbers = svg.Attribute("viewBox")!.Value.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        return SKRect.Create(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    private static bool Holds(SKRect frame, SKRect ink) =>
        ink.Left >= frame.Left - 0.5f && ink.Right <= frame.Right + 0.5f && ink.Top >= frame.Top - 0.5f && ink.Bottom <= frame.Bottom + 0.5f;

    // Where the figure alone puts paint, unclipped, in the picture's units: it is drawn in a space half as large again on
    // every side.
    private static SKRect? Inked(XElement svg, XElement figure, SKRect box)
    {
        XElement content = new(figure);
        for (var above = figure.Parent!; above != svg; above = above.Parent!)
        {
            content = new XElement(above.Name, above.Attributes().Where(attribute => attribute.Name != "clip-path"), content);
        }

        var wide = SKRect.Create(box.Left - (box.Width / 2), box.Top - (box.Height / 2), box.Width * 2, box.Height * 2);
        var alone = new XElement(
            Svg + "svg",
            new XAttribute("viewBox", FormattableString.Invariant($"{wide.Left} {wide.Top} {wide.Width} {wide.Height}")),
            new XAttribute("width", wide.Width),
            new XAttribute("height", wide.Height),
            svg.Elements(Svg + "defs"),
            content);
        using var drawn = new SKSvg();
        using var picture = drawn.FromSvg(alone.ToString());
        using var bitmap = new SKBitmap(new SKImageInfo((int)(wide.Width * Scale), (int)(wide.Height * Scale), SKColorType.Rgba8888));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Scale);
            canvas.DrawPicture(picture);
        }

        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        var pixels = bitmap.GetPixelSpan();
        var stride = bitmap.RowBytes;
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                // Faint glows and soft shadows reach past a figure on purpose.
                if (pixels[(y * stride) + (x * 4) + 3] > 160)
                {
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                }
            }
        }

        return right < 0
            ? null
            : new SKRect(wide.Left + (left / Scale), wide.Top + (top / Scale), wide.Left + ((right + 1) / Scale), wide.Top + ((bottom + 1) / Scale));
    }
}
