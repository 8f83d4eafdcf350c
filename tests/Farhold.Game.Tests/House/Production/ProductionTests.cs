/*
 * Checks how a room's factory fills with time, what a collection moves into storage and when the
 * notice of a full factory is due. Each test starts its own game with a rate per hour and a cap,
 * moves the clock, collects from the exchange and compares whole items or seconds. Storage takes
 * 500 credits and the game starts with 450, so 50 is the most that a first collection can move.
 */
using Farhold.Game.Core;
using Farhold.Game.House;
using Farhold.Game.House.Attributes;
using Farhold.Game.Items.Inventory;
using static Farhold.Game.Tests.House.HouseFixtures;

namespace Farhold.Game.Tests.House.Production;

public sealed class ProductionTests
{
    /// <summary>
    /// At 100 an hour, 90 minutes make 150, which a cap of 120 cuts to 120 and no cap leaves whole.
    /// A clock set back by 90 minutes must give 0, not a negative count.
    /// </summary>
    [Theory]
    [InlineData(120, 90, 120)]
    [InlineData(null, 90, 150)]
    [InlineData(120, -90, 0)]
    public void AFactoryFillsUpToItsCapWhileTheGameIsClosed(int? cap, int minutes, int expected)
    {
        using var game = GameServices.Start(Configs(rate: 100, cap));

        // Moves only the clock, without running the game, so the relaunched game must work out the
        // production from the time that passed.
        game.Host.Time.UtcNow += TimeSpan.FromMinutes(minutes);
        game.Relaunch();

        Assert.Equal(expected, Factory(game).GetCountResources().Count);
    }

    // Storage has room for 50 of the 120.
    [Theory]
    [InlineData(7)]
    [InlineData(360)]
    [InlineData(5400)]
    [InlineData(99991)]
    public void WhatDoesNotFitStaysInTheFactoryAtAnyRate(int rate)
    {
        using var game = GameServices.Start(Configs(rate, cap: 120));
        // Two days fill the factory even at the slowest rate, as 7 an hour would make 336.
        game.Skip(TimeSpan.FromDays(2));

        // The first call moves 50 and leaves 70. The second finds storage full and must take
        // nothing, and the relaunch shows that the 70 were saved.
        game.Get<IHouseController>().CollectResourcesToInventory(Exchange);
        game.Get<IHouseController>().CollectResourcesToInventory(Exchange);
        game.Relaunch();

        Assert.Equal((500, 70), (game.Count(Credits), Factory(game).GetCountResources().Count));
    }

    [Fact]
    public void AFactoryGoesOnProducingWhileFullStorageTurnsEveryCollectionAway()
    {
        using var game = GameServices.Start(Configs(rate: 360));
        game.Give(Credits, 50);

        // One credit takes 10 seconds, and a collection is tried every second. If a refused try
        // threw away the part made so far, no credit would ever be finished; as it is, 105 seconds
        // give 10.
        for (var second = 0; second < 105; second++)
        {
            game.Skip(TimeSpan.FromSeconds(1));
            game.Get<IHouseController>().CollectResourcesToInventory(Exchange);
        }

        Assert.Equal((500, 10), (game.Count(Credits), Factory(game).GetCountResources().Count));
    }

    /// <summary>
    /// At 10 seconds an item, an emptied factory with cap 40 fills in 400 seconds, and one left
    /// with 70 of 120 in 500. No notice is expected when full storage leaves the factory full, or
    /// when there is no cap to reach.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 400)]
    [InlineData(120, 0, 500)]
    [InlineData(120, 50, null)]
    [InlineData(null, 0, null)]
    public void TheNoticeOfAFullFactoryIsTimedFromWhatIsLeft(int? cap, int extraCredits, int? seconds)
    {
        using var game = GameServices.Start(Configs(rate: 360, cap));
        game.Give(Credits, extraCredits);
        game.Skip(TimeSpan.FromHours(1));

        game.Get<IHouseController>().CollectResourcesToInventory(Exchange);

        Assert.Equal(seconds, (int?)(App.Notifications.Pending.SingleOrDefault()?.FireTimeUtc - App.Clock.UtcNow)?.TotalSeconds);
    }

