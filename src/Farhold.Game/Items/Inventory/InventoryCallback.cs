using Farhold.Game.Core;

namespace Farhold.Game.Items.Inventory;

/// <inheritdoc cref="IInventoryCallback"/>
public sealed record InventoryCallback(
    int ResourceId,
    object? AdditionalData,
    CallbackInventoryOperationType Operation,
    StateOperation State,
    InventoryItemSender Sender = InventoryItemSender.None,
    int CodeError = ErrorCodes.None) : IInventoryCallback
{
    /// <summary>The <see cref="ResourceId"/> of a batch.</summary>
    public const int Several = -1;
}
