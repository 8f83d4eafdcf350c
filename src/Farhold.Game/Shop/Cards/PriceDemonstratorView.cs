using Farhold.Game.Core.Formatting;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Ui.Icons;

namespace Farhold.Game.Shop.Cards;

/// <summary>The price of an offer, with the old one struck out beside it when there is a discount.</summary>
public sealed class PriceDemonstratorView : Component
{
    [Inject] private readonly IShopController shopController = null!;
    [Inject] private readonly IIconService iconService = null!;

    public required Label priceText { get; init; }

    public required Label oldPriceText { get; init; }

    /// <summary>Whether the struck-out price's icon leads to the item's hint too. Offer cards have it without.</summary>
    public bool linksOldPrice { get; set; } = true;

    /// <summary>Shows nothing for an offer that has no price.</summary>
    public void ShowPriceAndDiscount(IShopOfferDynamicData offer)
    {
        var terms = offer.StaticData;
        var isPriced = offer.Kind == OfferKind.Priced;
        var icon = isPriced ? iconService.GetLinkedTextIcon(terms.price_item) : "";
        var oldIcon = isPriced && !linksOldPrice ? iconService.GetTextIcon(terms.price_item) : icon;
        priceText.Text = isPriced ? $"{icon} {terms.price_count.Written()}" : "";
        oldPriceText.Text = $"{oldIcon} {shopController.GetPriceWithDiscount(terms.price_count, terms.sale).Written()}";
        oldPriceText.Owner.SetActive(isPriced && terms.sale != 0);
    }
}
