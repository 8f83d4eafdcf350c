/*
 * Asks the finder controller directly for the sources of an item, without a screen, and checks
 * their order, the items they are paid with and that asking leaves the inventory as it was.
 */
using Farhold.Game.Core;
using Farhold.Game.Items.Finder;
using Farhold.Game.Items.Inventory;
using static Farhold.Game.Items.Finder.ItemSourceType;
using static Farhold.Game.Tests.Items.ItemFixtures;

namespace Farhold.Game.Tests.Items.Finder;

public sealed class ItemFinderTests
{
    [Fact]
    public void SourcesAreOffersThenHeldVisibleChestsThenBattles()
    {
        using var game = GameServices.Start([Catalogue, .. FinderFixtures.World]);
        var finder = game.Get<IItemFinderController>();
        // Boxes count as sources once they are held, and none is held yet.
        Assert.DoesNotContain(finder.GetItemSources(Visor), source => source.Type == CHEST);
        Array.ForEach([Supply, Gear, Hidden], chest => game.Get<IInventoryController>().Give(chest, 1));

        var sources = finder.GetItemSources(Visor);

        // All three boxes are held now, yet Gear alone is listed: Hidden is not shown to players,
        // and Supply has no chance of a Visor.
        Assert.Equal(
            [(SHOP, 1), (SHOP, 3), (SHOP, 4), (SHOP, 5), (CHEST, Gear), (BATTLE, 101), (BATTLE, 103)],
            sources.Select(source => (source.Type, IdOf(source))));
        // Prices come in order of first use without repeats: Crystals from offer 1, then Credits
        // from offer 3. Offer 4 repeats Crystals, and the free offer 5 adds nothing.
        Assert.Equal([Crystals, Credits], finder.GetPriceItemsIdFromSources(sources));
    }

    [Fact]
    public void AnOfferOfAnItemMissingFromTheCatalogueIsNoSourceAndAddsNothingToTheInventory()
    {
        const int Unknown = 999;
        using var game = GameServices.Start([Catalogue, (Constants.ConfigNames.Shop, """
            { "shop": [{ "market_id": 0, "items": [
              { "product_id": 1, "name": "Lost", "reward_item": 999, "reward_count": 1, "price_item": 1, "price_count": 5 }] }] }
            """)]);
        var held = game.Get<IInventoryController>().GetAllItems().Count;

        Assert.Empty(game.Get<IItemFinderController>().GetItemSources(Unknown));
        Assert.Equal(held, game.Get<IInventoryController>().GetAllItems().Count);
    }

    /// <summary>
    /// A source carries one of three payloads, so the first that is present supplies the id.
    /// </summary>
    private static int IdOf(IItemSource source) =>
        source.ShopOfferData?.StaticData.product_id
        ?? source.ChestItem?.Item.resource_id
        ?? source.BattleBrawlData!.StaticData.battle_id;
}
