using Farhold.Game.Core;

namespace Farhold.Game.Shop.Subscriptions;

/// <summary>Holds the state of every listed subscription.</summary>
public interface ISubscriptionsDynamicDataManager : IGameLifeCycle
{
    /// <summary>A snapshot, in file order.</summary>
    IReadOnlyList<ISubscriptionDynamicData> SubscriptionsReadOnly { get; }

    ISubscriptionDynamicData? GetSubscription(string sku);

    /// <summary>For this run only: it is not saved.</summary>
    void SetActive(string sku, bool value);

    /// <summary>Deletes the saved record. The subscription's action runs on.</summary>
    void StopSubscription(string sku);
}
