/*
 * Pairs an item's record, fixed at construction, with a count that can change in place.
 */
using Farhold.Game.Items.Catalogue;

namespace Farhold.Game.Items.Inventory;

/// <inheritdoc cref="IInventoryItem"/>
public sealed class InventoryItem(ItemStaticData item, int count) : IInventoryItem
{
    public ItemStaticData Item { get; } = item;

    public int Count { get; set; } = count;
}
