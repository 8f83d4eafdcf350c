namespace Farhold.Game.Items.Inventory;

/// <summary>The live entries of the inventory, in the order in which they were made.</summary>
public interface IInventoryModel
{
    List<IInventoryItem> Items { get; set; }
}
