/*
 * Joins the shop's catalogue with the saved availability of its offers and keeps the result in
 * memory. Init builds the tabs and then the index by product id, so lookups find nothing before it
 * has run. Changes go through SetShopOfferAvailable, which writes both the offer in memory and the
 * store.
 */
using Farhold.Game.Core.Progress;
using Farhold.Game.Shop.Catalogue;

namespace Farhold.Game.Shop.Offers;

/// <inheritdoc cref="IShopDynamicDataManager"/>
public sealed class ShopDataManager(IShopStaticDataManager catalogue, IPPShopDataManager store) : IShopDynamicDataManager
{
    public const int FreeDailyProductId = 90;

    // The first offer of each product id. The shop's badge asks at every step.
    private Dictionary<int, ShopOfferDynamicData> byProductId = [];

    public IReadOnlyList<IShopTabDynamicData> TabsReadOnly { get; private set; } = [];

    /// <summary>
    /// The cast holds because Init fills the tabs only with what Restore makes.
    /// </summary>
    private IEnumerable<ShopOfferDynamicData> Offers =>
        TabsReadOnly.SelectMany(tab => tab.OffersReadOnly).Cast<ShopOfferDynamicData>();

    public void Init()
    {
        TabsReadOnly = [.. catalogue.TabsReadOnly.Select(tab => new ShopTabDynamicData(tab, tab.items.ConvertAll(Restore)))];
        // A product id may be listed more than once; ToDictionary would throw on the repeat, so
        // only the first is kept.
        byProductId = Offers.DistinctBy(offer => offer.StaticData.product_id).ToDictionary(offer => offer.StaticData.product_id);
    }

    public void Dispose()
    {
    }

    public IShopOfferDynamicData? GetShopOffer(int productId) => Find(productId);

    public IShopOfferDynamicData? GetShopOffer(string key) => Offers.FirstOrDefault(offer => offer.StaticData.offer_id == key);

    public void SetShopOfferAvailable(int productId, bool isAvailable, DateTime dateSetAvailable)
    {
        // An unknown id changes nothing and is not saved either.
        if (Find(productId) is { } offer)
        {
            (offer.IsAvailable, offer.DateSetAvailable) = (isAvailable, dateSetAvailable);
            store.SetOfferAvailable(productId, isAvailable, dateSetAvailable);
        }
    }

    /// <summary>
    /// False for an unknown id as well as for an offer that is away.
    /// </summary>
    public bool IsOfferAvailable(int productId) => Find(productId) is { IsAvailable: true };

    public bool IsFreeDailyOfferAvailable() => IsOfferAvailable(FreeDailyProductId);

    private ShopOfferDynamicData? Find(int productId) => byProductId.GetValueOrDefault(productId);

    private ShopOfferDynamicData Restore(OfferDataModel.ShopOfferStaticData offer)
    {
        var saved = store.GetOffer(offer.product_id);
        return new ShopOfferDynamicData(offer) { IsAvailable = saved.IsAvailable, DateSetAvailable = saved.DateSetAvailable };
    }
}
