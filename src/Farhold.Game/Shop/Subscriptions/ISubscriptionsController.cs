using Farhold.Game.Core;

namespace Farhold.Game.Shop.Subscriptions;

/// <summary>Starts the action of every listed subscription at each launch.</summary>
public interface ISubscriptionsController : IGameLifeCycle
{
    ISubscriptionDynamicData? GetSubscriptionData(string sku);
}
