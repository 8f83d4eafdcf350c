using static Farhold.Game.Shop.Subscriptions.SubscriptionDataModel;

namespace Farhold.Game.Shop.Subscriptions;

/// <summary>The list of subscriptions, in file order.</summary>
public interface ISubscriptionsStaticDataManager
{
    IReadOnlyList<SubscriptionStaticData> SubscriptionsReadOnly { get; }

    /// <summary>Reads the text of "shop.json".</summary>
    void Construct(string json);
}
