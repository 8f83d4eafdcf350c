using Farhold.Game.Items.Inventory;
using Farhold.Game.Tests.Tutorial;

namespace Farhold.Game.Tests.Campaign.Playthrough;

/// <summary>Where the test player sits: the running game, and a clock that every action of theirs moves.</summary>
internal sealed class Seat : IDisposable
{
    public static readonly DateTime FirstLaunch = new(2030, 1, 15, 8, 0, 0, DateTimeKind.Utc);

    // Finding the screen, reading it and clicking.
    private static readonly TimeSpan ActionTime = TimeSpan.FromSeconds(4);

    // The longest visit is half an hour, and its last fights may run over. One that still acts hours after the launch
    // goes round in circles.
    private static readonly TimeSpan LongestVisit = TimeSpan.FromHours(3);

    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory();

    // A launch starts its random numbers from its seed, so each has its own: or every visit would draw the same loot.
    private int launchSeed;

    private DateTime launchedAt;

    /// <summary>Clicks through the tutorial of a new save, on the real screens, and goes on from where that ends.</summary>
    public Seat(int seed)
    {
        launchSeed = seed * 1000;
        DateTime end;
        using (var newcomer = new Newcomer(NextLaunch(FirstLaunch)))
        {
            newcomer.PlayUntil(() => newcomer.IsDone, look: () => Actions++);
            end = App.Clock.UtcNow + Actions * ActionTime;
        }

        Game = ShippedGame.Start(NextLaunch(end));
    }

    public GameServices Game { get; private set; }

    public int Actions { get; private set; }

    public IInventoryController Inventory => Game.Get<IInventoryController>();

    public int Count(int itemId) => Inventory.GetCountItems(itemId);

    /// <exception cref="InvalidOperationException">The present launch has been played for hours.</exception>
    public void Act(Action action)
    {
        if (App.Clock.UtcNow - launchedAt > LongestVisit)
        {
            throw new InvalidOperationException(
                $"The launch at {launchedAt:u} is still acting at {App.Clock.UtcNow:u}: the test player goes round in circles.");
        }

        action();
        Actions++;
        Game.Skip(ActionTime);
    }

    public void Relaunch(DateTime at)
    {
        Game.Dispose();
        Game = ShippedGame.Start(NextLaunch(at));
    }

    public void Dispose()
    {
        Game.Dispose();
        dataFolder.Delete(recursive: true);
    }

    private HeadlessOptions NextLaunch(DateTime at)
    {
        launchedAt = at;
        return new() { DataFolder = dataFolder.FullName, RandomSeed = launchSeed++, UtcNow = at };
    }
}
