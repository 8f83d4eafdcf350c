/*
 * Checks the item counters on the main screen: the figure, the progress bar and where a click
 * leads. The game starts with a shop that sells two of the counted items, one as an offer with an
 * info banner and one for crystals. Tests change the inventory through the controllers and read
 * the counters through the Counter and Reading helpers.
 */
using Farhold.Game.Core;
using Farhold.Game.House;
using Farhold.Game.Items.Counters;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Tests.Items.ItemFixtures;

namespace Farhold.Game.Tests.Items.Counters;

public sealed class CounterTests : IDisposable
{
    private readonly GameDriver game = ItemGame.Start((Constants.ConfigNames.Shop, """
        { "shop": [
            { "market_id": 0, "items": [{ "product_id": 1, "reward_item": 6, "offer_id": "hire", "infobanner_id": "1" }] },
            { "market_id": 1, "price_types": [2],
              "items": [{ "product_id": 2, "name": "Battery", "reward_item": 2, "price_item": 3, "price_count": 1 }] }],
          "infobanners": [{ "infobanner_id": 1, "name": "Hire a builder" }] }
        """));

    public void Dispose() => game.Dispose();

    [Fact]
    public void CountersFollowGainsAndPayments()
    {
        var inventory = game.Get<IInventoryController>();
        game.Give(Credits, 20);
        inventory.AddItems(
            new Dictionary<int, int> { [Crystals] = 12_345_678, [Credits] = 40, [Energy] = 3 }, InventoryItemSender.Battle);
        inventory.SpentItem(Credits, 10, InventoryItemSpender.Shop);

        // Credits come to 20 + 40 - 10 = 50, and large counts are written without separators.
        Assert.Equal(("50", "12345678"), (Reading(Credits), Reading(Crystals)));
        // Half full at 50 means that the storage holds 100 Credits at the start.
        Assert.Equal(0.5f, Counter(Credits).progressBar!.FillAmount);
        // Energy's bar stays empty although 3 are held, and the Crystals' bar is not shown at all.
        Assert.Equal(0, Counter(Energy).progressBar!.FillAmount);
        Assert.False(Counter(Crystals).progressBar!.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void AnUpgradeKeepsABuilderBusyAndThenAddsStorage()
    {
        game.Give(Builder, 3);
        game.Give(Credits, 110);

        game.Get<IHouseController>().UpgradeRoom(1);
        // One of the three builders is at work, and the Credits still fill the starting storage.
        Assert.Equal(("2/3", 1f), (Reading(Builder), Counter(Credits).progressBar!.FillAmount));

        // Just over a minute lets the upgrade finish. The builder is then free again, and the bar
        // falls to a quarter because the storage has grown.
        game.Skip(TimeSpan.FromSeconds(61));
        Assert.Equal(("3/3", 0.25f), (Reading(Builder), Counter(Credits).progressBar!.FillAmount));
    }

    // A count reads to its last figure, up to the ten of the most that it can hold, and stays between the icon and the plus.
    [Theory]
    [InlineData(Credits, 999_999_999)]
    [InlineData(Credits, 1_000_000_000)]
    [InlineData(Crystals, int.MaxValue)]
    public void AHoardReadsToItsLastFigureBetweenTheIconAndThePlus(int item, int count)
    {
        game.Give(item, count);
        game.Step();

        // The widest case is int.MaxValue, which must read "2147483647" with all ten digits.
        Assert.Equal(count.ToString(), Reading(item));
        game.AssertTextsFit();
    }

    [Theory]
    [InlineData(Energy, "Battery", true)]
    [InlineData(Builder, "Hire a builder", false)]
    public void AClickLeadsToWhereTheItemIsSoldAlsoAfterABattle(int item, string offer, bool overWindow)
    {
        // Closing everything and opening the main screen again stands in for the return from a
        // battle, so the click has to work on newly opened counters too.
        game.Get<WindowManager>().CloseAllScreensAndMain();
        game.Step();
        UIService.OpenMainScreen();
        if (overWindow)
        {
            // With the list of boxes open on top, the click must also close it, which the last
            // assertion checks.
            game.Click("Boxes");
        }

        game.Click($"Counter{item}");

        game.WaitFor(offer);
        Assert.False(UIService.IsOpenedAnyWindow());
    }

    private ItemCounterUIView Counter(int item) => game.Find($"Counter{item}").Require<ItemCounterUIView>();

    private string Reading(int item) => Counter(item).iconAndCount.Count.Text;
}
