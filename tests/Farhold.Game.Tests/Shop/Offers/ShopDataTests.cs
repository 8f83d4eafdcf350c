/*
 * Checks the data behind the shop: availability saved per offer across a relaunch, and what is
 * kept of a config whose tabs are missing.
 */
using Farhold.Game.Core;
using Farhold.Game.Shop.Catalogue;
using Farhold.Game.Shop.Offers;

namespace Farhold.Game.Tests.Shop.Offers;

public sealed class ShopDataTests
{
    [Fact]
    public void AnOfferTakenOutOfTheShopStaysOutAfterARestart()
    {
        // The daily offer, 90, sits in the second tab, so finding it means searching beyond the
        // first.
        using var game = GameServices.Start((Constants.ConfigNames.Shop, """
            { "shop": [{ "items": [{ "product_id": 1, "offer_id": "gift" }] }, { "items": [{ "product_id": 90 }] }] }
            """));
        var returnsAt = App.Clock.UtcNow.AddHours(5);
        Assert.True(game.Get<IShopDynamicDataManager>().IsFreeDailyOfferAvailable());

        game.Get<IShopDynamicDataManager>().SetShopOfferAvailable(90, false, returnsAt);
        game.Relaunch();

        var offers = game.Get<IShopDynamicDataManager>();
        Assert.False(offers.IsFreeDailyOfferAvailable());
        Assert.Equal(returnsAt, offers.GetShopOffer(90)!.DateSetAvailable);
        Assert.True(offers.GetShopOffer("gift")!.IsAvailable);
        // No tab lists product 2, and an unknown offer counts as unavailable.
        Assert.False(offers.IsOfferAvailable(2));
    }

    [Fact]
    public void AFileWithoutTabsLosesItsRatesButKeepsItsBanners()
    {
        using var game = GameServices.Start(
            (Constants.ConfigNames.Shop, """{ "ratable": [{ "item_id": 1 }], "infobanners": [{ "infobanner_id": 4 }] }"""));

        // Rates without a shop are dropped with one error, while the banners are still read.
        Assert.Single(game.Host.TakeErrors());
        Assert.Empty(game.Get<IShopStaticDataManager>().RateItemsReadOnly);
        Assert.Single(game.Get<IShopStaticDataManager>().InfobannersReadOnly);
    }
}
