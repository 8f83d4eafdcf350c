using Farhold.Engine.Platform;

namespace Farhold.Timings;

/// <summary>The published program, which lies beside this one, watched from outside through its log.</summary>
internal static class ProgramTimings
{
    private const int Launches = 5;
    private const string OutpostLine = "Loaded.";

    public static void Launch(string dataFolder)
    {
        var seconds = Enumerable.Range(0, Launches).Select(_ =>
        {
            var clock = Stopwatch.StartNew();
            var usable = TimeSpan.Zero;
            Play(dataFolder, _ => usable = clock.Elapsed);
            return usable.TotalSeconds;
        }).ToList();
        Console.WriteLine($"Launch to the outpost: median {seconds.Median(s => s):F2} s"
            + $" of {string.Join(", ", seconds.Select(s => $"{s:F2}"))}");
    }

    public static void Minimised(string dataFolder) => Play(dataFolder, game =>
    {
        Thread.Sleep(TimeSpan.FromSeconds(5));
        using var minimise = Process.Start("xdotool", ["search", "--name", "^Farhold$", "windowminimize"]);
        AwaitLine(game, dataFolder, "Paused.");
        Thread.Sleep(TimeSpan.FromSeconds(2));

        var (before, span) = (game.TotalProcessorTime, TimeSpan.FromSeconds(20));
        Thread.Sleep(span);
        game.Refresh();
        Console.WriteLine($"Minimised for {span.TotalSeconds} s:"
            + $" {100 * (game.TotalProcessorTime - before) / span:F2}% of one core");
    });

    private static void Play(string dataFolder, Action<Process> atOutpost)
    {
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
            game.Kill();
            game.WaitForExit();
        }
    }

    private static void AwaitLine(Process game, string dataFolder, string line)
    {
        var (log, clock) = (Path.Join(dataFolder, LogFile.FileName), Stopwatch.StartNew());
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(line))
        {
            if (game.HasExited || clock.Elapsed > TimeSpan.FromMinutes(1))
            {
                throw new TimeoutException($"The game never logged \"{line}\"");
            }

            Thread.Sleep(10);
        }
    }
}
