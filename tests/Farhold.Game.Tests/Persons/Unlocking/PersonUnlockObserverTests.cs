/*
 * Checks when gathered fragments bring a hero into the crew, what that costs, and what happens
 * while credits are short. Most tests use Crew, whose indexer reads or sets an item's count;
 * setting one is what sets off an unlock, so the order of assignments matters. Results holds the
 * finished operations and Offers the number of offers still open.
 */
using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Persons.Unlocking;
using Farhold.Game.Ui;
using static Farhold.Game.Tests.Persons.Crew;

namespace Farhold.Game.Tests.Persons.Unlocking;

public sealed class PersonUnlockObserverTests
{
    [Fact]
    public void EachHeroJoinsOnceAsSoonAsItsFragmentsSuffice()
    {
        using var crew = new Crew();
        (crew[Credits], crew[101], crew[102]) = (100, 10, 9);
        Assert.Equal([1], crew.Persons.GetPersonsIds());

        // Hero 2 joins at 12 fragments and pays 10 of them. The later 10 stay untouched because it
        // is already in the crew, and two unlocks at 15 credits leave 70 of 100.
        crew[102] = 12;
        crew[102] = 10;

        Assert.Equal([1, 2], crew.Results.Select(result => result.PersonId));
        Assert.Equal((70, 10), (crew[Credits], crew[102]));
    }

    [Fact]
    public void AStartingHeroKeepsItsFragmentsForStars()
    {
        using var crew = new Crew();
        // Unlocked before the items arrive, so the fragments find the hero already in the crew and
        // nothing is paid.
        crew.Persons.SetUnlock(1);

        (crew[Credits], crew[101]) = (100, 10);

        Assert.Equal((100, 10), (crew[Credits], crew[101]));
    }

    [Fact]
    public void AnUnlockThatWaitsIsNotStartedAgainUntilItIsDeclinedOrItsOfferHasGone()
    {
        using var crew = new Crew();

        // With no credits the unlock waits on an offer, and the eleventh fragment must not open a
        // second. Once that offer is declined, the next change opens a new one, so the count is 1
        // again.
        crew[101] = 10;
        crew[101] = 11;
        Assert.Equal(1, crew.Offers);
        crew.DeclineOffer();

        crew[101] = 12;
        Assert.Equal(1, crew.Offers);

        // Closing the offer without an answer also ends the wait. The 15 credits then cover the
        // whole price, so the hero joins with no offer.
        crew.Player.Click("Close");
        crew.Player.Step(2);
        crew[Credits] = 15;
        Assert.Equal([1], crew.Persons.GetPersonsIds());
    }

    [Fact]
    public void AnExchangePaysForTheUnlockOnce()
    {
        using var crew = new Crew();
        (crew[Crystals], crew[101]) = (5, 10);

        // Two of the five crystals buy the 15 missing credits, which go on the unlock together
        // with the ten fragments.
        crew.AcceptOffer();

        Assert.Equal(PersonOperation.GetHero, Assert.Single(crew.Results).Operation);
        Assert.Equal((3, 0, 0, 0), (crew[Crystals], crew[Credits], crew[101], crew.Offers));
    }

    // The unlock pays, but the tap that gave the last shard did not: a press just after it, as on the window's close button,
    // is the player's own and is heard.
    [Fact]
    public void AHeroWhoJoinsOnATapLeavesTheNextPressFree()
    {
        using var crew = new Crew();
        // Credits come first, so that the tap on AddItem completes the price and the unlock runs
        // within that tap.
        crew[Credits] = 100;
        UIService.OpenCheatsWindow();
        crew.Player.Type("ItemId", "101");
        crew.Player.Type("Count", "10");

        crew.Player.Click("AddItem");

        Assert.Equal([1], crew.Persons.GetPersonsIds());
        Assert.Equal((85, false), (crew[Credits], App.Pointer.IsSpent()));
    }

    [Fact]
    public void FragmentsThatSufficeAtLaunchUnlockTheirHero()
    {
        using var crew = new Crew();
        // With the observer disposed, the counts can reach the price without an unlock; the
        // relaunch then has to notice them by itself.
        crew.Game.Get<IPersonUnlockObserver>().Dispose();
        (crew[Credits], crew[101]) = (15, 10);

        crew.Game.Relaunch();

        Assert.Equal([1], crew.Persons.GetPersonsIds());
    }

    [Fact]
    public void OneBoxOfFragmentsBringsTwoHeroesIntoTheRunningGame()
    {
        using var game = GameServices.Start((Constants.ConfigNames.Persons, PersonsJson));
        var inventory = game.Get<IInventoryController>();

        // Both heroes' fragments arrive in one call. The two unlocks take 30 of the 50 credits and
        // use up both piles, and hero 3 is listed before hero 2.
        inventory.AddItems(new Dictionary<int, int> { [Credits] = 50, [102] = 10, [103] = 14 }, InventoryItemSender.Chest);

        Assert.Equal([3, 2], game.Get<IPersonController>().GetAllUnlockedPersons().Keys);
        Assert.Equal([20, 0, 0], new[] { Credits, 102, 103 }.Select(inventory.GetCountItems));
    }
}
