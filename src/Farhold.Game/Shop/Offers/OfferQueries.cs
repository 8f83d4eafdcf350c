namespace Farhold.Game.Shop.Offers;

/// <summary>What the rules and the screens both need to know about an offer.</summary>
public static class OfferQueries
{
    extension(IShopOfferDynamicData offer)
    {
        public OfferKind Kind => offer.StaticData switch
        {
            { offer_id: not "" } => OfferKind.Direct,
            { price_item: not 0, price_count: not 0 } => OfferKind.Priced,
            { is_free: true } => OfferKind.Free,
            _ => OfferKind.None,
        };

        /// <summary>How many of its item it gives now.</summary>
        public int RewardCount => offer.StaticData.is_ratable ? offer.RatableCount : offer.StaticData.reward_count;

        public bool HasInfobanner => offer.StaticData.infobanner_id != "";
    }

    extension(IShopController shop)
    {
        /// <summary>The first offer that gives the item.</summary>
        public IShopOfferDynamicData? FindOfferOf(int itemId) =>
            shop.FindShopOfferIdWithItemId(itemId) is { } productId ? shop.GetShopOffer(productId) : null;
    }
}
