/*
 * Pairs each subscription of the catalogue with the active flag from its saved record. The list is
 * built once, in Init, so the catalogue must have read its text by then; Dispose empties it.
 */
using Farhold.Game.Core.Progress;
using static Farhold.Game.Shop.Subscriptions.SubscriptionDataModel;

namespace Farhold.Game.Shop.Subscriptions;

/// <inheritdoc cref="ISubscriptionsDynamicDataManager"/>
public sealed class SubscriptionsDynamicDataManager(ISubscriptionsStaticDataManager catalogue, IPPSubscriptionsDataManager store)
    : ISubscriptionsDynamicDataManager
{
    public IReadOnlyList<ISubscriptionDynamicData> SubscriptionsReadOnly { get; private set; } = [];

    public void Init() => SubscriptionsReadOnly = [.. catalogue.SubscriptionsReadOnly.Select(Restore)];

    public void Dispose() => SubscriptionsReadOnly = [];

    /// <summary>
    /// With a repeated sku the first in the list is found.
    /// </summary>
    public ISubscriptionDynamicData? GetSubscription(string sku) =>
        SubscriptionsReadOnly.FirstOrDefault(subscription => subscription.SubscriptionStaticData.sku == sku);

    /// <summary>
    /// An unknown sku is ignored.
    /// </summary>
    public void SetActive(string sku, bool value) => GetSubscription(sku)?.IsActive = value;

    public void StopSubscription(string sku) => store.DeleteProgress(sku);

    private SubscriptionDynamicData Restore(SubscriptionStaticData listed) =>
        new(listed) { IsActive = store.GetProgress(listed.sku).IsActive };
}
