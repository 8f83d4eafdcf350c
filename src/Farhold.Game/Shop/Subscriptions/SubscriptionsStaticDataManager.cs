using static Farhold.Game.Shop.Subscriptions.SubscriptionDataModel;

namespace Farhold.Game.Shop.Subscriptions;

/// <inheritdoc cref="ISubscriptionsStaticDataManager"/>
public sealed class SubscriptionsStaticDataManager : ISubscriptionsStaticDataManager
{
    public IReadOnlyList<SubscriptionStaticData> SubscriptionsReadOnly { get; private set; } = [];

    // The shop reads the same text, and reports it when it is broken.
    public void Construct(string json) =>
        SubscriptionsReadOnly = Json.TryParse<SubscriptionsStaticData>(json, out var root) ? root.subscriptionsStaticData : [];
}
