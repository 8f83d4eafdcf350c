/*
 * Times the game's save and a plain write of equal size in turn, both through the game's own file
 * access, and prints the medians side by side.
 */
using Farhold.Game.Core.Saving;

namespace Farhold.Timings;

/// <summary>Writing the late-game save, beside a plain write of as many bytes, which is the disk's share of it.</summary>
internal static class SaveTimings
{
    private const int Writes = 200;

    public static void Run(string dataFolder)
    {
        using var game = Session.AtOutpost(dataFolder);
        // Read once before the loop, so the plain writes keep this size throughout.
        var bytes = App.Files.ReadBytes("saves.bin");
        List<(double Save, double Disk)> writes = [];
        for (var i = 0; i < Writes; i++)
        {
            SaveSystem.Set(SaveSystem.StartDataMarker, true);
            writes.Add((Time(SaveSystem.Save), Time(() => App.Files.WriteBytes("plain.bin", bytes))));
            // The frame between two rounds falls outside both timings.
            game.Step();
        }

        // Of 200 samples the 99th percentile is the 198th smallest, which leaves out the two
        // slowest.
        Console.WriteLine($"A save of {bytes.Length} bytes, flush included: median {writes.Median(w => w.Save):F2} ms,"
            + $" 99th {writes.Percentile(99, w => w.Save):F2}; writing and flushing alone:"
            + $" median {writes.Median(w => w.Disk):F2}");
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
