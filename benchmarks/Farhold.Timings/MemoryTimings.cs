using Farhold.Game.Progression.Chapters;

namespace Farhold.Timings;

/// <summary>
/// Resident memory over an hour of game time, played fast: every frame is drawn, but stands for a quarter of a second. The player goes
/// through the campaign's battles with changing teams, and opens some screens after each.
/// </summary>
internal static class MemoryTimings
{
    private const float SecondsAFrame = 0.25f;
    private const int ScreensABattle = 6;
    private const int FramesAScreen = 20;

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

            using var process = Process.GetCurrentProcess();
            Console.WriteLine($"{minutes,2} min, {fought,2} battles, {opened,3} screens: {process.WorkingSet64 >> 20} MB resident"
                + $" (peak {process.PeakWorkingSet64 >> 20}), {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB of it managed");
        }
    }
}
