/*
 * Exposes whether one shop offer is available, with the date recorded alongside that state.
 */
namespace Farhold.Game.Core.Progress;

/// <summary>Read-only view of <see cref="PlayerProgressDataModel.ShopOfferProgressData"/>.</summary>
public interface IShopOfferProgressData
{
    int ProductId { get; }
    bool IsAvailable { get; }
    DateTime DateSetAvailable { get; }
}
