namespace Farhold.Game.Items.Inventory;

/// <summary>What items were spent on. The three ways of using an item up share one value.</summary>
public enum InventoryItemSpender
{
    None = 0,
    Battle = 1,
    Person = 2,
    Shop = 3,
    Room = 4,
    Collector = 5,
    Chest = Collector,
    ExpBox = Collector,
    Rollback = 100,
    Cheat = 101,
    Tutorial = 102,
}
