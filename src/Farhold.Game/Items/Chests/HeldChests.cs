using Farhold.Game.Items.Inventory;

namespace Farhold.Game.Items.Chests;

/// <summary>Finds chests in the inventory.</summary>
public static class HeldChests
{
    /// <summary>The live entries of the chests that lists may offer to open, in inventory order.</summary>
    public static List<IInventoryItem> GetVisibleChests(this IInventoryController inventory) =>
        inventory.GetAllItems().FindAll(entry => entry is { Item: { is_chest: true, is_visible: true }, Count: > 0 });
}
