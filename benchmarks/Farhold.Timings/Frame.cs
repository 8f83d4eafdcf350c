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
    public static Frame Time(Action update, Action draw)
    {
        var processor = Environment.CpuUsage.TotalTime;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var main = ThreadClock.Milliseconds();
        var start = Stopwatch.GetTimestamp();
        update();
        var updated = Stopwatch.GetElapsedTime(start);
        draw();
        return new Frame(
            updated.TotalMilliseconds,
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            ThreadClock.Milliseconds() - main);
    }
}
