using System.Runtime.InteropServices;
using SkiaSharp;

namespace Farhold.Engine.Drawing.Pictures;

/// <summary>Turns recorded drawings into pixels.</summary>
internal static class Rasteriser
{
    private const float ProbeSide = 256;
    private const uint Opaque = 0xFF000000;

    public static SKBitmap Draw(SKPicture recording, Rect region, float scale)
    {
        var (width, height) = (Pixels(region.Width * scale), Pixels(region.Height * scale));
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / region.Width, height / region.Height);
        canvas.Translate(-region.X, -region.Y);
        canvas.DrawPicture(recording);
        return bitmap;
    }

    /// <summary>
    /// Makes an image of a bitmap. One without any transparency is marked so, which spares the frame its
    /// blending.
    /// </summary>
    public static SKImage Freeze(SKBitmap bitmap)
    {
        bitmap.SetImmutable();
        var image = PixelsOf(bitmap).ContainsAnyInRange(0u, Opaque - 1)
            ? SKImage.FromBitmap(bitmap)
            : SKImage.FromPixelCopy(bitmap.Info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels());
        OpacityMap.Attach(image, PixelsOf(bitmap));
        return image;
    }

    /// <summary>
    /// The part of an area that a drawing paints on, with a clear margin so that its edges stay smooth when
    /// turned.
    /// </summary>
    public static Rect FindPainted(SKPicture recording, Rect area)
    {
        using var probe = Draw(recording, area, Math.Min(1, ProbeSide / Math.Max(area.Width, area.Height)));
        var (min, max) = (new Vector2(float.MaxValue), Vector2.Zero);
        for (var y = 0; y < probe.Height; y++)
        {
            var row = PixelsOf(probe).Slice(y * probe.Width, probe.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                min = Vector2.Min(min, new Vector2(first, y));
                max = Vector2.Max(max, new Vector2(row.LastIndexOfAnyExcept(0u) + 1, y + 1));
            }
        }

        var cell = area.Size / new Vector2(probe.Width, probe.Height);
        return max == Vector2.Zero
            ? new Rect(area.Center, Vector2.One)
            : Rect.FromCorners(area.Min + (min - Vector2.One) * cell, area.Min + (max + Vector2.One) * cell);
    }

    private static int Pixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));

    private static ReadOnlySpan<uint> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
}
