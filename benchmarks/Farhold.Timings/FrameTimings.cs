namespace Farhold.Timings;

/// <summary>The frames of the full outpost and of five against five, each between two stretches of the bare loop.</summary>
internal static class FrameTimings
{
    private const int BareFrames = 2 * Session.FrameRate;
    private const int BattleId = 507;

    public static void Run(string dataFolder)
    {
        using var game = Session.AtOutpost(dataFolder);
        using var loop = new BareLoop();
        game.Step(3 * Session.FrameRate);
        game.Show(loop, Session.FrameRate / 2);

        var bare = game.Show(loop, BareFrames);
        var outpost = game.Step(10 * Session.FrameRate);
        bare.AddRange(game.Show(loop, BareFrames));
        Report("Bare loop", bare, bare);
        Report("Full outpost", outpost, bare);

        game.Enter(BattleId);
        bare = game.Show(loop, BareFrames);
        var (full, rest) = game.Fight();
        bare.AddRange(game.Show(loop, BareFrames));
        Report("Bare loop", bare, bare);
        Report("Five against five", full, bare);
        Report("Its busiest second", Busiest(full), bare);
        Report("The whole battle", [.. full, .. rest], bare);

        // The screen paints a frame while the game updates and draws the next one, and the pacing hides that painting. With
        // nothing paced, a frame waits for it.
        game.Leave();
        game.Enter(BattleId);
        game.Unpaced = true;
        (full, rest) = game.Fight();
        game.Unpaced = false;
        Report("Unpaced, busiest", Busiest(full), bare);
        Report("Unpaced, whole", [.. full, .. rest], bare);
    }

    private static Frame[] Busiest(List<Frame> frames) =>
        frames.Chunk(Session.FrameRate).SkipLast(1).MaxBy(second => second.Median(f => f.Total))!;

    private static void Report(string name, IReadOnlyList<Frame> frames, List<Frame> bare) => Console.WriteLine(
        $"{name,-19} {frames.Count,5} frames: median {frames.Median(f => f.Total),5:F1} ms"
        + $" ({frames.Median(f => f.Total) / bare.Median(f => f.Total):F1} x bare),"
        + $" 99th {frames.Percentile(99, f => f.Total),5:F1}, worst {frames.Max(f => f.Total),5:F1};"
        + $" update {frames.Median(f => f.Update):F2} (99th {frames.Percentile(99, f => f.Update):F2});"
        + $" all threads {frames.Median(f => f.Processor),4:F1}; {frames.Average(f => f.Bytes):F0} B on average");
}
