namespace Farhold.Engine.Drawing.Commands;

/// <summary>
/// Finds an order of a frame's commands in which more pictures of one image follow one another, so that fewer meshes draw
/// them. A picture that a mesh can take moves back to just after the last picture of its image and blend, past the commands
/// between them, as long as it touches none of their pixels: the frame then looks the same. A pixel that two rectangles only
/// share at their edges counts as touched by both, since a fill or letters with smooth edges paint some of it. It never crosses a clip or the
/// end of one, and looks only so far back.
/// </summary>
internal sealed class MeshOrder
{
    /// <summary>How many commands a picture may pass: beyond that, the search costs more than a mesh saves.</summary>
    private const int Reach = 48;

    private int[] previous = new int[256];
    private int[] next = new int[256];
    private int[] order = new int[256];

    /// <summary>The commands' indexes, in the order to draw them.</summary>
    public ReadOnlySpan<int> Of(ReadOnlySpan<DrawCommand> commands)
    {
        var count = commands.Length;
        if (order.Length < count)
        {
            previous = new int[2 * count];
            next = new int[2 * count];
            order = new int[2 * count];
        }

        // A list linked both ways through the indexes, so that a command can be put back in the middle at no cost.
        var last = -1;
        for (var i = 0; i < count; i++)
        {
            ref readonly var command = ref commands[i];
            var after = SpriteBatch.Suits(command) ? PlaceFor(commands, command, last) : last;
            previous[i] = after;
            next[i] = after < 0 ? -1 : next[after];
            if (after >= 0)
            {
                next[after] = i;
            }

            if (next[i] >= 0)
            {
                previous[next[i]] = i;
            }
            else
            {
                last = i;
            }
        }

        var at = count;
        for (var i = last; i >= 0; i = previous[i])
        {
            order[--at] = i;
        }

        return order.AsSpan(0, count);
    }

    /// <summary>The command after which a picture goes: the last of its kind within reach, or else the last of all.</summary>
    private int PlaceFor(ReadOnlySpan<DrawCommand> commands, in DrawCommand picture, int last)
    {
        var reach = PixelsOf(picture.Bounds);
        var steps = 0;
        for (var i = last; i >= 0 && steps < Reach; i = previous[i], steps++)
        {
            ref readonly var passed = ref commands[i];
            if (SpriteBatch.Suits(passed) && passed.Image == picture.Image && passed.Blend == picture.Blend)
            {
                return i;
            }

            if (passed.IsClip || PixelsOf(passed.Bounds).Overlaps(reach))
            {
                break;
            }
        }

        return last;
    }

    /// <summary>The whole pixels that a rectangle reaches into.</summary>
    private static Rect PixelsOf(Rect bounds)
    {
        var (left, top) = (MathF.Floor(bounds.X), MathF.Floor(bounds.Y));
        return new Rect(left, top, MathF.Ceiling(bounds.MaxX) - left, MathF.Ceiling(bounds.MaxY) - top);
    }
}
