using Farhold.Game.Items.Catalogue;

namespace Farhold.Game.Items.Inventory;

/// <summary>An item and a count: a live entry of the inventory, or a detached line of a reward list.</summary>
public interface IInventoryItem
{
    ItemStaticData Item { get; }

    int Count { get; set; }
}
