using Farhold.Game.Core;

namespace Farhold.Game.Items.Inventory;

/// <summary>Questions that listeners of the inventory ask of its results.</summary>
public static class InventoryCallbackExtensions
{
    /// <summary>Whether the operation succeeded and was about this item, alone or in a batch.</summary>
    public static bool Concerns(this IInventoryCallback result, int itemId) =>
        result.State == StateOperation.Success && (result.AdditionalData is IEnumerable<IInventoryItem> batch
            ? batch.Any(line => line.Item.resource_id == itemId)
            : result.ResourceId == itemId);
}
