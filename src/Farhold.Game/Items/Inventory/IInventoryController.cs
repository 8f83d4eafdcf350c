namespace Farhold.Game.Items.Inventory;

/// <summary>The only way in which items are given or taken.</summary>
public interface IInventoryController
{
    /// <summary>Every result, after the caller's own callback has seen it.</summary>
    event Action<IInventoryCallback>? Callback;

    void AddItem(int resourceId, int count, InventoryItemSender sender, Action<IInventoryCallback>? callback = null);

    /// <summary>Adds counts by item id, with one result for all.</summary>
    void AddItems(Dictionary<int, int>? items, InventoryItemSender sender, Action<IInventoryCallback>? callback = null);

    void AddItems(List<IInventoryItem>? items, InventoryItemSender sender, Action<IInventoryCallback>? callback = null);

    /// <summary>Takes nothing and fails with <c>NotEnough</c> when fewer are held.</summary>
    void SpentItem(int resourceId, int count, InventoryItemSpender spender, Action<IInventoryCallback>? callback = null);

    /// <summary>The live entry, which is made with a count of 0 when it is missing.</summary>
    IInventoryItem GetByItemId(int id);

    /// <summary>The live list.</summary>
    List<IInventoryItem> GetAllItems();

    List<IInventoryItem> GetItems(List<int> itemsIds);

    /// <summary>Whether at least this many are held.</summary>
    bool CheckLocalAmountResources(int idResource, int count);

    int GetCountItems(int id);

    /// <summary>A detached pair, for reward lists and displays.</summary>
    IInventoryItem CreateItem(int id, int count);

    /// <summary>Raises <see cref="Callback"/> for an item without changing anything.</summary>
    void ForceCallBack(int id);
}
