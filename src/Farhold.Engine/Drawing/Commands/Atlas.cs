using System.Runtime.InteropServices;
using SkiaSharp;

namespace Farhold.Engine.Drawing.Commands;

/// <summary>
/// Gathers the small images of a GL context on one texture, so that a row of them is one draw call instead of one each.
/// When the texture is full it starts afresh with those that are still in use.
/// </summary>
internal sealed class Atlas : IDisposable
{
    // Not a power of two: a software GL would find all the rows of an image in the same few cache lines.
    private const int Side = 2000;
    private const int LargestImage = 256;

    /// <summary>Each image's edge is repeated around it, so that filtering never reaches a neighbour.</summary>
    private const int Gutter = 1;

    private const int ShelfStep = 16;

    private static readonly ImageFacts PageFacts = new(Side, Side, IsOpaque: false);

    /// <summary>Spares a frame that shows more than the texture holds from filling it again and again.</summary>
    private const int LeastFramesBetweenResets = 60;

    private readonly SKSurface? page;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Null for an image that found no room.</summary>
    private readonly Dictionary<SKImage, SKPoint?> places = [];

    /// <summary>By its height, where the shelf that is being filled goes on.</summary>
    private readonly Dictionary<int, SKPointI> shelves = [];

    /// <summary>For each command of the frame, where its image lies on the page, if it does.</summary>
    private SKPoint?[] found = new SKPoint?[256];

    private SKImage? texture;
    private int usedHeight;
    private int framesSinceReset;
    private bool isFull;

    public Atlas(GRRecordingContext context) => page = SKSurface.Create(context, budgeted: true, new SKImageInfo(Side, Side));

    /// <summary>Makes the commands take their images from the atlas, as far as those fit.</summary>
    public void Apply(Span<DrawCommand> commands)
    {
        if (page is null)
        {
            return;
        }

        if (++framesSinceReset > LeastFramesBetweenResets && isFull)
        {
            places.Clear();
            shelves.Clear();
            (usedHeight, framesSinceReset, isFull) = (0, 0, false);
        }

        // Each command's place is looked up once, and kept until all are on the page: a snapshot taken before the last is
        // added would be copied whole by the next.
        if (found.Length < commands.Length)
        {
            found = new SKPoint?[2 * commands.Length];
        }

        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            found[i] = null;
            if (Suits(command))
            {
                ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(places, command.Image!, out var isKnown);
                if (!isKnown)
                {
                    place = Add(command.Image!, page.Canvas);
                }

                found[i] = place;
            }
        }

        for (var i = 0; i < commands.Length; i++)
        {
            if (found[i] is { } place)
            {
                ref var command = ref commands[i];
                command.Image = texture ??= page.Snapshot();
                command.Facts = PageFacts;
                command.Source.Offset(place);
            }
        }
    }

    public void Dispose()
    {
        texture?.Dispose();
        page?.Dispose();
        copy.Dispose();
    }

    // A shaded image has a shader of its own, and so a draw call of its own in any case.
    private static bool Suits(in DrawCommand command) =>
        command is { Tint.IsSolid: true, Image: not null, Facts: { Width: <= LargestImage, Height: <= LargestImage } };

    private SKPoint? Add(SKImage image, SKCanvas canvas)
    {
        var size = new SKSizeI(image.Width + 2 * Gutter, image.Height + 2 * Gutter);
        if (FindRoom(size) is not { } corner)
        {
            isFull = true;
            return null;
        }

        // While a snapshot lives, drawing on the page would copy all of it first.
        texture?.Dispose();
        texture = null;

        var place = new SKPoint(corner.X + Gutter, corner.Y + Gutter);
        using var shader = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(place.X, place.Y));
        copy.Shader = shader;
        canvas.DrawRect(SKRectI.Create(corner, size), copy);
        copy.Shader = null;
        return place;
    }

    private SKPointI? FindRoom(SKSizeI size)
    {
        var height = (size.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(height, out var corner) || corner.X + size.Width > Side)
        {
            if (usedHeight + height > Side)
            {
                return null;
            }

            corner = new SKPointI(0, usedHeight);
            usedHeight += height;
        }

        shelves[height] = corner with { X = corner.X + size.Width };
        return corner;
    }
}
