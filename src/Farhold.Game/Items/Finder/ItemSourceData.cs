/*
 * Wraps a live record as a source, with a constructor for each kind of place. The constructor sets
 * the type together with the matching record and leaves the other two null, and without setters
 * that pairing cannot change later.
 */
using Farhold.Game.Items.Inventory;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Shop.Offers;

namespace Farhold.Game.Items.Finder;

/// <inheritdoc cref="IItemSource"/>
public sealed class ItemSourceData : IItemSource
{
    public ItemSourceData(IShopOfferDynamicData offer) => (Type, ShopOfferData) = (ItemSourceType.SHOP, offer);

    public ItemSourceData(IInventoryItem chest) => (Type, ChestItem) = (ItemSourceType.CHEST, chest);

    public ItemSourceData(IBattleBrawlDynamicData battle) => (Type, BattleBrawlData) = (ItemSourceType.BATTLE, battle);

    public ItemSourceType Type { get; }

    public IShopOfferDynamicData? ShopOfferData { get; }

    public IInventoryItem? ChestItem { get; }

    public IBattleBrawlDynamicData? BattleBrawlData { get; }
}
