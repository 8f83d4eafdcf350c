namespace Farhold.Game.Core.Progress;

/// <summary>Read-only view of <see cref="PlayerProgressDataModel.SubscriptionProgressData"/>.</summary>
public interface ISubscriptionProgressData
{
    string Sku { get; }
    bool IsActive { get; }
}
