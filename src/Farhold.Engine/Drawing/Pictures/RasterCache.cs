using Farhold.Engine.Drawing.Commands;
using SkiaSharp;

namespace Farhold.Engine.Drawing.Pictures;

/// <summary>
/// Keeps the bitmaps of all pictures within a budget by evicting those that have not been shown for longest. A bitmap that is
/// shown through GL moves to GL's memory, which a software GL keeps beside ours: it would otherwise lie in memory twice.
/// </summary>
/// <param name="budget">In bytes.</param>
/// <param name="grace">A bitmap used this recently is kept even over the budget, so that one crowded frame cannot thrash.</param>
internal sealed class RasterCache(long budget, TimeSpan grace)
{
    /// <summary>The budget of a window, in pictures of its size: enough for the outpost, a screen above it and their small change.</summary>
    private const int Screenfuls = 12;

    /// <summary>How long a bitmap prepared ahead is kept for its first showing.</summary>
    private static readonly TimeSpan PreparedLife = TimeSpan.FromSeconds(30);

    public static readonly RasterCache Shared = new(64 << 20, TimeSpan.FromSeconds(1));

    /// <summary>Prepares pictures on at most two threads, which leaves the other cores to the frame.</summary>
    public static readonly TaskFactory Workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler);

    private readonly Dictionary<Raster, int> sizes = [];

    /// <summary>The bitmaps in our memory that have not been shown through GL yet, and where they belong.</summary>
    private readonly Dictionary<SKImage, Raster> inMemory = [];

    /// <summary>The bitmaps that were moved to GL's memory, which only GL can draw, and where they belong.</summary>
    private readonly Dictionary<SKImage, Raster> moved = [];

    /// <summary>What the bitmaps moved in one frame became, for the frame's other commands that show them.</summary>
    private readonly Dictionary<SKImage, SKImage> movedNow = [];

    private long total;

    /// <summary>Null without a window: several runs may then be drawing at once, and evicted bitmaps are left to the collector.</summary>
    private List<SKImage>? evicted;

    /// <summary>Between two frames of the process's one window nobody holds a bitmap, so the evicted ones can be freed.</summary>
    public void BeginWindowFrame(int width, int height)
    {
        lock (sizes)
        {
            budget = (long)Screenfuls * width * height * sizeof(uint);
            (evicted ??= []).ForEach(image => image.Dispose());
            evicted.Clear();
        }
    }

    public void Add(Raster raster, SKImage image)
    {
        var bytes = image.Info.BytesSize;
        lock (sizes)
        {
            inMemory[image] = raster;
            total += bytes;
            while (total > budget && sizes.Keys.Where(MayEvict).MinBy(known => known.LastUsed) is { } oldest
                && Environment.TickCount64 - oldest.LastUsed >= grace.TotalMilliseconds)
            {
                Remove(oldest);
            }

            sizes[raster] = bytes;
        }
    }

    /// <summary>
    /// Lets go of the bitmaps that were last shown in this span of time and not since: those a scene had to itself, once the
    /// game has gone on to another.
    /// </summary>
    public void ForgetShownBetween(long from, long until)
    {
        lock (sizes)
        {
            foreach (var raster in sizes.Keys.Where(known => known.Shown && known.LastUsed >= from && known.LastUsed < until).ToList())
            {
                Remove(raster);
            }
        }
    }

    public void Remove(Raster? raster)
    {
        lock (sizes)
        {
            if (raster is not null && sizes.Remove(raster, out var freed))
            {
                total -= freed;
                if (raster.Evict() is { } image)
                {
                    _ = inMemory.Remove(image) || moved.Remove(image);
                    evicted?.Add(image);
                }
            }
        }
    }

    /// <summary>
    /// Moves the bitmaps that the commands show to GL, and frees ours once the frame is done. One that cannot be moved stays.
    /// </summary>
    /// <param name="move">Makes GL's copy of a bitmap; null if it cannot.</param>
    public void MoveToGl(Span<DrawCommand> commands, Func<SKImage, SKImage?> move)
    {
        lock (sizes)
        {
            if (inMemory.Count == 0 || evicted is null)
            {
                return;
            }

            foreach (ref var command in commands)
            {
                if (command.Image is not { } image)
                {
                    continue;
                }

                if (inMemory.Remove(image, out var raster))
                {
                    raster.Shown = true;
                    if (move(image) is { } copy)
                    {
                        OpacityMap.Share(image, copy);
                        if (raster.Replace(image, copy))
                        {
                            (moved[copy], movedNow[image]) = (raster, copy);
                            evicted.Add(image);
                        }
                        else
                        {
                            copy.Dispose();
                        }
                    }
                }

                if (movedNow.Count > 0 && movedNow.TryGetValue(image, out var now))
                {
                    command.Image = now;
                }
            }

            movedNow.Clear();
        }
    }

    /// <summary>Gives the commands that show bitmaps moved to GL copies in our memory, for a canvas of plain pixels.</summary>
    /// <param name="copies">Takes the copies, which are the caller's to dispose.</param>
    public void CopyFromGl(Span<DrawCommand> commands, List<SKImage> copies)
    {
        foreach (ref var command in commands)
        {
            Raster? raster = null;
            lock (sizes)
            {
                if (command.Image is { } image && !moved.TryGetValue(image, out raster) && inMemory.TryGetValue(image, out var kept))
                {
                    kept.Shown = true;
                }
            }

            if (raster is not null)
            {
                var copy = raster.DrawCopy();
                copies.Add(copy);
                command.Image = copy;
            }
        }
    }

    /// <summary>
    /// With a window, a bitmap prepared ahead is kept until it has been shown, or for a while if it never is: the frame that
    /// needs it would otherwise have to draw it again, or show its sketch.
    /// </summary>
    private bool MayEvict(Raster raster) =>
        raster.Shown || evicted is null || Environment.TickCount64 - raster.LastUsed >= PreparedLife.TotalMilliseconds;
}
