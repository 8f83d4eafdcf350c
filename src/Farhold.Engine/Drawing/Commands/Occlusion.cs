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

    /// <summary>
    /// What shows, filled from the end while the commands are walked from the top down, so that it ends in the order of
    /// drawing. Entries before <see cref="first"/> are left over from earlier frames and never read.
    /// </summary>
    private DrawCommand[] visible = new DrawCommand[256];

    private int first;

    /// <summary>The cuts of the last frame, and those of this one so far.</summary>
    private List<KeptCut> cuts = [];

    private List<KeptCut> cutsNow = [];
    private readonly ulong[] covered = new ulong[Columns];
    private readonly ulong[] needed = new ulong[Columns];
    private Rect target;
    private int cell;

    /// <summary>The pictures of the last frame that were cut as in the frame before, and those cut afresh.</summary>
    public (int Repeated, int Made) Cuts { get; private set; }

    /// <summary>Commands that paint the same picture; valid until the next call.</summary>
    public Span<DrawCommand> Cull(ReadOnlySpan<DrawCommand> commands, Vector2 size)
    {
        if (target.Size != size)
        {
            cuts.Clear();
        }

        Cuts = default;
        target = new Rect(Vector2.Zero, size);
        cell = (int)MathF.Ceiling(Math.Max(size.X, size.Y) / Columns);
        Array.Clear(covered);
        first = visible.Length;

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
                CutOrRepeat(command, cells, map);
            }
            else
            {
                Show(command);
            }
        }

        (cuts, cutsNow) = (cutsNow, cuts);
        cutsNow.Clear();
        cuts.ForEach(static cut => cut.IsTaken = false);
        return visible.AsSpan(first);
    }

    private static bool IsPlainImage(in DrawCommand command) =>
        command is { Kind: DrawKind.Image, IsTurned: false, Matrix: { M11: > 0, M22: > 0 }, Tint.IsSolid: true };

    private static ulong Run(int start, int length) => length <= 0 ? 0 : ulong.MaxValue >> (Columns - length) << start;

    /// <summary>Puts a command before those that showed so far, which all lie over it.</summary>
    private void Show(in DrawCommand command)
    {
        if (first == 0)
        {
            Grow(1);
        }

        visible[--first] = command;
    }

    /// <summary>Puts commands before those that showed so far, as they stand: the first of them the first drawn.</summary>
    private void Show(ReadOnlySpan<DrawCommand> commands)
    {
        if (first < commands.Length)
        {
            Grow(commands.Length);
        }

        first -= commands.Length;
        commands.CopyTo(visible.AsSpan(first));
    }

    /// <summary>Makes room for more before what showed so far, which moves to the end of a larger buffer.</summary>
    private void Grow(int more)
    {
        var count = visible.Length - first;
        var larger = new DrawCommand[Math.Max(2 * visible.Length, count + more)];
        visible.AsSpan(first).CopyTo(larger.AsSpan(larger.Length - count));
        (visible, first) = (larger, larger.Length - count);
    }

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

    /// <summary>
    /// Cuts an image as the last frame did if it is the same picture, drawn in the same place over cells covered alike: the
    /// pieces and the cells it covers are then the same. Else cuts it afresh, and keeps the cut for the next frame.
    /// </summary>
    private void CutOrRepeat(in DrawCommand command, SKRectI cells, OpacityMap map)
    {
        var rows = covered.AsSpan(cells.Top, cells.Height);
        KeptCut? former = null;
        foreach (var cut in cuts)
        {
            if (cut.Command.Image != command.Image || cut.IsTaken)
            {
                continue;
            }

            if (cut.Fits(command, cells, rows))
            {
                Show(cut.Pieces);
                cut.CoveredAfter.CopyTo(rows);
                cut.IsTaken = true;
                cutsNow.Add(cut);
                Cuts = (Cuts.Repeated + 1, Cuts.Made);
                return;
            }

            former ??= cut;
        }

        // The cut of the same picture in the frame before is made over, so that a picture cut anew each frame costs no memory.
        var fresh = former ?? new KeptCut();
        fresh.IsTaken = true;
        fresh.Note(command, cells, rows);
        var end = visible.Length - first;
        Cut(command, cells, map);
        fresh.Keep(visible.AsSpan(first, visible.Length - first - end), rows);
        cutsNow.Add(fresh);
        Cuts = (Cuts.Repeated, Cuts.Made + 1);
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
                    Show(command with
                    {
                        Matrix = Matrix3x2.Identity,
                        Shape = piece.ToSkia(),
                        Bounds = piece,
                        Source = piece.BoundsUnder(toTexels).ToSkia(),
                        Outline = null,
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

    /// <summary>How a picture was cut: what it was and what lay over it, then the pieces and what it covered with them.</summary>
    private sealed class KeptCut
    {
        private readonly ulong[] coveredBefore = new ulong[Columns];
        private readonly ulong[] coveredAfter = new ulong[Columns];
        private readonly List<DrawCommand> pieces = [];
        private SKRectI cells;

        public DrawCommand Command { get; private set; }

        /// <summary>In the order of drawing.</summary>
        public ReadOnlySpan<DrawCommand> Pieces => CollectionsMarshal.AsSpan(pieces);

        /// <summary>The rows of cells, from the top of the picture's, covered after it.</summary>
        public ReadOnlySpan<ulong> CoveredAfter => coveredAfter.AsSpan(0, cells.Height);

        /// <summary>Whether a command of this frame has it already.</summary>
        public bool IsTaken { get; set; }

        public void Note(in DrawCommand command, SKRectI commandCells, ReadOnlySpan<ulong> rows)
        {
            (Command, cells) = (command, commandCells);
            rows.CopyTo(coveredBefore);
        }

        public void Keep(ReadOnlySpan<DrawCommand> pieces, ReadOnlySpan<ulong> rows)
        {
            this.pieces.Clear();
            this.pieces.AddRange(pieces);
            rows.CopyTo(coveredAfter);
        }

        public bool Fits(in DrawCommand other, SKRectI otherCells, ReadOnlySpan<ulong> rows) =>
            otherCells == cells && rows.SequenceEqual(coveredBefore.AsSpan(0, cells.Height)) && IsSame(Command, other);

        private static bool IsSame(in DrawCommand a, in DrawCommand b) =>
            a.Matrix == b.Matrix && a.Shape == b.Shape && a.Source == b.Source && a.Bounds == b.Bounds
            && a.Unclipped == b.Unclipped && a.Tint == b.Tint && a.Opacity == b.Opacity && a.Saturation == b.Saturation
            && a.Blend == b.Blend && a.Radius == b.Radius && a.Width == b.Width && a.SmoothsEdges == b.SmoothsEdges
            && a.Facts == b.Facts && a.Letters == b.Letters && a.Kind == b.Kind && a.Outline == b.Outline;
    }
}
