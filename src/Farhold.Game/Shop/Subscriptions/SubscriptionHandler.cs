namespace Farhold.Game.Shop.Subscriptions;

/// <summary>Carries out one kind of subscription. Its fields are injected before it is called.</summary>
public abstract class SubscriptionHandler
{
    public abstract SubscriptionActionType ActionType { get; }

    public abstract void Start(ISubscriptionDynamicData subscriptionData);

    public abstract void Stop(ISubscriptionDynamicData subscriptionData);
}
