using Farhold.Game.Core;

namespace Farhold.Game.Shop.Offers;

/// <summary>The rules of the shop: it takes prices, gives offers, and brings the free ones back after a day.</summary>
public interface IShopController : IGameLifeCycle
{
    /// <summary>An offer became available or unavailable.</summary>
    event Action<IShopOfferDynamicData>? OnChangeShopOfferData;

    /// <summary>An offer was given.</summary>
    event Action<IBuyShopOfferCallback>? OnBuyOffer;

    IReadOnlyList<IShopTabDynamicData> TabsReadOnly { get; }

    /// <summary>Success shows through <see cref="OnBuyOffer"/>, perhaps only after an exchange.</summary>
    void BuyOffer(int productId);

    IShopOfferDynamicData? GetShopOffer(int id);

    /// <summary>The product id of the first offer that gives the item.</summary>
    int? FindShopOfferIdWithItemId(int itemId);

    /// <summary>The old price to show struck out beside a discounted one, rounded to tens.</summary>
    decimal GetPriceWithDiscount(decimal sourcePriceVal, int discountPercent);

    /// <summary>Brings every offer's count up to date. Call it after setting the command centre's level by hand.</summary>
    void CalculateItemsRatableCount();
}
