namespace Farhold.Engine.Drawing.Pictures;

/// <summary>Keeps the bitmaps of all pictures within a budget by evicting those that have not been shown for longest.</summary>
/// <param name="budget">In bytes.</param>
/// <param name="grace">A bitmap used this recently is kept even over the budget, so that one crowded frame cannot thrash.</param>
internal sealed class RasterCache(long budget, TimeSpan grace)
{
    public static readonly RasterCache Shared = new(64 << 20, TimeSpan.FromSeconds(1));

    /// <summary>Prepares pictures on at most two threads, which leaves the other cores to the frame.</summary>
    public static readonly TaskFactory Workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler);

    private readonly Dictionary<Raster, int> sizes = [];
    private long total;

    public void Add(Raster raster, int bytes)
    {
        // The collector frees evicted bitmaps, and has to know that they are worth its while.
        GC.AddMemoryPressure(bytes);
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
                raster.Evict();
                GC.RemoveMemoryPressure(freed);
            }
        }
    }
}
