namespace Farhold.Game.Core.Progress;

/// <summary>Saved state of the subscriptions, by exact product id. Asking for one makes its entry when there is none.</summary>
public interface IPPSubscriptionsDataManager : IGameLifeCycle
{
    ISubscriptionProgressData GetProgress(string sku);

    void SetActive(string sku, bool value);

    void DeleteProgress(string sku);
}
