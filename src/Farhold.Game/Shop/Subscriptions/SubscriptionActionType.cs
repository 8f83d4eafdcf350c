namespace Farhold.Game.Shop.Subscriptions;

/// <summary>What a subscription does.</summary>
public enum SubscriptionActionType
{
    /// <summary>Runs a game event for good.</summary>
    GameEvent = 0,
}
