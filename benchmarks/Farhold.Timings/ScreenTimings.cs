/*
 * Opens each screen of the tour twice in one session, then enters battles, and prints a line for
 * each. Visit times one opening and the frames after it, then closes the screen so that the next
 * visit starts from the outpost again.
 */
namespace Farhold.Timings;

/// <summary>How long screens take to open and battles to begin, for the first time since the launch and again.</summary>
internal static class ScreenTimings
{
    private const int OpenFrames = Session.FrameRate * 2 / 3;

    public static void Run(string dataFolder)
    {
        using var game = Session.AtOutpost(dataFolder);
        game.Step(2 * Session.FrameRate);

        Console.WriteLine("In ms; the opening runs from the click until its first frame has been drawn and shown.");
        Console.WriteLine($"{"",-14}{"first",7}{"(update)",9}{"worst after",12}{"again",7}{"open frame",12}");
        foreach (var (name, open) in Tour.Of(game))
        {
            // The order matters: the left visit runs first and meets the cold caches, the right
            // one finds them filled.
            var (first, again) = (Visit(game, open), Visit(game, open));
            Console.WriteLine($"{name,-14}{first[0].Total,7:F0}{first[0].Update,9:F0}{first.Skip(1).Max(f => f.Total),12:F0}"
                + $"{again[0].Total,7:F0}{again.Median(f => f.Total),12:F1}");
        }

        // Battle 507 comes twice in a row, so its second entry shows the cost once loaded.
        foreach (var (battle, firstHero) in new[] { (507, 0), (507, 0), (308, 5) })
        {
            var clock = Stopwatch.StartNew();
            game.Enter(battle, firstHero);
            game.ShowLastFrame();
            Console.WriteLine($"Entering battle {battle}: {clock.ElapsedMilliseconds} ms until the field shows");
            game.Step(OpenFrames);
            game.Leave();
        }
    }

    private static List<Frame> Visit(Session game, Action open)
    {
        var first = game.Step(open);
        // A step leaves showing its frame to the next one, so that wait is added to the opening's
        // total here, before the 40 further frames are stepped.
        List<Frame> frames =
            [first with { Total = first.Total + game.ShowLastFrame().TotalMilliseconds }, .. game.Step(OpenFrames)];
        game.CloseEverything();
        // Ten frames for the closing to settle, kept out of the result.
        game.Step(OpenFrames / 4);
        return frames;
    }
}
