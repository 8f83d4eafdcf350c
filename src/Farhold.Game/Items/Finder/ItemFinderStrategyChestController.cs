/*
 * Filters the visible chests in the inventory by what their static data says they can drop, and
 * wraps the matches as sources; for price items it relies on the interface's default, an empty
 * list.
 */
using Farhold.Game.Items.Chests;
using Farhold.Game.Items.Inventory;

namespace Farhold.Game.Items.Finder;

/// <summary>Finds the player's own chests that can drop the item.</summary>
public sealed class ItemFinderStrategyChestController(IInventoryController inventoryController, IChestStaticDataManager chests)
    : IItemFinderStrategyController
{
    public List<IItemSource> GetItemSources(int itemId) =>
    [
        .. inventoryController.GetVisibleChests()
            .Where(chest => chests.CanDrop(chest.Item.resource_id, itemId))
            .Select(chest => new ItemSourceData(chest)),
    ];
}
