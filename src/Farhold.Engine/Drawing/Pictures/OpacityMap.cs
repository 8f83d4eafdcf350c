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

    private static int BlockAt(float pixel, int count) => Math.Clamp((int)(pixel / Block), 0, count - 1);

    private ref (int Painted, int Gapped) Sum(int column, int row) => ref sums[row * (columns + 1) + column];
}
