using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Ui;

namespace Farhold.Game.Shop.Cards;

/// <summary>How the screens with offer cards show what was bought.</summary>
public static class PurchaseDisplay
{
    /// <summary>Opens a bought chest, or flies other goods. Of several such screens only the topmost answers.</summary>
    public static void ShowPurchase(this IOfferListView view, IBuyShopOfferCallback purchase)
    {
        if (purchase.CodeError != (int)ErrorCodes.None || UIService.FindTopmostScreen<IOfferListView>() != view)
        {
            return;
        }

        if (purchase.Items.FirstOrDefault(line => line.Item.is_chest) is { } chest)
        {
            UIService.OpenChestWindow(chest.Item.resource_id, isSingle: false);
        }
        else
        {
            view.ShowItemsFromOfferBuy(purchase.ProductId, purchase.Items);
        }
    }

    /// <summary>The card that shows the offer, not counting those that are put aside.</summary>
    public static ShopOfferUIItemView? CardOf(this IEnumerable<ShopOfferUIItemView> cards, int productId) =>
        cards.FirstOrDefault(card => card.Owner.ActiveSelf && card.Data?.StaticData.product_id == productId);

    /// <summary>Starts from the middle of the screen when the offer has no card.</summary>
    public static void FlyFromCard(
        this IEnumerable<ShopOfferUIItemView> cards, int productId, IReadOnlyList<IInventoryItem>? items)
    {
        if (items is [_, ..])
        {
            UIService.SetRewardItems(items, cards.CardOf(productId)?.Transform.Position ?? new Vector3(App.ScreenSize / 2, 0));
        }
    }
}
