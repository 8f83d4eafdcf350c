/*
 * Puts an item count or a room level at an end of the int range through the game's own managers,
 * adds to it, and checks that the result is held at that end with a warning. Each test has its own
 * running game from the fixture configuration. Relaunching between the steps makes the values pass
 * through the save, so the checks cover loading as well as arithmetic.
 */
using Farhold.Engine;
using Farhold.Game.Core.Progress;
using Farhold.Game.House;
using Farhold.Game.Items.Inventory;
using static Farhold.Game.Tests.House.HouseFixtures;

namespace Farhold.Game.Tests.Core.Progress;

/// <summary>Numbers at the ends of an int, as a doctored save can hold them: adding to them never wraps round.</summary>
public sealed class SavedNumberTests : IDisposable
{
    private readonly GameServices game = GameServices.Start(Configs());

    private IEnumerable<string> Warnings =>
        game.Host.LogEntries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARoomAtTheLargestLevelFinishesItsUpgradeWhereItIs()
    {
        // The upgrade starts before the level is raised, so that its timer runs out on a room
        // already at int.MaxValue, where one more level would wrap.
        game.Get<IHouseController>().UpgradeRoom(Centre);
        game.Get<IHouseController>().SetLevel(Centre, int.MaxValue);
        game.Relaunch();

        game.Skip(TimeSpan.FromSeconds(120));
        game.Relaunch();

        Assert.Equal(int.MaxValue, game.Get<IHouseController>().GetRoom(Centre)!.Level);
        Assert.Single(Warnings, line => line.StartsWith($"The level of room {Centre} is {int.MaxValue}", StringComparison.Ordinal));
    }

    /// <summary>
    /// Wrapped, int.MaxValue + 5 would be -2147483644. The middle row, -5 + 3 = -2, stays in range,
    /// so it must be applied as it is and without a warning.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 5, int.MaxValue, true)]
    [InlineData(-5, 3, -2, false)]
    [InlineData(int.MinValue, -1, int.MinValue, true)]
    public void ACountIsKeptAsSavedAndStopsAtTheEnds(int saved, int added, int expected, bool isHeld)
    {
        game.Get<IPPInventoryDataManager>().SetItemCount(Crystals, saved);
        game.Relaunch();
        Assert.Equal(saved, game.Count(Crystals));

        game.Get<IInventoryManager>().AddItem(Crystals, added);
        game.Relaunch();

        Assert.Equal(expected, game.Count(Crystals));
        Assert.Equal(isHeld, Warnings.Any(line => line.StartsWith($"The count of item {Crystals}", StringComparison.Ordinal)));

        // A negative amount is an error of its own, and still applied.
        game.Host.TakeErrors();
    }

    [Fact]
    public void TheLifetimeTotalStopsAtTheLargestCount()
    {
        // The two gifts overshoot the largest int by 80, so the second has to be cut short in the
        // running total.
        game.Give(Crystals, int.MaxValue - 20);
        game.Give(Crystals, 100);

        Assert.Equal(int.MaxValue, game.Get<IPPInventoryDataManager>().GetCollectedItemCount(Crystals));
    }
}
