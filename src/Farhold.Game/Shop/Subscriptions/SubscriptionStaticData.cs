namespace Farhold.Game.Shop.Subscriptions;

/// <summary>One subscription of "shop.json".</summary>
public sealed class SubscriptionStaticData
{
    /// <summary>Also the key of its saved record.</summary>
    public string sku = "";

    /// <summary>A <see cref="SubscriptionActionType"/>.</summary>
    public int type;

    /// <summary>The argument of its action: the id of a game event.</summary>
    public int parameters;
}
