namespace Farhold.Game.Core.Progress;

/// <summary>Saved availability of the shop's offers. An offer without an entry gets one, and is available.</summary>
public interface IPPShopDataManager : IGameLifeCycle
{
    IShopOfferProgressData GetOffer(int productId);

    void SetOfferAvailable(int productId, bool isAvailable, DateTime dateSetAvailable);
}
