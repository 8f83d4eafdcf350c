using static Farhold.Game.Shop.Catalogue.OfferDataModel;

namespace Farhold.Game.Shop.Offers;

/// <inheritdoc cref="IShopTabDynamicData"/>
public sealed record ShopTabDynamicData(ShopTabStaticData StaticData, IReadOnlyList<IShopOfferDynamicData> OffersReadOnly)
    : IShopTabDynamicData;
