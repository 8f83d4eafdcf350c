using System.Diagnostics;

namespace Farhold.Engine.Hosting;

/// <summary>The boundaries between the parts of a frame that the window draws, in the order they come.</summary>
internal enum FramePhase
{
    /// <summary>The update is over and the drawing begins.</summary>
    Drawing,

    /// <summary>The renderers have recorded what they draw.</summary>
    Recorded,

    /// <summary>The frame before has been painted and shown.</summary>
    ShownBefore,

    /// <summary>The recorded commands have been played onto Skia's canvas, the hand-overs to GL within the frame among them.</summary>
    HandedToSkia,

    /// <summary>Skia has handed the rest of the frame to GL.</summary>
    HandedToGl,
}

/// <summary>
/// When the window's frame last crossed each <see cref="FramePhase"/>, while <see cref="IsTaken"/>. Only the timings ask, and
/// a frame not timed pays one test of a flag at each boundary.
/// </summary>
internal static class FramePhases
{
    private static readonly long[] Marks = new long[Enum.GetValues<FramePhase>().Length];

    public static bool IsTaken { get; set; }

    public static void Mark(FramePhase phase)
    {
        if (IsTaken)
        {
            Marks[(int)phase] = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>The time from one boundary of the frame last marked to a later one.</summary>
    public static TimeSpan Between(FramePhase from, FramePhase to) => Stopwatch.GetElapsedTime(Marks[(int)from], Marks[(int)to]);
}
