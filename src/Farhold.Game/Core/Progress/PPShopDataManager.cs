/*
 * Keeps one entry per product id and creates it on first lookup, so GetOffer never returns null
 * and an offer not seen before counts as available, which is the entry's default.
 */
using static Farhold.Game.Core.Progress.PlayerProgressDataModel;

namespace Farhold.Game.Core.Progress;

/// <inheritdoc cref="IPPShopDataManager"/>
public sealed class PPShopDataManager : ProgressStore<ShopProgressData>, IPPShopDataManager
{
    public IShopOfferProgressData GetOffer(int productId) => Entry(productId);

    public void SetOfferAvailable(int productId, bool isAvailable, DateTime dateSetAvailable) =>
        Change(Entry(productId), offer => (offer.isAvailable, offer.dateSetAvailable) = (isAvailable, dateSetAvailable));

    private ShopOfferProgressData Entry(int productId) =>
        Record.Offers.Find(offer => offer.productId == productId) ?? Append(Record.Offers, new(productId));
}
