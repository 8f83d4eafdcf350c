/*
 * Opens chests through the controller alone, without any window, and checks which drops come out,
 * in what order and how often. The tests load a chest table, call the Open helper and compare the
 * item and count pairs it returns. Errors are read from the host's log and announcements from the
 * controller's event.
 */
using Farhold.Game.Items.Chests;
using static Farhold.Game.Tests.Items.ItemFixtures;

namespace Farhold.Game.Tests.Items.Chests;

public sealed class ChestRollTests
{
    [Fact]
    public void SingleRowsComeFirstThenGroupsByTheirFirstRowThenTheChestsInside()
    {
        using var game = GameServices.Start(Catalogue, ItemFixtures.Chests(
            (Supply,
            [
                Drop(Energy, 1, chance: 0, group: 2), Drop(Gear, 2), Drop(Crystals, 2, group: 1), Drop(Credits, 3),
                Drop(Energy, 9, chance: 0, group: 2), Drop(Credits, 9, chance: 0), Drop(Credits, 4), Drop(Gear, 0),
            ]),
            (Gear, [Drop(Visor, 1), Drop(Supply, 1)])));

        // Credits 3 and 4 are the single rows. Group 2 precedes group 1 because its first row
        // stands first, and with all its chances at zero it yields that row, Energy 1. The two
        // Gear boxes give a Visor each, while the Supply inside them adds nothing.
        Assert.Equal([(Credits, 3), (Credits, 4), (Energy, 1), (Crystals, 2), (Visor, 1), (Visor, 1)], Open(game));
    }

    [Fact]
    public void DropsFollowTheirChancesAndStopShortOfTheMaximum()
    {
        using var game = GameServices.Start(Catalogue, ItemFixtures.Chests(
            (Supply, [Drop(Credits, 1, chance: 0.2f, max: 3), Drop(Energy, 1, chance: 3, group: 1), Drop(Visor, 1, group: 1)])));
        // A fixed seed makes the counts below repeatable.
        App.Random.Reseed(1);

        var drops = Enumerable.Range(0, 2000).SelectMany(_ => Open(game)).ToLookup(drop => drop.Item, drop => drop.Count);

        // A chance of 0.2 over 2000 openings gives about 400.
        Assert.InRange(drops[Credits].Count(), 340, 460);
        // The maximum of 3 is exclusive, so the counts are 1 and 2.
        Assert.Equal([1, 2], drops[Credits].Distinct().Order());
        // Chances within a group are weights: 3 against the Visor's 1 gives 2000 * 3 / 4 = 1500.
        Assert.InRange(drops[Energy].Count(), 1430, 1570);
        // A group yields exactly one of its rows per opening.
        Assert.Equal(2000, drops[Energy].Count() + drops[Visor].Count());
    }

    [Theory]
    [InlineData(Supply, 1)]
    [InlineData(Gear, 0)]
    public void AnUnknownItemOrTableIsLoggedAndOnlyARollWithDropsIsAnnounced(int chest, int drops)
    {
        using var game = GameServices.Start(Catalogue, ItemFixtures.Chests((Supply, [Drop(999, 1), Drop(Credits, 1)])));
        var announced = 0;
        game.Get<IChestController>().OnOpenedChest += _ => announced++;

        Assert.Equal(drops, Open(game, chest).Length);
        Assert.Equal(drops, announced);
        // Supply logs its unknown item 999 and still gives the Credits; Gear has no table and logs
        // that.
        Assert.Single(game.Host.TakeErrors());
    }

    /// <summary>
    /// The drops are returned right after the call, so this relies on the callback running before
    /// OpenChest returns.
    /// </summary>
    private static (int Item, int Count)[] Open(GameServices game, int chest = Supply)
    {
        (int, int)[] drops = null!;
        game.Get<IChestController>().OpenChest(chest, items => drops = items.Pairs());
        return drops;
    }
}
