using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Shop.Cards;

/// <summary>A screen that has offer cards on it.</summary>
public interface IOfferListView : IViewUI
{
    /// <summary>Flies the items to their counters from the offer's card.</summary>
    void ShowItemsFromOfferBuy(int productId, IReadOnlyList<IInventoryItem>? items);
}
