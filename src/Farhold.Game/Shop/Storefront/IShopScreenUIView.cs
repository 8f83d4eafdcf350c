using Farhold.Game.Shop.Cards;

namespace Farhold.Game.Shop.Storefront;

/// <summary>The shop's tabs, above the cards of the chosen one.</summary>
public interface IShopScreenUIView : IOfferListView
{
    /// <summary>Opens the first tab that sells the item and scrolls to its card. Without one, tab 0 if there is one.</summary>
    void OpenTabByItemAndSnap(int itemId);
}
