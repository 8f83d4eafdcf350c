using System.Runtime.InteropServices;
using Farhold.Engine.Drawing.Pictures;
using SkiaSharp;

namespace Farhold.Engine.Drawing.Commands;

/// <summary>
/// Takes out of a frame what would not show: whatever opaque pictures hide, and the clear parts of large ones. Without a
/// graphics card, filling the screen once takes over a millisecond, and a window above a screen above the world fills it six times.
/// </summary>
internal sealed class Occlusion
{
    // The target is cut into square cells, and a row of them is the bits of one number.
    private const int Columns = 64;

    /// <summary>A smaller picture costs less to draw whole than to cut up.</summary>
    private const int LeastCells = 16;

    private readonly List<DrawCommand> visible = [];
    private readonly ulong[] covered = new ulong[Columns];
    private readonly ulong[] needed = new ulong[Columns];
    private Rect target;
    private int cell;

    /// <summary>Commands that paint the same picture; valid until the next call.</summary>
    public Span<DrawCommand> Cull(ReadOnlySpan<DrawCommand> commands, Vector2 size)
    {
        target = new Rect(Vector2.Zero, size);
        cell = (int)MathF.Ceiling(Math.Max(size.X, size.Y) / Columns);
        Array.Clear(covered);
        visible.Clear();

        for (var i = commands.Length - 1; i >= 0; i--)
        {
            ref readonly var command = ref commands[i];
            var cells = CellsOf(command.Bounds);
            if (!command.IsClip && IsCovered(cells))
            {
                continue;
            }

            if (cells.Width * cells.Height >= LeastCells && IsPlainImage(command) && OpacityMap.Of(command.Image!) is { } map)
            {
                Cut(command, cells, map);
            }
            else
            {
                visible.Add(command);
            }
        }

        visible.Reverse();
        return CollectionsMarshal.AsSpan(visible);
    }

    private static bool IsPlainImage(in DrawCommand command) =>
        command is { Kind: DrawKind.Image, IsTurned: false, Matrix: { M11: > 0, M22: > 0 }, Tint.IsSolid: true };

    private static ulong Run(int first, int length) => length <= 0 ? 0 : ulong.MaxValue >> (Columns - length) << first;

    private SKRectI CellsOf(Rect pixels)
    {
        // One pixel more, for smoothed edges.
        var area = pixels.Grown(1).Within(target);
        return new SKRectI(
            (int)(area.X / cell), (int)(area.Y / cell), (int)MathF.Ceiling(area.MaxX / cell), (int)MathF.Ceiling(area.MaxY / cell));
    }

    private Rect PixelsOf(int column, int row, int columns, int rows) =>
        new Rect(column * cell, row * cell, columns * cell, rows * cell).Within(target);

    private bool IsCovered(SKRectI cells)
    {
        var run = Run(cells.Left, cells.Width);
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            if ((run & ~covered[row]) != 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Keeps the cells in which an image shows, and notes those that it covers.</summary>
    private void Cut(in DrawCommand command, SKRectI cells, OpacityMap map)
    {
        var (shape, source) = (command.Shape, command.Source);
        var place = new Rect(shape.Left, shape.Top, shape.Width, shape.Height).BoundsUnder(command.Matrix);
        var toTexels = Matrix3x2.CreateTranslation(-place.Min)
            * Matrix3x2.CreateScale(source.Width / place.Width, source.Height / place.Height)
            * Matrix3x2.CreateTranslation(source.Left, source.Top);
        var solid = command is { Opacity: >= 1, Tint.From.A: >= 1, Blend: BlendMode.Normal }
            ? place.Within(command.Unclipped).Grown(0.01f)
            : default;

        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            needed[row] = 0;
            for (var open = Run(cells.Left, cells.Width) & ~covered[row]; open != 0; open &= open - 1)
            {
                var column = BitOperations.TrailingZeroCount(open);
                var pixels = PixelsOf(column, row, 1, 1);
                var (isPainted, isOpaque) = map.Over(pixels.Within(place).BoundsUnder(toTexels));
                needed[row] |= isPainted ? 1ul << column : 0;
                covered[row] |= isOpaque && solid.Encloses(pixels) ? 1ul << column : 0;
            }
        }

        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            while (needed[row] != 0)
            {
                if (TakeRectangle(row, cells.Bottom).Within(place) is { Width: > 0, Height: > 0 } piece)
                {
                    visible.Add(command with
                    {
                        Matrix = Matrix3x2.Identity,
                        Shape = piece.ToSkia(),
                        Bounds = piece,
                        Source = piece.BoundsUnder(toTexels).ToSkia(),
                    });
                }
            }
        }
    }

    /// <summary>Removes the first run of needed cells in a row, with as many rows below as need all of it too.</summary>
    private Rect TakeRectangle(int top, int limit)
    {
        var first = BitOperations.TrailingZeroCount(needed[top]);
        var length = BitOperations.TrailingZeroCount(~(needed[top] >> first));
        var (run, bottom) = (Run(first, length), top);
        for (; bottom < limit && (needed[bottom] & run) == run; bottom++)
        {
            needed[bottom] &= ~run;
        }

        return PixelsOf(first, top, length, bottom - top);
    }
}
