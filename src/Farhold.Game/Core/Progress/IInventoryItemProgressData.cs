namespace Farhold.Game.Core.Progress;

/// <summary>Read-only view of <see cref="PlayerProgressDataModel.InventoryItemProgressData"/>.</summary>
public interface IInventoryItemProgressData
{
    int Id { get; }
    int Count { get; }
}
