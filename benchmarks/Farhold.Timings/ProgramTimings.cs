/*
 * Measures the published game from outside, as a process of its own that is started, followed by
 * polling its log file, and killed. Play wraps each run: it clears the log, starts the game, waits
 * for the outpost line and then hands the process to its caller's action. Launch repeats this and
 * afterwards reads the landmarks from the log that the run left behind; Minimised keeps the
 * process alive to sample its processor time. For comparison, Launch also starts this very program
 * as a bare window.
 */
using System.Globalization;
using Farhold.Engine.Platform;
using Farhold.Game.Core.Startup;

namespace Farhold.Timings;

/// <summary>The published program, which lies beside this one, watched from outside through its log.</summary>
internal static class ProgramTimings
{
    private const int Launches = 5;
    private const string OutpostLine = "Loaded.";

    /// <summary>Lines of the log that mark the steps of a launch: the first of each.</summary>
    private static readonly (string Name, string Line)[] LaunchLandmarks =
    [
        ("the window open", "[Log] Farhold "),
        ("the logo's second began", $"[Log] {Preload.LogoBegins}"),
        ("the first frame shown", "[Log] First frame shown."),
        ("the logo's second over", $"[Log] {Preload.LogoEnds}"),
        ("the start-up managers", "[Log] INITED SUCCESS: "),
        ("the outpost usable", $"[Log] {OutpostLine}"),
    ];

    public static void Launch(string dataFolder)
    {
        // ToList runs the launches here, once and one after another. Left lazy, the query would
        // start the game anew for each median below.
        var launches = Enumerable.Range(0, Launches).Select(_ =>
        {
            var (clock, started) = (Stopwatch.StartNew(), DateTime.UtcNow);
            var usable = TimeSpan.Zero;
            // The clock is read as soon as the outpost line is found, so the kill that follows
            // does not count. The polling can add some 10 ms.
            Play(dataFolder, _ => usable = clock.Elapsed);
            return (Seconds: usable.TotalSeconds, Steps: Landmarks(dataFolder, started));
        }).ToList();
        Console.WriteLine($"Launch to the outpost: median {launches.Median(l => l.Seconds):F2} s"
            + $" of {string.Join(", ", launches.Select(l => $"{l.Seconds:F2}"))}");
        // Landmarks keeps the order of LaunchLandmarks, so index i means the same step in both.
        // Each time counts from the start of the process, not from the step before.
        Console.WriteLine("  Logged, since the process began (median):"
            + string.Concat(LaunchLandmarks.Select((landmark, i) =>
                $" {landmark.Name} {launches.Median(l => l.Steps[i]):F2} s{(i < LaunchLandmarks.Length - 1 ? ";" : "")}")));

        var bare = Enumerable.Range(0, Launches).Select(_ => BareWindow()).ToList();
        Console.WriteLine($"  A bare window, since its process began (median): open {bare.Median(b => b.Open):F2} s;"
            + $" its first frame shown {bare.Median(b => b.Shown):F2} s");
    }

    /// <summary>The seconds from the start of a program that opens a window with none of the engine to its landmarks.</summary>
    private static (double Open, double Shown) BareWindow()
    {
        // Runs this same executable with the "window" arguments, so that the time includes
        // starting a process, as the game's launch does.
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        string[] arguments = ["window", $"{Session.WindowSize.Width}", $"{Session.WindowSize.Height}"];
        arguments.ToList().ForEach(start.ArgumentList.Add);
        var started = DateTime.UtcNow;
        using var window = Process.Start(start)!;
        // The child prints two tick counts parted by a space. Reading to the end before waiting
        // for the exit keeps a full pipe from blocking the child.
        var ticks = window.StandardOutput.ReadToEnd().Split(' ').Select(t => long.Parse(t, CultureInfo.InvariantCulture)).ToArray();
        window.WaitForExit();
        if (window.ExitCode != 0)
        {
            throw new InvalidOperationException($"The bare window failed ({window.ExitCode}).");
        }

        // Subtracting dates ignores their kind, so the child's ticks must be in UTC, as the start
        // time is.
        return ((new DateTime(ticks[0]) - started).TotalSeconds, (new DateTime(ticks[1]) - started).TotalSeconds);
    }

    public static void Minimised(string dataFolder) => Play(dataFolder, game =>
    {
        Thread.Sleep(TimeSpan.FromSeconds(5));
        using var minimise = Process.Start("xdotool", ["search", "--name", "^Farhold$", "windowminimize"]);
        AwaitLine(game, dataFolder, "Paused.");
        Thread.Sleep(TimeSpan.FromSeconds(2));

        var (before, span) = (game.TotalProcessorTime, TimeSpan.FromSeconds(20));
        Thread.Sleep(span);
        // Drops what the process object has cached, so that the second reading is current. As an
        // example, 0.1 s of processor time over the 20 s gives 0.50%.
        game.Refresh();
        Console.WriteLine($"Minimised for {span.TotalSeconds} s:"
            + $" {100 * (game.TotalProcessorTime - before) / span:F2}% of one core");
    });

    /// <summary>The seconds from the process's start to the first line of each landmark, by the log's own clock.</summary>
    private static double[] Landmarks(string dataFolder, DateTime started)
    {
        var lines = File.ReadAllLines(Path.Join(dataFolder, LogFile.FileName));
        // The first 23 characters of a matching line must be its UTC timestamp. A landmark that
        // was not logged becomes NaN, which sorts before all numbers: missing from three of five
        // launches, it makes the median NaN too.
        return
        [
            .. LaunchLandmarks.Select(landmark => lines.FirstOrDefault(line => line.Contains(landmark.Line, StringComparison.Ordinal)))
                .Select(line => line is null
                    ? double.NaN
                    : (DateTime.SpecifyKind(
                        DateTime.ParseExact(line[..23], "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture),
                        DateTimeKind.Utc) - started).TotalSeconds),
        ];
    }

    private static void Play(string dataFolder, Action<Process> atOutpost)
    {
        // A line left from an earlier run would otherwise end the wait at once.
        File.Delete(Path.Join(dataFolder, LogFile.FileName));
        using var game = Process.Start(
            Path.Join(AppContext.BaseDirectory, "farhold"),
            ["--data-dir", dataFolder, "--size", $"{Session.WindowSize.Width}x{Session.WindowSize.Height}"]);
        try
        {
            AwaitLine(game, dataFolder, OutpostLine);
            atOutpost(game);
        }
        finally
        {
            // Runs after a timeout or a failing action as well, so no game is left running.
            // Waiting for the exit keeps the next launch from overlapping this one.
            game.Kill();
            game.WaitForExit();
        }
    }

    private static void AwaitLine(Process game, string dataFolder, string line)
    {
        var (log, clock) = (Path.Join(dataFolder, LogFile.FileName), Stopwatch.StartNew());
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(line))
        {
            // An early exit ends the wait too, with the same exception as a full minute without
            // the line.
            if (game.HasExited || clock.Elapsed > TimeSpan.FromMinutes(1))
            {
                throw new TimeoutException($"The game never logged \"{line}\"");
            }

            Thread.Sleep(10);
        }
    }
}
