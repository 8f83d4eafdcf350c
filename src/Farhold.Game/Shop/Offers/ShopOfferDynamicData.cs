/*
 * Joins an offer's fixed terms with its changing state: the availability that ShopDataManager
 * restores and sets, and the count that ShopController works out.
 */
using static Farhold.Game.Shop.Catalogue.OfferDataModel;

namespace Farhold.Game.Shop.Offers;

/// <inheritdoc cref="IShopOfferDynamicData"/>
public sealed class ShopOfferDynamicData(ShopOfferStaticData staticData) : IShopOfferDynamicData
{
    public ShopOfferStaticData StaticData => staticData;

    public bool IsAvailable { get; set; }

    public DateTime DateSetAvailable { get; set; }

    public int RatableCount { get; set; }
}
