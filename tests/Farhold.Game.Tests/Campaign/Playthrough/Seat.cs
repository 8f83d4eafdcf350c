using Farhold.Game.Items.Inventory;

namespace Farhold.Game.Tests.Campaign.Playthrough;

/// <summary>Where the test player sits: the running game, and a clock that every action of theirs moves.</summary>
internal sealed class Seat(int seed) : IDisposable
{
    // Finding the screen, reading it and clicking.
    private static readonly TimeSpan ActionTime = TimeSpan.FromSeconds(4);

    public GameServices Game { get; } =
        ShippedGame.Start(new() { RandomSeed = seed, UtcNow = new DateTime(2030, 1, 15, 8, 0, 0, DateTimeKind.Utc) });

    public int Actions { get; private set; }

    public IInventoryController Inventory => Game.Get<IInventoryController>();

    public int Count(int itemId) => Inventory.GetCountItems(itemId);

    public void Act(Action action)
    {
        action();
        Actions++;
        Game.Skip(ActionTime);
    }

    public void Dispose() => Game.Dispose();
}
