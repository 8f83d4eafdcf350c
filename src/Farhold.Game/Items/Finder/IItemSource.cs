using Farhold.Game.Items.Inventory;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Shop.Offers;

namespace Farhold.Game.Items.Finder;

/// <summary>One place where an item can be had. Of the three live records, only the one that fits its type is set.</summary>
public interface IItemSource
{
    ItemSourceType Type { get; }

    IShopOfferDynamicData? ShopOfferData { get; }

    IInventoryItem? ChestItem { get; }

    IBattleBrawlDynamicData? BattleBrawlData { get; }
}
