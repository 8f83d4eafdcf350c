using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Farhold.Engine.Drawing.Pictures;

/// <summary>Tells at once whether a rectangle of a bitmap is clear, opaque or neither.</summary>
internal sealed class OpacityMap
{
    private const int Block = 8;
    private const uint Opaque = 0xFF000000;

    private static readonly ConditionalWeakTable<SKImage, OpacityMap> Maps = [];

    private readonly int columns;
    private readonly int rows;

    // For each corner of a block, how many of the blocks above and to the left of it have paint, and how many have gaps.
    private readonly (int Painted, int Gapped)[] sums;

    private OpacityMap(ReadOnlySpan<uint> pixels, int width, int height)
    {
        Outline = OutlineOf(pixels, width, height);
        (columns, rows) = ((width + Block - 1) / Block, (height + Block - 1) / Block);
        sums = new (int, int)[(columns + 1) * (rows + 1)];
        for (var row = 0; row < rows; row++)
        {
            var (painted, gapped) = (0, 0);
            for (var column = 0; column < columns; column++)
            {
                var (any, all) = (0u, Opaque);
                for (var y = row * Block; y < Math.Min(height, (row + 1) * Block); y++)
                {
                    foreach (var pixel in pixels.Slice(y * width + column * Block, Math.Min(Block, width - column * Block)))
                    {
                        (any, all) = (any | pixel, all & pixel);
                    }
                }

                painted += any != 0 ? 1 : 0;
                gapped += all != Opaque ? 1 : 0;
                var above = Sum(column + 1, row);
                Sum(column + 1, row + 1) = (above.Painted + painted, above.Gapped + gapped);
            }
        }
    }

    /// <summary>
    /// The eight corners, clockwise from the top left and as fractions of the image (y down), of a shape that holds every
    /// pixel that filtering can take paint from: the smallest rectangle with its corners cut at forty-five degrees. Null where
    /// that is the whole image. Drawing only this much of a part spares the renderer its clear corners.
    /// </summary>
    public Vector2[]? Outline { get; }

    /// <summary>Null for an image that was not mapped.</summary>
    public static OpacityMap? Of(SKImage image) => Maps.TryGetValue(image, out var map) ? map : null;

    public static void Attach(SKImage image, ReadOnlySpan<uint> pixels) =>
        Maps.Add(image, new OpacityMap(pixels, image.Width, image.Height));

    /// <summary>Gives a copy of a mapped image the same map.</summary>
    public static void Share(SKImage image, SKImage copy)
    {
        if (Of(image) is { } map)
        {
            Maps.AddOrUpdate(copy, map);
        }
    }

    /// <summary>What a rectangle of pixels shows, with the neighbours that filtering mixes in.</summary>
    public (bool IsPainted, bool IsOpaque) Over(Rect area)
    {
        var (left, right) = (BlockAt(area.X - 1, columns), BlockAt(area.MaxX + 1, columns) + 1);
        var (top, bottom) = (BlockAt(area.Y - 1, rows), BlockAt(area.MaxY + 1, rows) + 1);
        var (a, b, c, d) = (Sum(left, top), Sum(right, top), Sum(left, bottom), Sum(right, bottom));
        return (a.Painted + d.Painted != b.Painted + c.Painted, a.Gapped + d.Gapped == b.Gapped + c.Gapped);
    }

    private static Vector2[]? OutlineOf(ReadOnlySpan<uint> pixels, int width, int height)
    {
        // Bounds of x, y, x + y and x - y over the painted pixels, each pixel taken as its square and a texel around it.
        var (left, right, top, bottom) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        var (sumLeast, sumMost, differenceLeast, differenceMost) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        for (var y = 0; y < height; y++)
        {
            // Within a row, the first and the last painted pixel hold all four bounds.
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                var last = row.LastIndexOfAnyExcept(0u);
                (left, right, top, bottom) = (Math.Min(left, first), Math.Max(right, last), Math.Min(top, y), Math.Max(bottom, y));
                (sumLeast, sumMost) = (Math.Min(sumLeast, first + y), Math.Max(sumMost, last + y));
                (differenceLeast, differenceMost) = (Math.Min(differenceLeast, first - y), Math.Max(differenceMost, last - y));
            }
        }

        if (right < 0)
        {
            return null;
        }

        // Held within the image before the corners are found: a corner cut off outside it would cut too much inside.
        var (l, r, t, b) = (Math.Max(0, left - 1f), Math.Min(width, right + 2f), Math.Max(0, top - 1f), Math.Min(height, bottom + 2f));
        var (s1, s2, d1, d2) = (sumLeast - 2f, sumMost + 4f, differenceLeast - 3f, differenceMost + 3f);
        Vector2[] corners =
        [
            new(MathF.Max(l, s1 - t), t), new(MathF.Min(r, d2 + t), t),
            new(r, MathF.Max(t, r - d2)), new(r, MathF.Min(b, s2 - r)),
            new(MathF.Min(r, s2 - b), b), new(MathF.Max(l, d1 + b), b),
            new(l, MathF.Min(b, l - d1)), new(l, MathF.Max(t, s1 - l)),
        ];
        var size = new Vector2(width, height);
        var isWhole = true;
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = Vector2.Clamp(corners[i], Vector2.Zero, size) / size;
            isWhole &= corners[i].X is 0 or 1 && corners[i].Y is 0 or 1;
        }

        return isWhole ? null : corners;
    }

    private static int BlockAt(float pixel, int count) => Math.Clamp((int)(pixel / Block), 0, count - 1);

    private ref (int Painted, int Gapped) Sum(int column, int row) => ref sums[row * (columns + 1) + column];
}
