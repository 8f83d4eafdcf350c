/*
 * Shows the rows of one drop group. Initialize instantiates a view for each row under groupRoot
 * and remembers it with its item id, and UpdateCounts then uses those pairs to refresh the counts
 * in place.
 */
using Farhold.Game.Items.Inventory;

namespace Farhold.Game.Items.Chests.Contents;

/// <summary>Some rows of a drop table, side by side.</summary>
public class ItemsGroupUIElement : Component
{
    private readonly List<(int ItemId, ChestItemUIView View)> rows = [];

    public required Template itemUIElementPrefab { get; init; }

    public required SceneObject groupRoot { get; init; }

    /// <summary>
    /// Adds to the rows already there, so call it once for each element; a second call would show
    /// both sets.
    /// </summary>
    public void Initialize(IEnumerable<ChestDataItem> itemsData, IInventoryController inventoryController)
    {
        foreach (var row in itemsData)
        {
            // The inventory's entry gives both the icon and the count held, and the table row
            // gives only the id and the chance.
            var held = inventoryController.GetByItemId(row.item_id);
            var element = itemUIElementPrefab.Instantiate<ChestItemUIView>(groupRoot);
            element.SetItemId(row.item_id);
            element.Set(held.Item.icon, held.Count, row.chance);
            rows.Add((row.item_id, element));
        }
    }

    /// <summary>Shows again how many of each item the player holds.</summary>
    public void UpdateCounts(IInventoryController inventoryController) =>
        rows.ForEach(row => row.View.SetCountItems(inventoryController.GetCountItems(row.ItemId)));
}
