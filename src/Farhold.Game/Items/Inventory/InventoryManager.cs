/*
 * Keeps one live entry per item id in memory and writes each change of a count through to the
 * saved progress. Init must run first: it restores the saved counts, then gives every catalogue
 * item an entry. Adds, removals and counts all find their entry through GetByItemId, which creates
 * what is missing. The static counts serve callers without a reference and give null until Init
 * has finished.
 */
using Farhold.Game.Core;
using Farhold.Game.Core.Progress;
using Farhold.Game.Items.Catalogue;
using static Farhold.Game.Core.Constants.Items;

namespace Farhold.Game.Items.Inventory;

/// <inheritdoc cref="IInventoryManager"/>
public sealed class InventoryManager : IInventoryManager
{
    private const int BlankItemId = 0;

    private static readonly PerRun<InventoryManager?> instance = new();

    private readonly IInventoryModel inventoryModel = new InvetoryModel();
    private readonly IPPInventoryDataManager progressManager;
    private readonly IItemStaticDataManager itemStaticDataManager;

    private bool isLoaded;

    public InventoryManager(IPPInventoryDataManager progressManager, IItemStaticDataManager itemStaticDataManager)
    {
        this.progressManager = progressManager;
        this.itemStaticDataManager = itemStaticDataManager;
        instance.Value = this;
    }

    public static InventoryManager? Instance => instance.Value;

    /// <summary>For analytics, like the five below; empty until the inventory has loaded.</summary>
    public static int? HardCount => Loaded?.GetCountItems(HardItemId);

    public static int? SoftCount => Loaded?.GetCountItems(SoftItemId);

    public static int? EnergyCount => Loaded?.GetCountItems(EnergyItemId);

    public static int? HardTotal => Loaded?.progressManager.GetCollectedItemCount(HardItemId);

    public static int? SoftTotal => Loaded?.progressManager.GetCollectedItemCount(SoftItemId);

    public static int? EnergyTotal => Loaded?.progressManager.GetCollectedItemCount(EnergyItemId);

    public IReadOnlyList<IInventoryItem> Items => inventoryModel.Items;

    private static InventoryManager? Loaded => Instance is { isLoaded: true } ? Instance : null;

    public void Init()
    {
        foreach (var saved in progressManager.GetAllItems())
        {
            // Written straight to the entry, since AddItem would count the restored items as
            // collected once more.
            GetByItemId(saved.Id).Count = saved.Count;
        }

        // Adding 0 creates missing entries and leaves restored counts alone. Run before the loop
        // above, it would save 0 over the counts not yet read.
        foreach (var item in itemStaticDataManager.ItemsReadOnly)
        {
            AddItem(item.resource_id, 0);
        }

        isLoaded = true;
    }

    public void Dispose()
    {
    }

    public void AddItem(int resourceId, int count)
    {
        var entry = GetByItemId(resourceId);
        entry.Count = Saturating.Add(entry.Count, count, $"The count of item {resourceId}");
        if (count < 0)
        {
            App.Log.Error("Добавляем отрицательное колличество айтемов!!!");
        }

        // The collected total grows by the amount asked for, while the saved count is the entry's
        // result. RemoveItem leaves the total alone, so spending does not lower it.
        progressManager.AddCollectedItem(resourceId, count);
        progressManager.SetItemCount(resourceId, entry.Count);
    }

    public void RemoveItem(int resourceId, int count)
    {
        var entry = GetByItemId(resourceId);
        // With 3 held, removing 5 gives -2, which becomes 0.
        entry.Count = Math.Max(0, Saturating.Add(entry.Count, -count, $"The count of item {resourceId}"));
        progressManager.SetItemCount(resourceId, entry.Count);
    }

    /// <summary>
    /// A lookup of an unknown id lengthens the live list, and so does GetCountItems. Neither may be
    /// called with such an id while that list is being enumerated.
    /// </summary>
    public IInventoryItem GetByItemId(int id)
    {
        foreach (var entry in inventoryModel.Items)
        {
            if (entry.Item.resource_id == id)
            {
                return entry;
            }
        }

        var created = CreateItem(id, 0);
        // Stored so that later lookups return this same object and see its changes.
        inventoryModel.Items.Add(created);
        return created;
    }

    public List<IInventoryItem> GetAllItems() => inventoryModel.Items;

    public IInventoryItem CreateItem(int itemId, int count) =>
        new InventoryItem(itemStaticDataManager.GetItemInfo(itemId) ?? Substitute(itemId), count);

    public int GetCountItems(int id) => GetByItemId(id).Count;

    public bool HasUnOpenedBoxes() => Items.Any(entry => entry is { Item.is_chest: true, Count: > 0 });

    private ItemStaticData Substitute(int itemId)
    {
        // Cloned because the id is overwritten next, which would otherwise alter the catalogue's
        // own blank record.
        var item = itemStaticDataManager.GetItemInfo(BlankItemId)?.Clone() ?? new ItemStaticData();
        item.resource_id = itemId;
        return item;
    }
}
