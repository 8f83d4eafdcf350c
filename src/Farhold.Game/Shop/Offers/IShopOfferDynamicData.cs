using static Farhold.Game.Shop.Catalogue.OfferDataModel;

namespace Farhold.Game.Shop.Offers;

/// <summary>The live state of an offer.</summary>
public interface IShopOfferDynamicData
{
    ShopOfferStaticData StaticData { get; }

    bool IsAvailable { get; }

    /// <summary>When an unavailable offer returns, in UTC; the zero date while it is available.</summary>
    DateTime DateSetAvailable { get; }

    /// <summary>The count that a ratable offer gives at the present level of the command centre.</summary>
    int RatableCount { get; set; }
}
