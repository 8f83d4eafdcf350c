/*
 * Drives the shipped shop with the mouse in two languages and window sizes, opening each tab and
 * each offer's banner. At every stop Look checks that the texts fit and saves a screenshot.
 */
using Farhold.Game.Shop.Offers;

namespace Farhold.Game.Tests.Shop;

/// <summary>The shipped offers and banners are all drawn whole.</summary>
public sealed class ShippedShopTests
{
    [Theory]
    [InlineData("en", 1920, 1080)]
    [InlineData("ru", 1024, 768)]
    public void EveryTabAndBannerFits(string language, int width, int height)
    {
        using var game = GameDriver.Launch(new() { Language = language, ScreenSize = new(width, height) });
        var shop = game.Get<IShopController>();
        // Taken beforehand, so that the daily card is drawn with its countdown.
        shop.BuyOffer(ShopDataManager.FreeDailyProductId);
        game.Click("Shop");

        foreach (var tab in shop.TabsReadOnly)
        {
            game.Click($"Tab{tab.StaticData.market_id}");
            Look($"shop-{tab.StaticData.market_id}");
            foreach (var offer in tab.OffersReadOnly.Where(offer => offer.HasInfobanner))
            {
                game.Click($"Offer{offer.StaticData.product_id} > Details");
                Look($"banner-{offer.StaticData.infobanner_id}");
                // The banner covers the shop and has to be closed before the next card or tab can
                // be clicked.
                game.PressEscape();
            }
        }

        void Look(string name)
        {
            // Gives the screen time to settle before it is measured and pictured.
            game.Wait(0.4);
            game.AssertTextsFit();
            game.Screenshot($"{name}-{language}-{width}");
        }
    }
}
