using Farhold.Game.Core;

namespace Farhold.Game.Items.Inventory;

/// <summary>The result of an inventory operation.</summary>
public interface IInventoryCallback : IErrorCallback
{
    /// <summary>The item, or -1 when several were added at once.</summary>
    int ResourceId { get; }

    /// <summary>The count of a single add, or the list of <see cref="IInventoryItem"/> of a batch.</summary>
    object? AdditionalData { get; }

    CallbackInventoryOperationType Operation { get; }

    StateOperation State { get; }

    InventoryItemSender Sender { get; }
}
