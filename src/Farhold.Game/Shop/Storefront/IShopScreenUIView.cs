using Farhold.Game.Shop.Cards;

namespace Farhold.Game.Shop.Storefront;

/// <summary>The shop's tabs, above the cards of the chosen one.</summary>
public interface IShopScreenUIView : IOfferListView
{
    /// <summary>Meant for a buy button on the screen itself, which the screen does not have: nothing raises it.</summary>
    Action<int>? OnBtnBuy { get; set; }

    /// <summary>Opens the first tab that sells the item and scrolls to its card. Without one, tab 0 if there is one.</summary>
    void OpenTabByItemAndSnap(int itemId);
}
