using System.Runtime;
using Farhold.Engine.Hosting;

namespace Farhold.Timings;

/// <summary>What one frame cost. Times are in milliseconds.</summary>
/// <param name="Update">Input, the game's logic and the layout.</param>
/// <param name="Total">That, the drawing and handing the picture to the display.</param>
/// <param name="Processor">The time of all threads, those of a software GL included.</param>
/// <param name="Bytes">Allocated on the main thread.</param>
/// <param name="Main">The processor time of the main thread alone: its own work, without its waits for GL, and so much
/// less swayed by what else runs on the machine than the frame's time.</param>
internal readonly record struct Frame(double Update, double Total, double Processor, long Bytes, double Main)
{
    /// <summary>Where the main thread's drawing went, where the frame was drawn by the window.</summary>
    public Phases Parts { get; init; }

    public static Frame Time(Action update, Action draw)
    {
        var processor = Environment.CpuUsage.TotalTime;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var main = ThreadClock.Milliseconds();
        var (collections, compiled) = (GC.CollectionCount(0), JitInfo.GetCompiledMethodCount(currentThread: true));
        var start = Stopwatch.GetTimestamp();
        update();
        var updated = Stopwatch.GetElapsedTime(start);
        draw();
        var total = Stopwatch.GetElapsedTime(start);
        return new Frame(
            updated.TotalMilliseconds,
            total.TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            ThreadClock.Milliseconds() - main)
        {
            Parts = Phases.OfLastFrame(
                GC.CollectionCount(0) - collections, JitInfo.GetCompiledMethodCount(currentThread: true) - compiled),
        };
    }
}

/// <summary>
/// The main thread's drawing of one frame, in milliseconds: recording the renderers' commands, showing the frame before,
/// playing the commands onto Skia (the hand-overs to GL within the frame among them) and handing the rest to GL; and the
/// collections and the methods compiled on the main thread in the whole frame.
/// </summary>
internal readonly record struct Phases(double Recording, double Showing, double ToSkia, double ToGl, int Collections, long Compiled)
{
    public static Phases OfLastFrame(int collections, long compiled) => FramePhases.IsTaken
        ? new Phases(
            Ms(FramePhase.Drawing, FramePhase.Recorded),
            Ms(FramePhase.Recorded, FramePhase.ShownBefore),
            Ms(FramePhase.ShownBefore, FramePhase.HandedToSkia),
            Ms(FramePhase.HandedToSkia, FramePhase.HandedToGl),
            collections,
            compiled)
        : default;

    private static double Ms(FramePhase from, FramePhase to) => FramePhases.Between(from, to).TotalMilliseconds;
}
