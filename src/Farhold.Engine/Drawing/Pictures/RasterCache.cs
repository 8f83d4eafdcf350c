using SkiaSharp;

namespace Farhold.Engine.Drawing.Pictures;

/// <summary>Keeps the bitmaps of all pictures within a budget by evicting those that have not been shown for longest.</summary>
/// <param name="budget">In bytes.</param>
/// <param name="grace">A bitmap used this recently is kept even over the budget, so that one crowded frame cannot thrash.</param>
internal sealed class RasterCache(long budget, TimeSpan grace)
{
    /// <summary>The budget of a window, in pictures of its size: enough for the outpost, a screen above it and their small change.</summary>
    private const int Screenfuls = 14;

    public static readonly RasterCache Shared = new(64 << 20, TimeSpan.FromSeconds(1));

    /// <summary>Prepares pictures on at most two threads, which leaves the other cores to the frame.</summary>
    public static readonly TaskFactory Workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler);

    private readonly Dictionary<Raster, int> sizes = [];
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

    public void Add(Raster raster, int bytes)
    {
        lock (sizes)
        {
            total += bytes;
            while (total > budget && sizes.Keys.MinBy(known => known.LastUsed) is { } oldest
                && Environment.TickCount64 - oldest.LastUsed >= grace.TotalMilliseconds)
            {
                Remove(oldest);
            }

            sizes[raster] = bytes;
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
                    evicted?.Add(image);
                }
            }
        }
    }
}
