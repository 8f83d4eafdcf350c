/*
 * Turns a chest id into a list of drops. OpenChest calls Open, which rolls the chest's table and
 * then the tables of the chests that dropped from it; Roll picks rows through DroppingRows and
 * pairs each with its catalogue record. Both static data managers must be loaded first, or the
 * rolls come back empty with errors in the log.
 */
using Farhold.Game.Core.Randomness;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Items.Inventory;

namespace Farhold.Game.Items.Chests;

/// <inheritdoc cref="IChestController"/>
public sealed class ChestController(IChestStaticDataManager chestStaticData, IItemStaticDataManager itemStaticData)
    : IChestController
{
    public event Action<int>? OnOpenedChest;

    public void OpenChest(int idChest, Action<List<IInventoryItem>>? callback)
    {
        var items = Open(idChest);
        callback?.Invoke(items);
        // An empty roll still reaches the callback, but it does not count as an opening and raises
        // no event.
        if (items.Count > 0)
        {
            OnOpenedChest?.Invoke(idChest);
        }
    }

    public ChestData? GetChestInfo(int idChest) => chestStaticData.GetChestInfo(idChest);

    private static IEnumerable<ChestDataItem> DroppingRows(List<ChestDataItem> rows)
    {
        // A row with chance 0.25 passes when the draw is 0.25 or lower. The query is lazy, so the
        // draw happens as Roll's loop reaches the row.
        var single = rows.Where(row => row.group == ChestDataItem.Ungrouped && App.Random.Value <= row.chance);
        var groups = rows.Where(row => row.group != ChestDataItem.Ungrouped).GroupBy(row => row.group);
        return single.Concat(groups.Select(group => group.ToList().RandomChance()!));
    }

    // Only one level of chests is opened, so tables that contain each other cannot roll for ever.
    private List<IInventoryItem> Open(int idChest)
    {
        var drops = Roll(idChest);
        // A row that gave 3 chests has that chest's table rolled three times. Repeat throws on a
        // negative number, hence the floor of 0.
        var nested = drops.Where(drop => drop.Item.is_chest)
            .SelectMany(chest => Enumerable.Repeat(chest.Item.resource_id, Math.Max(0, chest.Count)))
            .SelectMany(Roll);
        return [.. drops.Concat(nested).Where(drop => !drop.Item.is_chest)];
    }

    private List<IInventoryItem> Roll(int idChest)
    {
        List<IInventoryItem> drops = [];
        foreach (var row in DroppingRows(GetChestInfo(idChest)?.items ?? []))
        {
            // The cast rounds down for positive counts: a range of 2 to 5 and a draw of 0.5 give
            // 3.5, so 3 drop.
            var count = (int)(row.min_count + (row.max_count - row.min_count) * App.Random.Value);
            if (itemStaticData.GetItemInfo(row.item_id) is { } item)
            {
                drops.Add(new InventoryItem(item, count));
            }
            else
            {
                App.Log.Error($"Chest {idChest} drops item {row.item_id}, which is not in the catalogue.");
            }
        }

        return drops;
    }
}
