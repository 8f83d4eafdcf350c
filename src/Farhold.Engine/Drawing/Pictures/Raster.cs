using SkiaSharp;

namespace Farhold.Engine.Drawing.Pictures;

/// <summary>The place for one bitmap of a picture: empty until it is needed, and again after the cache has evicted it.</summary>
internal sealed class Raster(RasterCache cache, Func<SKImage> draw)
{
    private readonly Lock drawing = new();
    private volatile SKImage? image;
    private volatile Task? background;

    /// <summary>When the bitmap was last asked for, in milliseconds since the machine started.</summary>
    public long LastUsed { get; private set; }

    /// <summary>Whether the bitmap at hand has been in a frame; one that was only prepared ahead has not.</summary>
    public bool Shown { get; set; }

    /// <summary>The bitmap, if it is at hand.</summary>
    public SKImage? Ready
    {
        get
        {
            var ready = image;
            if (ready != null)
            {
                LastUsed = Environment.TickCount64;
            }

            return ready;
        }
    }

    public SKImage DrawNow()
    {
        lock (drawing)
        {
            if (Ready is { } ready)
            {
                return ready;
            }

            var drawn = image = draw();
            LastUsed = Environment.TickCount64;
            cache.Add(this, drawn);
            return drawn;
        }
    }

    /// <summary>A bitmap of its own for the caller, which the cache knows nothing of.</summary>
    public SKImage DrawCopy() => draw();

    public Task DrawInBackground() => background ??= RasterCache.Workers.StartNew(DrawNow);

    /// <summary>Puts another image of the same pixels in the place of the bitmap, if that is still the one at hand.</summary>
    public bool Replace(SKImage bitmap, SKImage copy)
    {
        if (image != bitmap)
        {
            return false;
        }

        image = copy;
        return true;
    }

    /// <summary>Lets go of the bitmap without disposing it, because another thread may be drawing with it.</summary>
    public SKImage? Evict()
    {
        var evicted = image;
        (image, background, Shown) = (null, null, false);
        return evicted;
    }
}
