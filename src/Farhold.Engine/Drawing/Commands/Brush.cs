/*
 * Turns colours, tints and images into a ready SKPaint, and degrees into wedge paths for clipping.
 * Opacity, Blend and Saturation must be set before a paint is asked for, since they are read only
 * while it is made. Paints pass through Prepare, which resets what an earlier call may have
 * changed. Filters, shaders and wedges belong to this object and are disposed with it, so callers
 * must not dispose what they get.
 */
using SkiaSharp;

namespace Farhold.Engine.Drawing.Commands;

/// <summary>
/// The one paint that a painter draws with. The filters, shaders and paths made for it are kept,
/// so that a frame like the last allocates nothing. Each call overwrites what the previous one returned.
/// </summary>
internal sealed class Brush : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Bounds the filters and the shaders, each on its own; wedges are not counted against it.
    /// </summary>
    private const int CacheCapacity = 1024;
    private const int SaturationSteps = 32;

    private readonly SKPaint paint = new() { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<(uint Rgb, int Saturation), SKColorFilter> filters = [];
    private readonly Dictionary<(uint From, uint To, Vector2 Slope, SKImage? Image, SKRect Source), SKShader> shaders = [];
    private readonly Dictionary<int, SKPath> wedges = [];

    public float Opacity { get; set; } = 1;

    public BlendMode Blend { get; set; }

    /// <summary>
    /// Read only where an image is drawn; fills, strokes and plain blends keep their colours.
    /// </summary>
    public float Saturation { get; set; } = 1;

    public SKPaint Fill(Color color) => Prepare(color, null, null);

    public SKPaint Stroke(Color color, float width)
    {
        Prepare(color, null, null);
        // Set after Prepare, which puts the style back to Fill.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    public SKPaint Image(Color tint, bool smoothEdges)
    {
        // For an image Skia takes only the alpha of the paint's colour, so the tint's red, green
        // and blue go through the filter.
        Prepare(tint, null, FilterFor(tint));
        paint.IsAntialias = smoothEdges;
        return paint;
    }

    /// <summary>A blend of two colours across the unit square.</summary>
    public SKPaint Gradient(Tint tint) => Prepare(Color.White.WithAlpha(tint.Alpha), ShaderFor(tint, null, default), null);

    /// <summary>A piece of an image across the unit square, multiplied by a blend of two colours.</summary>
    public SKPaint Gradient(Tint tint, SKImage image, SKRect source, bool smoothEdges)
    {
        // The shader already holds the tint, so white asks the filter for the saturation alone.
        Prepare(Color.White.WithAlpha(tint.Alpha), ShaderFor(tint, image, source), FilterFor(Color.White));
        paint.IsAntialias = smoothEdges;
        return paint;
    }

    /// <summary>
    /// A sector that starts at the top of the unit square and reaches beyond its corners; positive is
    /// clockwise.
    /// </summary>
    public SKPath Wedge(int degrees)
    {
        if (!wedges.TryGetValue(degrees, out var wedge))
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(0.5f, 0.5f);
            // The arc has radius 1 about the centre, beyond the corners at about 0.71. It starts
            // at -90, the top, so 90 degrees ends at the right.
            builder.ArcTo(new SKRect(-0.5f, -0.5f, 1.5f, 1.5f), -90, degrees, forceMoveTo: false);
            builder.Close();
            wedges[degrees] = wedge = builder.Detach();
        }

        return wedge;
    }

    public void Dispose()
    {
        paint.Dispose();
        Empty(filters);
        Empty(shaders);
        Empty(wedges);
    }

    private static void Empty<TKey, TValue>(Dictionary<TKey, TValue> cache)
        where TKey : notnull
        where TValue : IDisposable
    {
        foreach (var value in cache.Values)
        {
            value.Dispose();
        }

        // Keep goes on using the dictionary, so no disposed value may stay in it to be found
        // again.
        cache.Clear();
    }

    private static TValue Keep<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, TValue value)
        where TKey : notnull
        where TValue : IDisposable
    {
        // A full cache is emptied whole before the new value goes in, so that value is never among
        // those disposed.
        if (cache.Count >= CacheCapacity)
        {
            Empty(cache);
        }

        return cache[key] = value;
    }

    private static SKColorFilter CreateFilter(SKColor tint, float saturation)
    {
        if (saturation == 1)
        {
            return SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        // Each row runs from the grey weights at 0 to its own channel at 1. At 0.5 the red row is
        // (0.6495, 0.2935, 0.057), then scaled by the tint's red. The last row passes alpha
        // through.
        var grey = new Vector3(0.299f, 0.587f, 0.114f);
        var r = Vector3.Lerp(grey, Vector3.UnitX, saturation) * tint.Red / 255;
        var g = Vector3.Lerp(grey, Vector3.UnitY, saturation) * tint.Green / 255;
        var b = Vector3.Lerp(grey, Vector3.UnitZ, saturation) * tint.Blue / 255;
        ReadOnlySpan<float> matrix = [r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private static SKShader CreateShader(SKColor from, SKColor to, Vector2 slope, SKImage? image, SKRect source)
    {
        // The blend runs along the slope, centred on the square, over a length of one divided by
        // the slope's. Slope (0, 2) gives a reach of (0, 0.25), so it runs from y 0.25 to 0.75 and
        // is clamped outside. A zero slope would give NaN.
        var reach = slope / (2 * slope.LengthSquared());
        var (start, end) = (new SKPoint(0.5f - reach.X, 0.5f - reach.Y), new SKPoint(0.5f + reach.X, 0.5f + reach.Y));
        var gradient = SKShader.CreateLinearGradient(start, end, [from, to], SKShaderTileMode.Clamp);
        if (image == null)
        {
            return gradient;
        }

        using (gradient)
        {
            // Maps the source rectangle onto the unit square: with left 10 and width 20, x 10 goes
            // to 0 and x 30 to 1.
            var toUnit = SKMatrix.CreateScaleTranslation(
                1 / source.Width, 1 / source.Height, -source.Left / source.Width, -source.Top / source.Height);
            using var picture = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, toUnit);
            return SKShader.CreateCompose(picture, gradient, SKBlendMode.Modulate);
        }
    }

    private SKPaint Prepare(Color color, SKShader? shader, SKColorFilter? filter)
    {
        paint.Color = color.WithAlpha(color.A * Opacity).ToArgb();
        paint.BlendMode = Blend == BlendMode.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.Style = SKPaintStyle.Fill;
        paint.IsAntialias = true;
        paint.Shader = shader;
        paint.ColorFilter = filter;
        return paint;
    }

    // Alpha is left to the paint here and in the shaders, so that a fade does not need a new one each frame.
    private SKColorFilter? FilterFor(Color tint)
    {
        var key = (Rgb: tint.WithAlpha(1).ToArgb(), Saturation: (int)MathF.Round(Saturation * SaturationSteps));
        // Rounding to steps of 1/32 keeps a gradual change from making a filter for each value.
        // Saturation 0.99 rounds to step 32 and, with white, needs no filter; 0.98 gives step 31.
        return key is (uint.MaxValue, SaturationSteps)
            ? null
            : filters.GetValueOrDefault(key)
                ?? Keep(filters, key, CreateFilter(key.Rgb, key.Saturation / (float)SaturationSteps));
    }

    private SKShader ShaderFor(Tint tint, SKImage? image, SKRect source)
    {
        // Divides out the alpha that Gradient puts on the paint, so tints that differ only in it
        // can share a shader.
        var opaque = tint * Color.White.WithAlpha(1 / tint.Alpha);
        var key = (From: opaque.From.ToArgb(), To: opaque.To.ToArgb(), tint.Slope, image, source);
        return shaders.GetValueOrDefault(key)
            ?? Keep(shaders, key, CreateShader(key.From, key.To, tint.Slope, image, source));
    }
}
