/*
 * Buys offers straight through IShopController, without the shop's screen, and checks what the
 * player receives, what it costs and when a free offer returns. Start builds a one-tab shop from
 * the given offers on top of the shared fixtures, where the player has 20 crystals. The tests on
 * returning offers move the game's clock with Skip, Relaunch or a direct change, and the order of
 * those moves is what they are about.
 */
using Farhold.Game.Core.Timing;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Tests.House;
using Farhold.Game.Tests.Items;
using static Farhold.Game.Tests.Items.ItemFixtures;
using static Farhold.Game.Tests.Shop.ShopFixtures;

namespace Farhold.Game.Tests.Shop.Offers;

public sealed class ShopControllerTests
{
    private const string FreeOffer = """{ "product_id": 1, "reward_item": 2, "reward_count": 1, "is_free": true }""";

    /// <summary>
    /// Two visors are given at a time. An offer with an offer_id is given at each try and costs
    /// nothing, even when it names a price. At 8 crystals the third try fails: 20 - 16 = 4. A free
    /// offer without an offer_id is given once, and a price count without a price item sells
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(""" "offer_id": "gift", "price_item": 3, "price_count": 5 """, 3, 20, InventoryItemSender.Shop)]
    [InlineData(""" "offer_id": "gift", "is_free": true """, 3, 20, InventoryItemSender.ShopIsFree)]
    [InlineData(""" "price_item": 3, "price_count": 8 """, 2, 4, InventoryItemSender.Shop)]
    [InlineData(""" "price_item": 3, "is_free": true """, 1, 20, InventoryItemSender.ShopIsFree)]
    [InlineData(""" "price_count": 8 """, 0, 20, InventoryItemSender.None)]
    public void ItsTermsDecideHowOftenAnOfferIsGivenInThreeTries(
        string terms, int given, int crystalsLeft, InventoryItemSender sender)
    {
        using var game = Start($$"""{ "product_id": 1, "reward_item": 213, "reward_count": 2, {{terms}} }""");
        var shop = game.Get<IShopController>();
        List<IBuyShopOfferCallback> purchases = [];
        shop.OnBuyOffer += purchases.Add;
        List<InventoryItemSender> senders = [];
        // Paying changes the inventory as well, so senders are noted for changes that concern the
        // visor alone.
        game.Get<IInventoryController>().Callback += result => senders.AddRange(result.Concerns(Visor) ? [result.Sender] : []);

        // No offer has the id 404; buying it has to pass without a purchase or an exception.
        Array.ForEach([1, 1, 1, 404], shop.BuyOffer);

        Assert.Equal((given, 2 * given, crystalsLeft), (purchases.Count, game.Count(Visor), game.Count(Crystals)));
        Assert.Equal(Enumerable.Repeat(sender, given), senders);
        Assert.All(purchases, purchase => Assert.Equal([(Visor, 2)], purchase.Items.Pairs()));
    }

    /// <summary>
    /// The count is price count x rate x level / (1 - sale). At level 3 that is 10 x 100 x 3 / 0.8
    /// = 3750, or / 2 = 1500 with a sale of -1. At level 5 it is 10 x 1 x 5 / 20 = 2.5.
    /// </summary>
    [Theory]
    [InlineData(3, "0.2", 3750)]
    [InlineData(3, "-1.0", 1500)]
    [InlineData(5, "-19.0", 2)] // 2.5 goes to the even neighbour.
    [InlineData(4, "0.2", 10)] // No rate: the price count.
    public void ARatableOfferGivesWhatItShowsFromTheFirstLaunchOn(int level, string sale, int count)
    {
        var offer = $$"""
            { "product_id": 1, "reward_item": 2, "offer_id": "a", "price_count": 10,
              "is_ratable": true, "ratable_sale": {{sale}} }
            """;
        var shop = Selling(
            [offer],
            """, "ratable": [{ "item_id": 2, "rates": [{ "base_level": 3, "rate": 100 }, { "base_level": 5, "rate": 1 }] }]""");
        using var game = GameServices.Start(
            [.. Configs(shop), (GameServices.StartConfig, $$"""{ "rooms": [{ "id": 1, "level": {{level}} }] }""")]);

        game.Get<IShopController>().BuyOffer(1);

        Assert.Equal((count, count), (game.Get<IShopController>().GetShopOffer(1)!.RatableCount, game.Count(Energy)));
    }

    /// <summary>
    /// The old price is price x 100 / (100 - discount), rounded to tens: 75 at 40 percent gives
    /// 125, which goes to 120. A discount of 100 or more leaves the price as it is, and the result
    /// is at least 1.
    /// </summary>
    [Theory]
    [InlineData(70, 30, 100)]
    [InlineData(99, 10, 110)]
    [InlineData(75, 40, 120)]
    [InlineData(0, 40, 1)]
    [InlineData(0, 100, 1)]
    [InlineData(75, 100, 75)]
    [InlineData(75, 150, 75)]
    public void AnOldPriceIsRoundedToTens(int price, int discount, int old)
    {
        using var game = GameServices.Start();

        Assert.Equal(old, game.Get<IShopController>().GetPriceWithDiscount(price, discount));
    }

    [Fact]
    public void FreeOffersComeBackOneByOneOnASingleTimer()
    {
        using var game = Start(FreeOffer, FreeOffer.Replace("\"product_id\": 1", "\"product_id\": 2"));
        var shop = game.Get<IShopController>();
        shop.BuyOffer(2);
        game.Skip(TimeSpan.FromHours(3));
        shop.BuyOffer(1);
        List<int> returned = [];
        shop.OnChangeShopOfferData += offer => returned.Add(offer.StaticData.product_id);

        // Offer 2 was taken at hour 0 and offer 1 at hour 3. This reaches hour 24 exactly, when
        // nothing is due yet; one second later offer 2 is back, and three hours on offer 1
        // follows. The timer has to be set again for the second and be gone after it.
        game.Skip(TimeSpan.FromHours(21));
        Assert.Empty(returned);
        game.Skip(TimeSpan.FromSeconds(1));
        Assert.Equal([2], returned);
        game.Skip(TimeSpan.FromHours(3));
        Assert.Equal([2, 1], returned);
        Assert.Null(game.Get<TimerManager>().GetTimer(ShopController.TIMER_OFFER_AVAILABLE_PERIOD));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFreeOfferTakenBeforeTheClockWasSetBackComesBackADayFromThen(bool betweenRuns)
    {
        using var game = Start(FreeOffer);
        game.Get<IShopController>().BuyOffer(1);

        // Against this clock the stored return time lies four days ahead. The wait has to be cut
        // to one day from now, whether the running game notices the change or the next launch
        // does.
        game.Host.Time.UtcNow -= TimeSpan.FromDays(3);
        if (betweenRuns)
        {
            game.Relaunch();
        }

        // Lets the game see the changed clock before time is skipped; otherwise the jump back and
        // the day forward would reach it as one change.
        game.Host.Step();
        game.Skip(TimeSpan.FromHours(24));
        game.Skip(TimeSpan.FromSeconds(1));

        Assert.True(game.Get<IShopController>().GetShopOffer(1)!.IsAvailable);
    }

    [Fact]
    public void AnOfferListedTwiceComesBackWhileTheGameIsClosed()
    {
        // The same product id twice: loading must cope with the duplicate, bring the offer back
        // after 25 hours away and leave no timer running.
        using var game = Start(FreeOffer, FreeOffer);
        game.Get<IShopController>().BuyOffer(1);

        game.Relaunch(TimeSpan.FromHours(25));

        Assert.True(game.Get<IShopController>().GetShopOffer(1)!.IsAvailable);
        Assert.Null(game.Get<TimerManager>().GetTimer(ShopController.TIMER_OFFER_AVAILABLE_PERIOD));
    }

    private static GameServices Start(params string[] offers) => GameServices.Start(Configs(Selling(offers)));
}
