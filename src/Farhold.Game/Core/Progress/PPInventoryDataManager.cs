/*
 * Keeps two item lists, the amounts held now and the totals collected, the first as the store's
 * record and the second under its own save key. Both go through the same find-or-append helpers,
 * and Save writes both, whichever one changed. Init must run first, as both lists are null until
 * then.
 */
using Farhold.Game.Core.Saving;
using static Farhold.Game.Core.Progress.PlayerProgressDataModel;

namespace Farhold.Game.Core.Progress;

/// <inheritdoc cref="IPPInventoryDataManager"/>
public sealed class PPInventoryDataManager : ProgressStore<List<InventoryItemProgressData>>, IPPInventoryDataManager
{
    private const string totalCollectedPref = "totalcollected";

    private List<InventoryItemProgressData> totalCollectedItems = null!;

    public override void Init()
    {
        totalCollectedItems = SaveSystem.Get<List<InventoryItemProgressData>>(totalCollectedPref) ?? [];
        base.Init();
    }

    public IInventoryItemProgressData? GetItemData(int itemId) => Find(Record, itemId);

    public List<IInventoryItemProgressData> GetAllItems() => [.. Record];

    public void SetItemCount(int itemId, int count) => Change(Entry(Record, itemId), item => item.count = count);

    /// <summary>
    /// The sum saturates: a total of 2147483647 plus 5 stays at 2147483647 and is logged, instead
    /// of wrapping to a negative number.
    /// </summary>
    public void AddCollectedItem(int itemId, int count) =>
        Change(Entry(totalCollectedItems, itemId), item => item.count = Saturating.Add(item.count, count, $"The total collected of item {itemId}"));

    /// <summary>
    /// Reads through Find, so asking about an item never collected gives 0 and adds no entry.
    /// </summary>
    public int GetCollectedItemCount(int itemId) => Find(totalCollectedItems, itemId)?.count ?? 0;

    protected override void Save()
    {
        base.Save();
        SaveSystem.Set(totalCollectedPref, totalCollectedItems);
    }

    private static InventoryItemProgressData? Find(List<InventoryItemProgressData> items, int itemId) =>
        items.Find(item => item.id == itemId);

    private static InventoryItemProgressData Entry(List<InventoryItemProgressData> items, int itemId) =>
        Find(items, itemId) ?? Append(items, new(itemId));
}
