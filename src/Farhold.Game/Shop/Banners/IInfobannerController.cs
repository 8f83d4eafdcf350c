using static Farhold.Game.Shop.Catalogue.OfferDataModel;

namespace Farhold.Game.Shop.Banners;

/// <summary>Finds the banners that advertise offers.</summary>
public interface IInfobannerController
{
    InfobannerStaticData? GetInfobanner(int id);

    /// <summary>Null when the offer names no banner, or one that does not exist.</summary>
    InfobannerStaticData? GetInfobanner(ShopOfferStaticData offer);
}
