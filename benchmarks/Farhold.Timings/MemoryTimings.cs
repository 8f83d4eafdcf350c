using System.Globalization;
using Farhold.Game.Progression.Chapters;

namespace Farhold.Timings;

/// <summary>
/// Resident memory over an hour of game time, played fast: every frame is drawn, but stands for a quarter of a second. The player
/// goes through the campaign's battles with changing teams, and opens some screens after each.
/// </summary>
internal static class MemoryTimings
{
    private const float SecondsAFrame = 0.25f;
    private const int ScreensABattle = 6;
    private const int FramesAScreen = 20;
    private const int SettleSeconds = 4;

    public static void Run(string dataFolder)
    {
        using var game = Session.AtOutpost(dataFolder);
        var tour = Tour.Of(game);
        var battles = game.Get<IChapterAndBattleController>().ChaptersReadOnly.SelectMany(chapter => chapter.Battles).ToList();
        game.FastForward = SecondsAFrame;

        var (fought, opened) = (0, 0);
        for (var minutes = 0; minutes <= 60; minutes += 10)
        {
            while (App.Clock.Time < minutes * 60)
            {
                game.Enter(battles[fought * 7 % battles.Count].StaticData.battle_id, firstHero: fought++ % 6);
                game.Fight();
                game.Leave();
                for (var i = 0; i < ScreensABattle; i++)
                {
                    game.Step(tour[opened++ % tour.Length].Open);
                    game.Step(FramesAScreen);
                    game.CloseEverything();
                }
            }

            Report($"{minutes,2} min, {fought,2} battles, {opened,3} screens");
        }

        // The figure above is taken at once after the last screen closed. A player then looks at the outpost for a while, in
        // which the pictures of those screens outlive their second of grace and the C heap is trimmed.
        game.FastForward = null;
        game.Step(SettleSeconds * Session.FrameRate);
        Report($"{SettleSeconds} s later at the outpost");
    }

    private static void Report(string when)
    {
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"{when}: {process.WorkingSet64 >> 20} MB resident"
            + $" (peak {process.PeakWorkingSet64 >> 20}), {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB of it managed,"
            + $" {Rollup("Anonymous") >> 10} MB anonymous, {Rollup("Rss") - Rollup("Anonymous") >> 10} MB of mapped files");
    }

    /// <summary>A line of the kernel's summary of this process's memory, in KB.</summary>
    private static long Rollup(string field) => File.ReadLines("/proc/self/smaps_rollup")
        .Select(line => line.Split(':', 2))
        .Where(pair => pair.Length == 2 && pair[0] == field)
        .Select(pair => long.Parse(pair[1].Trim().Split(' ')[0], CultureInfo.InvariantCulture))
        .FirstOrDefault();
}
