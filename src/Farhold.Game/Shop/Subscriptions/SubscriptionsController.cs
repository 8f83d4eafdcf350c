/*
 * Starts each listed subscription by handing it to the handler whose ActionType equals its type.
 * The list comes from the dynamic data manager, whose Init must have filled it before this one
 * runs.
 */
using Farhold.Game.Core.Containers;
using Farhold.Game.Progression.GameEvents;

namespace Farhold.Game.Shop.Subscriptions;

/// <inheritdoc cref="ISubscriptionsController"/>
public sealed class SubscriptionsController(ISubscriptionsDynamicDataManager subscriptions) : ISubscriptionsController
{
    private readonly List<SubscriptionHandler> handlers = [new GameEventSubscriptionHandler()];

    public void Init()
    {
        foreach (var subscription in subscriptions.SubscriptionsReadOnly)
        {
            // A type without a handler is passed over, and the rest still start.
            if (handlers.Find(each => (int)each.ActionType == subscription.SubscriptionStaticData.type) is { } handler)
            {
                // Start relies on the injected fields, so this comes first.
                ContainerManager.maxContainer.Inject(handler);
                handler.Start(subscription);
            }
        }
    }

    public void Dispose()
    {
    }

    public ISubscriptionDynamicData? GetSubscriptionData(string sku) => subscriptions.GetSubscription(sku);
}
