using static Farhold.Game.Shop.Subscriptions.SubscriptionDataModel;

namespace Farhold.Game.Shop.Subscriptions;

/// <summary>The state of one subscription.</summary>
public interface ISubscriptionDynamicData
{
    SubscriptionStaticData SubscriptionStaticData { get; }

    /// <summary>Loaded from the save; no rule reads it.</summary>
    bool IsActive { get; set; }
}
