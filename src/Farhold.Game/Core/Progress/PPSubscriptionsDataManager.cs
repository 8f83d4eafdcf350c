/*
 * Keeps one entry per subscription sku; reading an unknown sku appends an inactive entry in
 * memory, and SetActive changes the entry and saves.
 */
using static Farhold.Game.Core.Progress.PlayerProgressDataModel;

namespace Farhold.Game.Core.Progress;

/// <inheritdoc cref="IPPSubscriptionsDataManager"/>
public sealed class PPSubscriptionsDataManager : ProgressStore<SubscriptionsProgressData>, IPPSubscriptionsDataManager
{
    private List<SubscriptionProgressData> Subscriptions => Record.subscriptionsProgressData;

    public ISubscriptionProgressData GetProgress(string sku) => Entry(sku);

    public void SetActive(string sku, bool value) => Change(Entry(sku), subscription => subscription.isActive = value);

    /// <summary>
    /// Saves even when no entry matched; a later GetProgress for this sku starts again from an
    /// inactive entry.
    /// </summary>
    public void DeleteProgress(string sku)
    {
        Subscriptions.RemoveAll(subscription => subscription.sku == sku);
        Save();
    }

    private SubscriptionProgressData Entry(string sku) =>
        Subscriptions.Find(subscription => subscription.sku == sku) ?? Append(Subscriptions, new(sku));
}
