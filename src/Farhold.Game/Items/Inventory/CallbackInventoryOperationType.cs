namespace Farhold.Game.Items.Inventory;

/// <summary>What was asked of the inventory.</summary>
public enum CallbackInventoryOperationType
{
    None = 0,
    Add = 1,
    Remove = 2,
    Get = 3,
    GetAll = 4,
    CheckAmount = 5,
}
