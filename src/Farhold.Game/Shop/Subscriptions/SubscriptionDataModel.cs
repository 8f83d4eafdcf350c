namespace Farhold.Game.Shop.Subscriptions;

/// <summary>The records of the subscriptions, which are listed in "shop.json".</summary>
public static class SubscriptionDataModel
{
    /// <summary>The file as the subscriptions read it.</summary>
    public sealed class SubscriptionsStaticData
    {
        /// <summary>In the order in which they start. Each one listed runs for every player, for good.</summary>
        public List<SubscriptionStaticData> subscriptionsStaticData = [];
    }

    /// <summary>One subscription.</summary>
    public sealed class SubscriptionStaticData
    {
        /// <summary>Its name, and the key of its saved record.</summary>
        public string sku = "";

        /// <summary>A <see cref="SubscriptionActionType"/>.</summary>
        public int type;

        /// <summary>The argument of its action: the id of a game event.</summary>
        public int parameters;
    }

    /// <inheritdoc cref="ISubscriptionDynamicData"/>
    public sealed class SubscriptionDynamicData(SubscriptionStaticData staticData) : ISubscriptionDynamicData
    {
        public SubscriptionStaticData SubscriptionStaticData => staticData;

        public bool IsActive { get; set; }
    }
}
