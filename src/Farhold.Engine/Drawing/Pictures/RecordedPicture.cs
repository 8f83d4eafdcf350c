using SkiaSharp;

namespace Farhold.Engine.Drawing.Pictures;

/// <summary>
/// A region of a recorded drawing, rasterised on demand at scales half an octave apart. A bitmap is thus never enlarged,
/// and never reduced so far that it would shimmer. Shared by all threads.
/// </summary>
/// <param name="maxScale">The scale beyond which the drawing has no more detail to give.</param>
internal sealed class RecordedPicture(Lazy<SKPicture> recording, Lazy<Rect> region, float maxScale, RasterCache cache) : Picture
{
    private const int LevelsPerOctave = 2;
    private const int LevelCount = 21;
    private const int UnitLevel = 12;
    private const float MaxSide = 4096;

    private readonly Raster?[] levels = new Raster?[LevelCount];

    public override Rect Region => region.Value;

    public override SKImage ImageAt(float scale, bool exact)
    {
        var level = LevelFor(scale);
        if ((Ready(level) ?? (exact ? null : Ready(level + 1))) is { } fitting)
        {
            return fitting;
        }

        if (!exact && StandIn(level) is { } standIn)
        {
            RasterOf(level).DrawInBackground();
            return standIn;
        }

        return RasterOf(level).DrawNow();
    }

    public override void Unload() => Array.ForEach(levels, cache.Remove);

    // Finding the level may have to parse the drawing, so that too is left to a worker.
    public override Task Preload(float scale) => RasterCache.Workers.StartNew(() => RasterOf(LevelFor(scale)).DrawNow());

    private SKImage? Ready(int level) => level is >= 0 and < LevelCount ? levels[level]?.Ready : null;

    /// <summary>The nearest larger bitmap, or else a smaller one that is not yet a blur.</summary>
    private SKImage? StandIn(int level)
    {
        for (var larger = level + 1; larger < LevelCount; larger++)
        {
            if (Ready(larger) is { } image)
            {
                return image;
            }
        }

        return Ready(level - 1) ?? Ready(level - 2);
    }

    private int LevelFor(float scale)
    {
        var wanted = MathF.Ceiling(MathF.Log2(Math.Min(scale, maxScale)) * LevelsPerOctave - 0.05f);
        var largest = MathF.Floor(MathF.Log2(MaxSide / Math.Max(Region.Width, Region.Height)) * LevelsPerOctave);
        return (int)Math.Clamp(Math.Min(wanted, largest) + UnitLevel, 0, LevelCount - 1);
    }

    private Raster RasterOf(int level) => levels[level] ?? AddRaster(level);

    private Raster AddRaster(int level)
    {
        var raster = new Raster(cache, () => Rasterise(MathF.Pow(2, (level - UnitLevel) / (float)LevelsPerOctave)));
        return Interlocked.CompareExchange(ref levels[level], raster, null) ?? raster;
    }

    private SKImage Rasterise(float scale)
    {
        using var bitmap = Rasteriser.Draw(recording.Value, Region, scale);
        return Rasteriser.Freeze(bitmap);
    }
}
