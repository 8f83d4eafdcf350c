using SkiaSharp;

namespace Farhold.Engine.Drawing.Pictures;

/// <summary>
/// A region of a recorded drawing, rasterised on demand at scales half an octave apart, or closer for a large one. A bitmap is
/// thus never enlarged, and never reduced so far that it would shimmer. Shared by all threads.
/// </summary>
/// <param name="maxScale">The scale beyond which the drawing has no more detail to give.</param>
internal sealed class RecordedPicture(Lazy<SKPicture> recording, Lazy<Rect> region, float maxScale, RasterCache cache) : Picture
{
    private const int LevelsPerOctave = 8;
    private const int HalfOctave = LevelsPerOctave / 2;
    private const int UnitLevel = 6 * LevelsPerOctave;
    private const int LevelCount = UnitLevel + 4 * LevelsPerOctave + 1;

    /// <summary>From this many pixels on, a bitmap takes longer than a frame to draw, and its memory matters.</summary>
    private const float LargeArea = 600 * 600;

    /// <summary>
    /// From this many pixels on, a bitmap takes several milliseconds to draw: a first showing is sketched at a lower scale, and
    /// drawn properly in the background.
    /// </summary>
    private const float SketchedArea = 300 * 300;

    private const float MaxSide = 4096;

    private readonly Raster?[] levels = new Raster?[LevelCount];

    public override Rect Region => region.Value;

    public override SKImage ImageAt(float scale, bool exact)
    {
        var level = LevelFor(scale);
        if (NearestReady(level, exact ? level : level + HalfOctave) is { } fitting)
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

    // Only what the first showing would make on its own thread: a big picture's sketch, whose proper bitmap then follows as usual.
    public override void Anticipate(float scale)
    {
        var level = LevelFor(scale);
        if ((NearestReady(level, LevelCount) ?? NearestReady(level, level - LevelsPerOctave)) is null)
        {
            RasterOf(AreaAt(ScaleOf(level)) >= SketchedArea ? SketchLevel(level) : level).DrawInBackground();
        }
    }

    public override void Parse() => _ = (recording.Value, region.Value);

    public override void Unload() => Array.ForEach(levels, cache.Remove);

    // Finding the level may have to parse the drawing, so that too is left to a worker.
    public override Task Preload(float scale) => RasterCache.Workers.StartNew(() => RasterOf(LevelFor(scale)).DrawNow());

    private static float ScaleOf(int level) => MathF.Pow(2, (level - UnitLevel) / (float)LevelsPerOctave);

    private bool IsLarge(float scale) => AreaAt(scale) >= LargeArea;

    private float AreaAt(float scale) => Region.Width * Region.Height * scale * scale;

    private SKImage? NearestReady(int from, int to)
    {
        var step = to < from ? -1 : 1;
        for (var level = from; level != to + step && level is >= 0 and < LevelCount; level += step)
        {
            if (levels[level]?.Ready is { } image)
            {
                return image;
            }
        }

        return null;
    }

    /// <summary>The nearest larger bitmap, or else a smaller one that is not yet a blur, or else a sketch of a big picture.</summary>
    private SKImage? StandIn(int level) =>
        NearestReady(level, LevelCount) ?? NearestReady(level, level - LevelsPerOctave)
        ?? (AreaAt(ScaleOf(level)) >= SketchedArea ? RasterOf(SketchLevel(level)).DrawNow() : null);

    private static int SketchLevel(int level) => Math.Max(0, level - 3 * HalfOctave);

    private int LevelFor(float scale)
    {
        var step = IsLarge(scale) ? 1 : HalfOctave;
        var wanted = step * MathF.Ceiling((MathF.Log2(Math.Min(scale, maxScale)) * LevelsPerOctave - 0.2f) / step);
        var largest = MathF.Floor(MathF.Log2(MaxSide / Math.Max(Region.Width, Region.Height)) * LevelsPerOctave);
        return (int)Math.Clamp(Math.Min(wanted, largest) + UnitLevel, 0, LevelCount - 1);
    }

    private Raster RasterOf(int level) => levels[level] ?? AddRaster(level);

    private Raster AddRaster(int level)
    {
        var raster = new Raster(cache, () => Rasterise(ScaleOf(level)));
        return Interlocked.CompareExchange(ref levels[level], raster, null) ?? raster;
    }

    private SKImage Rasterise(float scale)
    {
        using var bitmap = Rasteriser.Draw(recording.Value, Region, scale);
        return Rasteriser.Freeze(bitmap);
    }
}
