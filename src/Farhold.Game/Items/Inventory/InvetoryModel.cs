/*
 * Holds the inventory's entries in a list that starts empty.
 */
namespace Farhold.Game.Items.Inventory;

/// <inheritdoc cref="IInventoryModel"/>
public sealed class InvetoryModel : IInventoryModel
{
    public List<IInventoryItem> Items { get; set; } = [];
}
