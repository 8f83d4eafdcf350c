/*
 * Carries out gifts and payments on the inventory manager, tells analytics of them and announces
 * the outcome. Single adds and batches both pass through Receive, and all outcomes leave through
 * Report. Counts are changed before Report runs, so a listener that asks for a count gets the new
 * one. Lookups are handed straight to the manager.
 */
using Farhold.Game.Core;
using Farhold.Game.Sdk.Analytics.Catalogue;
using static Farhold.Game.Items.Inventory.CallbackInventoryOperationType;
using static Farhold.Game.Items.Inventory.InventoryCallback;

namespace Farhold.Game.Items.Inventory;

/// <inheritdoc cref="IInventoryController"/>
public sealed class InventoryController(IInventoryManager inventoryManager) : IInventoryController
{
    [Inject] private readonly AnalyticsManager analiticsManager = null!;

    public event Action<IInventoryCallback>? Callback;

    public void AddItem(int resourceId, int count, InventoryItemSender sender, Action<IInventoryCallback>? callback = null)
    {
        Receive(resourceId, count, sender);
        Report(new(resourceId, count, Add, StateOperation.Success, sender), callback);
    }

    public void AddItems(Dictionary<int, int>? items, InventoryItemSender sender, Action<IInventoryCallback>? callback = null) =>
        AddBatch(items?.Select(pair => CreateItem(pair.Key, pair.Value)).ToList(), sender, callback);

    /// <summary>
    /// Each line is copied into a detached pair, so the reported batch keeps the added counts even
    /// if the given lines were live entries.
    /// </summary>
    public void AddItems(List<IInventoryItem>? items, InventoryItemSender sender, Action<IInventoryCallback>? callback = null) =>
        AddBatch(items?.ConvertAll(line => CreateItem(line.Item.resource_id, line.Count)), sender, callback);

    public void SpentItem(int resourceId, int count, InventoryItemSpender spender, Action<IInventoryCallback>? callback = null)
    {
        // A negative price must not become a gift.
        count = Math.Max(0, count);
        // A price of -5 has become 0 by now and, like a free one, skips this check, takes nothing
        // and is reported as a success.
        if (count > 0 && !CheckLocalAmountResources(resourceId, count))
        {
            Report(new(resourceId, null, Remove, StateOperation.Fail, CodeError: ErrorCodes.NotEnough), callback);
            return;
        }

        inventoryManager.RemoveItem(resourceId, count);
        analiticsManager.ResourceSpendEvent(resourceId, count, spender);
        Report(new(resourceId, null, Remove, StateOperation.Success), callback);
    }

    public IInventoryItem GetByItemId(int id) => inventoryManager.GetByItemId(id);

    public List<IInventoryItem> GetAllItems() => inventoryManager.GetAllItems();

    /// <summary>
    /// The result follows the order of the ids; a repeated id yields the same live entry twice.
    /// </summary>
    public List<IInventoryItem> GetItems(List<int> itemsIds) => itemsIds.ConvertAll(GetByItemId);

    public bool CheckLocalAmountResources(int idResource, int count) => GetCountItems(idResource) >= count;

    public int GetCountItems(int id) => inventoryManager.GetCountItems(id);

    public IInventoryItem CreateItem(int id, int count) => inventoryManager.CreateItem(id, count);

    /// <summary>
    /// The operation is None, so listeners that look for Add or Remove pass over it, though it
    /// counts as a success.
    /// </summary>
    public void ForceCallBack(int id) => Report(new(id, null, None, StateOperation.Success), null);

    private void AddBatch(List<IInventoryItem>? lines, InventoryItemSender sender, Action<IInventoryCallback>? callback)
    {
        // Only a null list fails. An empty one succeeds, with an empty batch in the report.
        if (lines is null)
        {
            Report(new(Several, null, Add, StateOperation.Fail, sender, ErrorCodes.NotExist), callback);
            return;
        }

        // The whole batch is received before the single report, so no listener sees it half added.
        lines.ForEach(line => Receive(line.Item.resource_id, line.Count, sender));
        Report(new(Several, lines, Add, StateOperation.Success, sender), callback);
    }

    private void Receive(int itemId, int count, InventoryItemSender sender)
    {
        inventoryManager.AddItem(itemId, count);
        analiticsManager.ResourceReceiveEvent(itemId, count, sender);
    }

    private void Report(InventoryCallback result, Action<IInventoryCallback>? callback)
    {
        callback?.Invoke(result);
        Callback?.Invoke(result);
    }
}
