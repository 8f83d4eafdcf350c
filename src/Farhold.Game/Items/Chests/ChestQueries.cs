using Farhold.Game.Items.Inventory;

namespace Farhold.Game.Items.Chests;

/// <summary>Questions about chests that several screens ask.</summary>
public static class ChestQueries
{
    /// <summary>The live entries of the chests that lists may offer to open, in inventory order.</summary>
    public static List<IInventoryItem> GetVisibleChests(this IInventoryController inventory) =>
        inventory.GetAllItems().FindAll(entry => entry is { Item: { is_chest: true, is_visible: true }, Count: > 0 });

    /// <summary>Whether one of the chest's own rows can give the item. Chests inside it do not count.</summary>
    public static bool CanDrop(this IChestStaticDataManager tables, int chestId, int itemId) =>
        tables.ChestsReadOnly.FirstOrDefault(chest => chest.chest_id == chestId) is { } table
        && table.items.Exists(row => row.item_id == itemId && row.chance > 0);
}
