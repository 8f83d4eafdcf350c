using System.Collections.Concurrent;
using SkiaSharp;

namespace Farhold.Engine.Drawing.Pictures;

/// <summary>
/// A picture on disk. It is read once for the whole process, and interpreted only when something of it
/// is drawn.
/// </summary>
internal abstract class PictureFile
{
    private static readonly ConcurrentDictionary<string, PictureFile> Opened = new();

    private readonly ConcurrentDictionary<Rect, Picture> regions = new();
    private readonly Lazy<SKPicture> recording;

    protected PictureFile() => recording = new Lazy<SKPicture>(Record);

    /// <summary>The sprite of the whole picture.</summary>
    public abstract Sprite Whole { get; }

    /// <summary>The named groups of a drawing, back to front.</summary>
    public virtual IReadOnlyList<Sprite> Parts => [];

    /// <summary>The scale beyond which the picture has no more detail to give.</summary>
    protected abstract float MaxScale { get; }

    /// <summary>The whole picture as it is played back.</summary>
    public SKPicture Recording => recording.Value;

    /// <summary>An SVG file is played back from the recording the build left beside it, where there is one.</summary>
    public static PictureFile Open(string file) => Opened.GetOrAdd(file, static file => Path.GetExtension(file) == ".svg"
        ? RecordedFile.Beside(file) ?? (PictureFile)new SvgFile(file)
        : new BitmapFile(file));

    /// <summary>A rectangle of the picture, in the file's coordinates.</summary>
    public Picture Crop(Rect region) =>
        regions.GetOrAdd(region, _ => new RecordedPicture(recording, new Lazy<Rect>(region), MaxScale, RasterCache.Shared));

    public void Parse(bool withParts)
    {
        foreach (var sprite in withParts ? Parts.Prepend(Whole) : [Whole])
        {
            sprite.Picture.Parse();
        }
    }

    protected abstract SKPicture Record();
}
