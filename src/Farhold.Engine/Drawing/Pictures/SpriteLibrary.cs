using System.Text.Json;
using System.Xml;
using Farhold.Engine.Content;

namespace Farhold.Engine.Drawing.Pictures;

/// <summary>Finds the sprites of one run by resource path. A damaged file is logged once and counts as missing.</summary>
internal sealed class SpriteLibrary(ContentStore content, Log log)
{
    private const string CropExtension = ".json";

    private static readonly string[] PictureExtensions = [".svg", ".png", ".jpg", ".jpeg"];

    private readonly Dictionary<string, Sprite?> sprites = [];
    private readonly Dictionary<string, PictureFile?> files = [];
    private Task parsing = Task.CompletedTask;

    public Sprite? Find(string? path)
    {
        if (path == null)
        {
            return null;
        }

        if (!sprites.TryGetValue(path, out var sprite))
        {
            sprites[path] = sprite = FindFile(path)?.Whole ?? Read(path, ReadCrop);
        }

        return sprite;
    }

    public IReadOnlyList<Sprite> FindAll(string folder) =>
    [
        .. PictureExtensions.Append(CropExtension).SelectMany(extension => content.List(folder, extension))
            .Distinct().Order(StringComparer.Ordinal).Select(Find).OfType<Sprite>(),
    ];

    public PictureFile? FindFile(string path)
    {
        if (!files.TryGetValue(path, out var file))
        {
            files[path] = file = Read(path, ReadFile);
        }

        return file;
    }

    // A damaged file only fails its task here, and is reported when somebody loads it.
    public void ParseAhead(string folder, bool withParts)
    {
        foreach (var path in content.List(folder, ".svg"))
        {
            parsing = parsing.ContinueWith(_ => ReadFile(path)?.Parse(withParts), TaskScheduler.Default);
        }
    }

    private PictureFile? ReadFile(string path) =>
        content.FindFile(path, PictureExtensions) is { } file ? PictureFile.Open(file) : null;

    private Sprite? ReadCrop(string path)
    {
        if (content.FindFile(path, CropExtension) == null || content.LoadJson<CropFile>(path) is not { source: { } source } crop)
        {
            return null;
        }

        var file = FindFile(source) ?? throw new FormatException($"Its source {source} is missing.");
        var region = crop.crop switch
        {
            null => file.Whole.Picture.Region,
            [var x, var y, > 0 and var width, > 0 and var height] => new Rect(x, y, width, height),
            _ => throw new FormatException("Its crop needs x, y, width and height."),
        };
        return new Sprite(Path.GetFileName(path), file.Crop(region), region.Center, file.Whole.PixelsPerUnit, uncut: file.Whole);
    }

    private T? Read<T>(string path, Func<string, T?> read)
        where T : class
    {
        try
        {
            return read(path);
        }
        catch (Exception error) when (error is IOException or FormatException or XmlException or JsonException)
        {
            log.Error($"The picture {path} cannot be read. {error.Message}");
            return null;
        }
    }

    /// <summary>A sprite that is a rectangle of another picture.</summary>
    private sealed class CropFile
    {
        /// <summary>The resource path of the picture.</summary>
        public string? source = null;

        /// <summary>X, y, width and height in that picture's coordinates; absent for all of it.</summary>
        public float[]? crop = null;
    }
}
