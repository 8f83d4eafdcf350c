using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;

namespace Farhold.Game.Shop.Offers;

/// <summary>An offer that was given.</summary>
public interface IBuyShopOfferCallback : IErrorCallback
{
    int ProductId { get; }

    /// <summary>What was given. It is in the inventory already.</summary>
    IReadOnlyList<IInventoryItem> Items { get; }
}
