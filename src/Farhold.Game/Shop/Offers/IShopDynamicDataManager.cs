using Farhold.Game.Core;

namespace Farhold.Game.Shop.Offers;

/// <summary>Holds the state of every offer and saves whether it is available.</summary>
public interface IShopDynamicDataManager : IGameLifeCycle
{
    IReadOnlyList<IShopTabDynamicData> TabsReadOnly { get; }

    IShopOfferDynamicData? GetShopOffer(int productId);

    /// <summary>The direct offer with this <c>offer_id</c>.</summary>
    IShopOfferDynamicData? GetShopOffer(string key);

    /// <summary>Does nothing for an unknown offer.</summary>
    void SetShopOfferAvailable(int productId, bool isAvailable, DateTime dateSetAvailable);

    bool IsOfferAvailable(int productId);

    bool IsFreeDailyOfferAvailable();
}
