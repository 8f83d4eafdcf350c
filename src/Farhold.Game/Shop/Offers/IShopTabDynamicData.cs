using static Farhold.Game.Shop.Catalogue.OfferDataModel;

namespace Farhold.Game.Shop.Offers;

/// <summary>A tab of the shop with the live state of its offers.</summary>
public interface IShopTabDynamicData
{
    ShopTabStaticData StaticData { get; }

    IReadOnlyList<IShopOfferDynamicData> OffersReadOnly { get; }
}
