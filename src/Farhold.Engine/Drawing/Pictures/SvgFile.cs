using System.Globalization;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Farhold.Engine.Drawing.Pictures;

/// <summary>
/// An SVG file; one unit of its view box is one pixel of its sprites. The root may carry <c>data-pivot="x y"</c>,
/// <c>data-border="left top right bottom"</c> and <c>data-pixels-per-unit</c>, and a named group a pivot of its own.
/// </summary>
internal sealed class SvgFile : PictureFile
{
    private static readonly HashSet<string> Shapes =
        ["g", "use", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "image", "svg"];

    // Kept to record the drawing and its parts when first drawn: as UTF-8, half the room of a string.
    private readonly byte[] text;
    private readonly Rect area;
    private readonly float maxScale;

    public SvgFile(string file)
        : this(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file))
    {
    }

    public SvgFile(string name, string text)
    {
        this.text = Encoding.UTF8.GetBytes(text);
        var root = XElement.Parse(text);
        area = Numbers(root, "viewBox", 4) is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : new Rect(0, 0, Numbers(root, "width", 1)?[0] ?? 0, Numbers(root, "height", 1)?[0] ?? 0);
        if (area is not { Width: > 0, Height: > 0 })
        {
            throw new FormatException("It has neither a view box nor a width and a height.");
        }

        var border = Numbers(root, "data-border", 4) is { } b ? new SpriteBorder(b[0], b[1], b[2], b[3]) : default;
        var pixelsPerUnit = Numbers(root, "data-pixels-per-unit", 1)?[0] ?? Sprite.DefaultPixelsPerUnit;
        maxScale = Numbers(root, "data-max-scale", 1)?[0] ?? float.PositiveInfinity;
        if (!(maxScale > 0))
        {
            throw new FormatException("Its data-max-scale must be above zero.");
        }

        Whole = new Sprite(name, Crop(area), PivotOf(root) ?? area.Center, pixelsPerUnit, border);
        Parts = [.. root.Elements().Where(child => PartName(child) != null).Select(CreatePart)];
    }

    public override Sprite Whole { get; }

    public override IReadOnlyList<Sprite> Parts { get; }

    /// <summary>The view box.</summary>
    public Rect Area => area;

    /// <inheritdoc cref="PictureFile.MaxScale"/>
    public float Limit => maxScale;

    protected override float MaxScale => maxScale;

    /// <summary>A part's drawing on its own, recorded afresh.</summary>
    public SKPicture RecordPart(string name) => Record(Isolate(name));

    protected override SKPicture Record() => Record(Parse());

    private static string? PartName(XElement element) => element.Name.LocalName == "g" ? element.Attribute("id")?.Value : null;

    private static Vector2? PivotOf(XElement element) =>
        Numbers(element, "data-pivot", 2) is { } pivot ? new Vector2(pivot) : null;

    private static float[]? Numbers(XElement element, string attribute, int count)
    {
        var words = element.Attribute(attribute)?.Value.Replace("px", "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words == null || words.Length == count
            ? words?.Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray()
            : throw new FormatException($"Its {attribute} needs {count} numbers.");
    }

    private Sprite CreatePart(XElement group)
    {
        var name = PartName(group)!;
        var recording = new Lazy<SKPicture>(() => RecordPart(name));
        var region = new Lazy<Rect>(() => Rasteriser.FindPainted(recording.Value, area));
        var picture = new RecordedPicture(recording, region, MaxScale, RasterCache.Shared);
        return new Sprite(name, picture, PivotOf(group) ?? Whole.Origin, Whole.PixelsPerUnit);
    }

    /// <summary>The drawing with nothing to see but one group. What the group reuses of the others stays defined.</summary>
    private XElement Isolate(string name)
    {
        var root = Parse();
        var part = root.Elements().First(child => PartName(child) == name);
        part.Attribute("display")?.Remove();
        var others = root.Elements().Where(child => child != part && Shapes.Contains(child.Name.LocalName)).ToList();
        others.Remove();
        if (root.Descendants().Any(element => element.Name.LocalName == "use"))
        {
            part.AddBeforeSelf(new XElement(root.Name.Namespace + "defs", others));
        }

        return root;
    }

    private XElement Parse() => XElement.Load(new StreamReader(new MemoryStream(text, writable: false), Encoding.UTF8));

    /// <summary>Records a drawing in the coordinates of its view box.</summary>
    private SKPicture Record(XElement root)
    {
        root.SetAttributeValue("width", area.Width);
        root.SetAttributeValue("height", area.Height);
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(area.X, area.Y, area.Width, area.Height));
        canvas.Translate(area.X, area.Y);
        svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))?.Playback(canvas);
        return recorder.EndRecording();
    }
}
