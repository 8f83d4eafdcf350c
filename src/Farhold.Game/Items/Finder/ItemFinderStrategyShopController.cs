using Farhold.Game.Items.Catalogue;
using Farhold.Game.Items.Chests;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Shop.Offers;

namespace Farhold.Game.Items.Finder;

/// <summary>Finds the offers, available or not, that give the item or a chest that can drop it.</summary>
public sealed class ItemFinderStrategyShopController(
    IShopDynamicDataManager shop,
    IInventoryController inventoryController,
    IChestStaticDataManager chests,
    IItemStaticDataManager catalogue)
    : IItemFinderStrategyController
{
    public List<IItemSource> GetItemSources(int itemId) =>
    [
        .. shop.TabsReadOnly
            .SelectMany(tab => tab.OffersReadOnly)
            .Where(offer => Gives(offer.StaticData.reward_item, itemId))
            .Select(offer => new ItemSourceData(offer)),
    ];

    public IReadOnlyList<int> GetPriceItemsIdFromSources(IReadOnlyList<IItemSource> sources) =>
    [
        .. sources
            .Select(source => source.ShopOfferData?.StaticData)
            .Where(offer => offer is { offer_id: "", is_free: false, price_item: >= 0 })
            .Select(offer => offer!.price_item)
            .Distinct(),
    ];

    // A reward the catalogue does not know is no source; asking the inventory for it would add a stand-in entry.
    private bool Gives(int rewardId, int itemId) =>
        catalogue.GetItemInfo(rewardId) is not null
        && (inventoryController.GetByItemId(rewardId).Item.is_chest ? chests.CanDrop(rewardId, itemId) : rewardId == itemId);
}
