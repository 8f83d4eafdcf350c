using SkiaSharp;

namespace Farhold.Engine.Drawing.Pictures;

/// <summary>Where the pixels of a sprite come from.</summary>
internal abstract class Picture
{
    /// <summary>What the picture covers of its file, in the file's coordinates (y down).</summary>
    public abstract Rect Region { get; }

    /// <summary>
    /// A bitmap of the region, fit to be shown at that many screen pixels for each of its own. Unless it has to be
    /// <paramref name="exact"/>, one made for another scale may stand in for a few frames.
    /// </summary>
    public abstract SKImage? ImageAt(float scale, bool exact);

    /// <summary>Does the part of the work that is the same for every scale.</summary>
    public virtual void Parse()
    {
    }

    public virtual Task Preload(float scale) => Task.CompletedTask;

    /// <summary>Starts making, on the workers, what <see cref="ImageAt"/> at that scale would make on the caller's thread.</summary>
    public virtual void Anticipate(float scale)
    {
    }

    public virtual void Unload()
    {
    }
}
