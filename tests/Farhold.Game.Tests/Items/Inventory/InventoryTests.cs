/*
 * Checks the inventory's rules for adding, spending, reporting and saving, through the controller
 * and with no screens. The game starts with 5 Credits, which the expected totals build on. Results
 * reach a caller in two ways, by the callback passed to the call and by the shared Callback event,
 * and some tests relaunch the game to read back what was saved.
 */
using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Tests.Sdk;
using static Farhold.Game.Tests.Items.ItemFixtures;

namespace Farhold.Game.Tests.Items.Inventory;

public sealed class InventoryTests : IDisposable
{
    private readonly GameServices game =
        GameServices.Start(Catalogue, (GameServices.StartConfig, """{ "items": [{ "id": 1, "count": 5 }] }"""));

    private IInventoryController Inventory => game.Get<IInventoryController>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Of 5 Credits, a price of 7 is refused and leaves all 5. Prices of 0 and -3 succeed but take
    /// nothing, so a negative price cannot add Credits.
    /// </summary>
    [Theory]
    [InlineData(5, ErrorCodes.None, 0)]
    [InlineData(7, ErrorCodes.NotEnough, 5)]
    [InlineData(0, ErrorCodes.None, 5)]
    [InlineData(-3, ErrorCodes.None, 5)]
    public void ASpendTakesAllOrNothingAndLeavesTheLifetimeTotal(int price, int error, int left)
    {
        var sent = new AnalyticsSpy();
        IInventoryCallback? result = null;

        Inventory.SpentItem(Credits, price, InventoryItemSpender.Shop, answer => result = answer);

        Assert.Equal(error, result!.CodeError);
        Assert.Equal(error == ErrorCodes.None, result.State == StateOperation.Success);
        Assert.Equal(error == ErrorCodes.None, sent.Names.Contains("resource_spend"));
        // The relaunch makes the counts come from the save. The lifetime total stays at 5, as
        // spending does not reduce it.
        game.Relaunch();
        Assert.Equal((left, 5), (InventoryManager.SoftCount, InventoryManager.SoftTotal));
    }

    [Fact]
    public void ABatchIsOneResultWithDetachedLines()
    {
        var sent = new AnalyticsSpy();
        List<IInventoryCallback> results = [];
        Inventory.Callback += results.Add;

        Inventory.AddItems(new Dictionary<int, int> { [Visor] = 2, [Credits] = 10 }, InventoryItemSender.Battle);
        Inventory.AddItems((List<IInventoryItem>?)null, InventoryItemSender.Battle);

        // A batch has no single item, so its id is -1; a null list is answered with NotExist
        // rather than an exception.
        Assert.Equal([(-1, ErrorCodes.None), (-1, ErrorCodes.NotExist)], results.Select(r => (r.ResourceId, r.CodeError)));
        Assert.Equal([(Visor, 2), (Credits, 10)], Assert.IsType<List<IInventoryItem>>(results[0].AdditionalData).Pairs());
        // The batch still concerns Credits despite its id of -1, because its lines are consulted.
        Assert.Equal([true, false], results.Select(result => result.Concerns(Credits)));
        Assert.Equal(15, sent.Last("resource_receive")["soft"]);
    }

    [Fact]
    public void AnOperationStartedByACallbackIsBroadcastBeforeTheOuterOne()
    {
        List<int> heard = [];
        Inventory.Callback += result => heard.Add(result.ResourceId);

        // The spend's own callback runs before its broadcast, so the gift of Energy made inside it
        // is heard first.
        Inventory.SpentItem(Credits, 1, InventoryItemSpender.Shop, _ => Inventory.Give(Energy, 1));

        Assert.Equal([Energy, Credits], heard);
    }

    [Fact]
    public void AnItemMissingFromTheCatalogueIsKeptOnACopyOfTheBlankRecord()
    {
        Inventory.Give(999, 4);
        // Merely asking for 998 must not save a record, so after the relaunch 999 is still the
        // last item.
        Inventory.GetByItemId(998);

        game.Relaunch();

        var last = Inventory.GetAllItems()[^1];
        Assert.Equal((999, 4, "Blank", ""), (last.Item.resource_id, last.Count, last.Item.name, last.Item.description));
        // The blank record keeps id 0, which shows that 999 was written on a copy of it.
        Assert.Equal(0, Inventory.GetByItemId(0).Item.resource_id);
    }

    [Fact]
    public void ANegativeAddIsAppliedAndLogged()
    {
        Inventory.Give(Credits, -8);

        // 5 - 8 = -3: the count is not held at zero, and one error is logged.
        Assert.Equal(-3, Inventory.GetCountItems(Credits));
        Assert.Single(game.Host.TakeErrors());
    }

    [Theory]
    [InlineData(Supply, 1)]
    [InlineData(Visor, 0)]
    public void LeavingWithAnUnopenedBoxSchedulesAReminder(int item, int reminders)
    {
        Inventory.Give(item, 1);

        // Pausing the app is what schedules the reminder, and it takes a held box: a Visor causes
        // none.
        game.Host.PauseFor(TimeSpan.FromSeconds(5));

        Assert.Equal(reminders, App.Notifications.Pending.Count());
    }
}