    [Fact]
    public void EmptyingAFactoryPutsOffItsFullNoticeThatAFullStorageHadBroughtForward()
    {
        // Storage has room for 50 of the 120, so the first collection leaves 70 and expects the factory full in 500 s.
        using var game = GameServices.Start(Configs(rate: 360, cap: 120));
        game.Skip(TimeSpan.FromHours(1));
        game.Get<IHouseController>().CollectResourcesToInventory(Exchange);

        // Empties storage, so the second collection takes the remaining 70 and the factory starts
        // from nothing.
        game.Get<IInventoryController>().SpentItem(Credits, 500, InventoryItemSpender.Cheat);
        game.Get<IHouseController>().CollectResourcesToInventory(Exchange);

        var notice = Assert.Single(App.Notifications.Pending);
        // All 120 are now to be made, at 10 seconds each. Single shows that the earlier notice was
        // replaced, not joined by another.
        Assert.Equal(1200, (int)(notice.FireTimeUtc - App.Clock.UtcNow).TotalSeconds);
    }

    [Fact]
    public void ACollectionThatFullStorageTurnsAwayLeavesTheFullNoticeWhereItWas()
    {
        // The first collection fills storage and leaves 70; half an item later, the retry takes nothing.
        using var game = GameServices.Start(Configs(rate: 360, cap: 120));
        game.Skip(TimeSpan.FromHours(1));
        game.Get<IHouseController>().CollectResourcesToInventory(Exchange);
        var due = Assert.Single(App.Notifications.Pending).FireTimeUtc;

        // Half an item is made by now. Timing the notice anew from the 50 whole items missing
        // would put it 5 seconds late.
        game.Skip(TimeSpan.FromSeconds(5));
        game.Get<IHouseController>().CollectResourcesToInventory(Exchange);

        Assert.Equal(due, Assert.Single(App.Notifications.Pending).FireTimeUtc);
    }

    [Fact]
    public void AnUpgradeThatRaisesTheCapPutsOffTheFullNotice()
    {
        using var game = GameServices.Start(Configs(rate: 360, cap: 120));
        game.Skip(TimeSpan.FromHours(1));
        game.Get<IHouseController>().CollectResourcesToInventory(Exchange);

        game.Get<IHouseController>().UpgradeRoom(Exchange);
        // Long enough for the upgrade to finish, so the new rate and cap apply.
        game.Skip(TimeSpan.FromSeconds(61));

        // Level 2 makes 720 an hour up to 2000.
        var left = 2000 - Factory(game).GetCountResources().Count;
        // Looks only at notices still ahead, leaving out those whose time has passed.
        var notice = Assert.Single(App.Notifications.Pending, pending => pending.FireTimeUtc > App.Clock.UtcNow);
        Assert.Equal(left * 5, (int)(notice.FireTimeUtc - App.Clock.UtcNow).TotalSeconds, tolerance: 1);
    }

    [Theory]
    [InlineData(Workshop, ErrorCodes.NotPurchased)]
    [InlineData(Centre, ErrorCodes.NotExist)]
    [InlineData(Exchange, ErrorCodes.None)]
    public void ListenersHearOfACollectionOnlyWhenItSucceeds(int room, int error)
    {
        using var game = GameServices.Start(Configs());
        var house = game.Get<IHouseController>();
        List<int> answers = [];
        house.StateCallback += result => answers.Add(result.CodeError);

        house.CollectResourcesToInventory(room, result => answers.Add(result.CodeError));

        // A success reaches both the listener and the caller's own callback, so the code comes
        // twice; a refusal reaches only the callback.
        Assert.Equal(error == ErrorCodes.None ? [error, error] : [error], answers);
    }

    [Fact]
    public void StorageIsTheSumOfTheBuiltRooms()
    {
        using var game = GameServices.Start(Configs());
        var house = game.Get<IHouseController>();
        // A level alone adds no storage. The room counts only once it is unlocked, and then brings
        // 1000 more.
        house.SetLevel(Servers, 1);
        Assert.Equal(500, house.GetMaxCapacity(5));

        house.SetUnlock(Servers);

        Assert.Equal((1500, 0), (house.GetMaxCapacity(5), house.GetMaxCapacity(6)));
    }

    /// <summary>
    /// Looked up on each call, so a test can read the factory again after a relaunch.
    /// </summary>
    internal static IRoomFactoryAttributeComponent Factory(GameServices game) =>
        game.Get<IHouseController>().GetRoom(Exchange)!.GetComponent<IRoomFactoryAttributeComponent>()!;
}
