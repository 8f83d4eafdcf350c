using Farhold.Engine.Drawing.Commands;
using Farhold.Engine.Hosting;

namespace Farhold.Timings;

/// <summary>
/// The frames of the full outpost and of five against five, each between two stretches of the bare loop, and each read
/// against the floor: the same content drawn in a process of its own with none of the engine.
/// </summary>
internal static class FrameTimings
{
    private const int BareFrames = 2 * Session.FrameRate;
    private const int FloorFrames = 3 * Session.FrameRate;
    private const int BattleId = 507;

    public static void Run(string dataFolder)
    {
        using var game = Session.AtOutpost(dataFolder);
        using var loop = new BareLoop();
        FrameCensus.IsTaken = true;
        FramePhases.IsTaken = true;
        game.Step(3 * Session.FrameRate);
        game.Show(loop, Session.FrameRate / 2);

        var bare = game.Show(loop, BareFrames);
        game.Censuses = [];
        var outpost = game.Step(10 * Session.FrameRate);
        var outpostCensus = FloorRun.Median(game.Censuses);
        game.Censuses = null;
        var outpostFloor = FloorRun.Run(dataFolder, outpostCensus, paced: true, FloorFrames);
        bare.AddRange(game.Show(loop, BareFrames));
        Console.WriteLine($"Outpost frame: {FloorRun.Describe(outpostCensus)}");
        Report("Bare loop", bare, bare, outpostFloor);
        Report("Floor, outpost", outpostFloor, bare, outpostFloor);
        Report("Full outpost", outpost, bare, outpostFloor);
        ReportPhases("Full outpost", outpost, outpostFloor);

        game.Enter(BattleId);
        bare = game.Show(loop, BareFrames);
        game.Censuses = [];
        var (full, rest) = game.Fight();
        var busiest = Busiest(full);
        var census = FloorRun.Median(game.Censuses.GetRange(busiest.Start, Session.FrameRate));
        game.Censuses = null;
        var floor = FloorRun.Run(dataFolder, census, paced: true, FloorFrames);
        bare.AddRange(game.Show(loop, BareFrames));
        Console.WriteLine($"Busiest battle frame: {FloorRun.Describe(census)}");
        Report("Bare loop", bare, bare, floor);
        Report("Floor, battle", floor, bare, floor);
        Report("Five against five", full, bare, floor);
        Report("Its busiest second", full.GetRange(busiest.Start, Session.FrameRate), bare, floor);
        ReportPhases("Its busiest second", full.GetRange(busiest.Start, Session.FrameRate), floor);
        Report("The whole battle", [.. full, .. rest], bare, floor);

        // The screen paints a frame while the game updates and draws the next one, and the pacing hides that painting. With
        // nothing paced, a frame waits for it.
        game.Leave();
        game.Enter(BattleId);
        game.Unpaced = true;
        game.Censuses = [];
        (full, rest) = game.Fight();
        game.Unpaced = false;
        busiest = Busiest(full);

        // Unpaced, the busiest second need not be the one paced, so the unpaced floor draws that second's own census.
        var unpacedCensus = FloorRun.Median(game.Censuses.GetRange(busiest.Start, Session.FrameRate));
        game.Censuses = null;
        var floorUnpaced = FloorRun.Run(dataFolder, unpacedCensus, paced: false, 2 * FloorFrames);
        Console.WriteLine($"Unpaced busiest frame: {FloorRun.Describe(unpacedCensus)}");
        Report("Floor, unpaced", floorUnpaced, bare, floorUnpaced);
        Report("Unpaced, busiest", full.GetRange(busiest.Start, Session.FrameRate), bare, floorUnpaced);
        ReportPhases("Unpaced, busiest", full.GetRange(busiest.Start, Session.FrameRate), floorUnpaced);
        Report("Unpaced, whole", [.. full, .. rest], bare, floorUnpaced);
    }

    /// <summary>The second of the most expensive median, but for the last, which may be cut short.</summary>
    private static (int Start, int End) Busiest(List<Frame> frames)
    {
        var second = Enumerable.Range(0, frames.Count / Session.FrameRate - 1)
            .MaxBy(i => frames.Skip(i * Session.FrameRate).Take(Session.FrameRate).Median(f => f.Total));
        return (second * Session.FrameRate, (second + 1) * Session.FrameRate);
    }

    private static void Report(string name, IReadOnlyList<Frame> frames, List<Frame> bare, List<Frame> floor) => Console.WriteLine(
        $"{name,-19} {frames.Count,5} frames: median {frames.Median(f => f.Total),5:F1} ms"
        + $" ({frames.Median(f => f.Total) / bare.Median(f => f.Total):F1} x bare,"
        + $" {frames.Median(f => f.Total) / floor.Median(f => f.Total):F2} x floor),"
        + $" 99th {frames.Percentile(99, f => f.Total),5:F1}, worst {frames.Max(f => f.Total),5:F1};"
        + $" update {frames.Median(f => f.Update):F2} (99th {frames.Percentile(99, f => f.Update):F2});"
        + $" all threads {frames.Median(f => f.Processor),4:F1};"
        + $" main thread's CPU {frames.Median(f => f.Main),4:F2} ({frames.Median(f => f.Main) / floor.Median(f => f.Main):F2} x floor's);"
        + $" {frames.Average(f => f.Bytes):F0} B on average");

    /// <summary>Where the main thread's time went in a frame, each a median, beside the floor's own phases of the same run.</summary>
    private static void ReportPhases(string name, IReadOnlyList<Frame> frames, List<Frame> floor) => Console.WriteLine(
        $"{name,-19} main thread (median ms): update {frames.Median(f => f.Update):F2},"
        + $" recording {frames.Median(f => f.Parts.Recording):F2}, showing the frame before {frames.Median(f => f.Parts.Showing):F2},"
        + $" to Skia {frames.Median(f => f.Parts.ToSkia):F2}, to GL {frames.Median(f => f.Parts.ToGl):F2};"
        + $" {frames.Sum(f => f.Parts.Collections)} collections and {frames.Sum(f => f.Parts.Compiled)} methods compiled"
        + $" in its {frames.Count} frames; the floor: showing {floor.Median(f => f.Parts.Showing):F2},"
        + $" to Skia {floor.Median(f => f.Parts.ToSkia):F2}, to GL {floor.Median(f => f.Parts.ToGl):F2}");
}
