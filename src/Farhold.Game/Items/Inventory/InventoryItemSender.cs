namespace Farhold.Game.Items.Inventory;

/// <summary>Where added items came from. Item quests count by it, and analytics reports its name.</summary>
public enum InventoryItemSender
{
    None = 0,
    Battle = 1,
    Collect = 2,
    Shop = 3,
    Chest = 4,
    QuestReward = 5,
    Chapter = 6,
    ShopIsFree = 7,
    Rollback = 100,
    Cheat = 101,
    Tutorial = 102,
}
