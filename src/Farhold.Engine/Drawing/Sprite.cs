using Farhold.Engine.Drawing.Commands;
using Farhold.Engine.Drawing.Pictures;
using SkiaSharp;

namespace Farhold.Engine.Drawing;

/// <summary>A picture with a pivot and a size in the world. Loading one draws nothing.</summary>
public sealed class Sprite
{
    public const float DefaultPixelsPerUnit = 100;

    private static readonly PerRun<SpriteLibrary> Library = new(() => new SpriteLibrary(App.Content, App.Log));

    internal Sprite(string name, Picture picture, Vector2 origin, float pixelsPerUnit, SpriteBorder border = default, Sprite? uncut = null)
    {
        Name = name;
        Picture = picture;
        Origin = origin;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
        Uncut = uncut ?? this;
    }

    /// <summary>The name of the file without its extension, or the id of the group for a part of a drawing.</summary>
    public string Name { get; }

    /// <summary>The size in pixels.</summary>
    public Vector2 Size => Picture.Region.Size;

    /// <summary>Where the pivot lies in the coordinates of the file, with y pointing down.</summary>
    public Vector2 Origin { get; }

    /// <summary>The pivot as a fraction of the size, from the bottom left corner.</summary>
    public Vector2 Pivot => new Vector2(Origin.X - Picture.Region.X, Picture.Region.MaxY - Origin.Y) / Size;

    public float PixelsPerUnit { get; }

    public SpriteBorder Border { get; }

    /// <summary>For a crop, the whole picture that it was cut from; otherwise the sprite itself.</summary>
    public Sprite Uncut { get; }

    /// <summary>The extent in world units, with the pivot at zero.</summary>
    public Rect Bounds => new(-Pivot * Size / PixelsPerUnit, Size / PixelsPerUnit);

    internal Picture Picture { get; }

    /// <summary>The image last drawn of the picture, and what is known of it.</summary>
    internal (SKImage? Image, ImageFacts Facts) LastImage { get; set; }

    /// <summary>The SVG, PNG, JPEG or JSON crop at a resource path; null if it is missing or unreadable.</summary>
    public static Sprite? Load(string? path) => Library.Value.Find(path);

    /// <summary>The sprites that lie directly in a folder, ordered by name.</summary>
    public static IReadOnlyList<Sprite> LoadAll(string folder) => Library.Value.FindAll(folder);

    /// <summary>Each named group directly under the root of an SVG as a sprite of its own, back to front.</summary>
    public static IReadOnlyList<Sprite> LoadParts(string path) => Library.Value.FindFile(path)?.Parts ?? [];

    /// <summary>
    /// A sprite that shows whatever the texture holds. The pivot is a fraction of the size, by default the
    /// centre.
    /// </summary>
    public static Sprite Create(Texture texture, Vector2? pivot = null, float pixelsPerUnit = DefaultPixelsPerUnit)
    {
        var fraction = pivot ?? new Vector2(0.5f);
        var origin = new Vector2(fraction.X * texture.Width, (1 - fraction.Y) * texture.Height);
        return new Sprite("", new TexturePicture(texture), origin, pixelsPerUnit);
    }

    /// <inheritdoc cref="Preload(float)"/>
    public static Task Preload(IEnumerable<string> paths, float scale = 1) =>
        Task.WhenAll(paths.Select(Load).OfType<Sprite>().Select(sprite => sprite.Preload(scale)));

    /// <inheritdoc cref="Preload(float)"/>
    public static Task PreloadParts(string path, float scale = 1) =>
        Task.WhenAll(LoadParts(path).Select(part => part.Preload(scale)));

    /// <summary>
    /// Gets ready, off the main thread, to be shown at about <paramref name="scale"/> screen pixels for each of the sprite's.
    /// A run that has no window prepares nothing.
    /// </summary>
    public Task Preload(float scale = 1) => FrameRenderer.HasWindow ? Picture.Preload(scale) : Task.CompletedTask;

    /// <summary>
    /// Parses the drawings of a folder on a thread that nothing waits for, which leaves only the rasterising to their first use.
    /// Folders take their turn in the order of the calls. A run that has no window parses nothing.
    /// </summary>
    public static void ParseAhead(string folder, bool withParts = false)
    {
        if (FrameRenderer.HasWindow)
        {
            Library.Value.ParseAhead(folder, withParts);
        }
    }

    /// <summary>Frees the sprite's bitmaps. They are made again if it is drawn later.</summary>
    public void Unload() => Picture.Unload();

    public override string ToString() => Name;
}
