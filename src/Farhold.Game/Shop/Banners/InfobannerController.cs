/*
 * Looks banners up in the shop catalogue with a scan in list order, so the first of several with
 * the same id wins.
 */
using System.Globalization;
using Farhold.Game.Shop.Catalogue;
using static Farhold.Game.Shop.Catalogue.OfferDataModel;

namespace Farhold.Game.Shop.Banners;

/// <inheritdoc cref="IInfobannerController"/>
public sealed class InfobannerController(IShopStaticDataManager catalogue) : IInfobannerController
{
    public InfobannerStaticData? GetInfobanner(int id) =>
        catalogue.InfobannersReadOnly.FirstOrDefault(banner => banner.infobanner_id == id);

    /// <summary>
    /// An id text that is null, empty or not a whole number gives null without a search.
    /// </summary>
    public InfobannerStaticData? GetInfobanner(ShopOfferStaticData offer) =>
        int.TryParse(offer.infobanner_id, CultureInfo.InvariantCulture, out var id) ? GetInfobanner(id) : null;
}
