using Farhold.Game.Shop.Cards;

namespace Farhold.Game.Shop.Storefront;

/// <summary>The shop's tabs, above the cards of the chosen one.</summary>
public interface IShopScreenUIView : IOfferListView
{
    /// <summary>Opens the first tab that sells the item and scrolls to its card. Without one it keeps the tab, or opens tab 0.</summary>
    void OpenTabByItemAndSnap(int itemId);
}
