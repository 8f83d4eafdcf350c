/*
 * Median condenses many frames' counts into one census, Describe puts it into words, and Run
 * passes it to a child process as name=value arguments. The child's lines of times come back as
 * Frame objects, comparable with those of the game. The names in the census tie it together:
 * Median writes them, while Describe and the floor look them up.
 */
using System.Globalization;
using Farhold.Engine.Drawing.Commands;

namespace Farhold.Timings;

/// <summary>Runs the floor in a process of its own on a census of the game's frames, and reads back its frames.</summary>
internal static class FloorRun
{
    private const string FontFile = "floor-font.ttf";

    /// <summary>Each count the median of the frames'.</summary>
    public static Dictionary<string, double> Median(IReadOnlyList<FrameCensus> frames)
    {
        // The floor takes an unknown name as zero, so a key renamed only here would silently leave
        // its shapes out. Commands, the outlined areas, MedianPartSide and the two cuts serve
        // Describe alone.
        Dictionary<string, Func<FrameCensus, double>> counts = new()
        {
            ["Commands"] = c => c.Commands,
            ["Backdrops"] = c => c.Backdrops,
            ["BackdropArea"] = c => c.BackdropArea,
            ["Pictures"] = c => c.Pictures,
            ["PictureArea"] = c => c.PictureArea,
            ["Meshes"] = c => c.Meshes,
            ["Parts"] = c => c.Parts,
            ["PartArea"] = c => c.PartArea,
            ["OutlinedPartArea"] = c => c.OutlinedPartArea,
            ["MedianPartSide"] = c => c.MedianPartSide,
            ["GlowMeshes"] = c => c.GlowMeshes,
            ["Glows"] = c => c.Glows,
            ["GlowArea"] = c => c.GlowArea,
            ["OutlinedGlowArea"] = c => c.OutlinedGlowArea,
            ["Panels"] = c => c.Panels,
            ["PanelArea"] = c => c.PanelArea,
            ["Texts"] = c => c.Texts,
            ["Clips"] = c => c.Clips,
            ["Flushes"] = c => c.Flushes,
            ["CutsRepeated"] = c => c.CutsRepeated,
            ["CutsMade"] = c => c.CutsMade,
        };
        // Each median is taken by itself, so the result need not match any single frame.
        return counts.ToDictionary(count => count.Key, count => frames.Median(count.Value));
    }

    /// <summary>
    /// Needs every key that Median writes; a missing one throws.
    /// </summary>
    public static string Describe(Dictionary<string, double> census) =>
        string.Create(CultureInfo.InvariantCulture,
            $"{census["Commands"]:F0} commands: backdrop {census["Backdrops"]:F0} pieces over {census["BackdropArea"]:F2} windows;"
            + $" {census["Parts"]:F0} parts in {census["Meshes"]:F0} meshes over {census["PartArea"]:F2}"
            + $" ({census["OutlinedPartArea"]:F2} within their outlines), median side {census["MedianPartSide"]:F0} px;"
            + $" {census["Glows"]:F0} glows in {census["GlowMeshes"]:F0} over {census["GlowArea"]:F2}"
            + $" ({census["OutlinedGlowArea"]:F2} within their outlines);"
            + $" {census["Pictures"]:F0} pictures over {census["PictureArea"]:F2}; {census["Panels"]:F0} panels over"
            + $" {census["PanelArea"]:F2}; {census["Texts"]:F0} texts; {census["Clips"]:F0} clips; {census["Flushes"]:F0} flushes;"
            + $" {census["CutsRepeated"]:F0} large pictures cut as in the frame before, {census["CutsMade"]:F0} afresh");

    public static List<Frame> Run(string dataFolder, Dictionary<string, double> census, bool paced, int frames)
    {
        var font = Path.Combine(dataFolder, FontFile);
        // The font goes through a file because the floor may not load the engine's assembly to
        // read it. An existing file is used as it is.
        if (!File.Exists(font))
        {
            File.WriteAllBytes(font, Engine.Text.FontPackage.Read("Inter-Bold.ttf"));
        }

        // Starts this same program again, with "floor" as its first argument.
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // After "floor" the order must be the one in which Floor.Run indexes its arguments.
        string[] arguments =
        [
            "floor", font, paced ? "paced" : "unpaced", $"{frames}", $"{Session.WindowSize.Width}", $"{Session.WindowSize.Height}",
            .. census.Select(count => FormattableString.Invariant($"{count.Key}={count.Value}")),
        ];
        arguments.ToList().ForEach(start.ArgumentList.Add);
        using var floor = Process.Start(start)!;
        // Reading to the end comes before waiting: a child blocked on a full pipe would never
        // exit.
        var output = floor.StandardOutput.ReadToEnd();
        floor.WaitForExit();
        if (floor.ExitCode != 0)
        {
            throw new InvalidOperationException($"The floor failed ({floor.ExitCode}).");
        }

        // Columns 0 to 2 are the total, all threads and the main thread; 3 to 5 are showing,
        // drawing and handing to GL. Zeros stand where the floor measures nothing.
        return
        [
            .. output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' '))
                .Select(times => times.Select(time => double.Parse(time, CultureInfo.InvariantCulture)).ToArray())
                .Select(times => new Frame(0, times[0], times[1], 0, times[2]) { Parts = new Phases(0, times[3], times[4], times[5], 0, 0) }),
        ];
    }
}
