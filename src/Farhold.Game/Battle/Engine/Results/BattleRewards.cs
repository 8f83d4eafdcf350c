using Farhold.Game.Items.Catalogue;
using Farhold.Game.Items.Inventory;
using static Farhold.Game.Progression.Chapters.BattleBrawlDataModel;

namespace Farhold.Game.Battle.Engine.Results;

/// <summary>The loot of a battle, whether it was won or raided.</summary>
public sealed class BattleRewards(IInventoryController inventory, IItemStaticDataManager catalogue)
{
    /// <summary>Rolls each row into the inventory. An item that the catalogue lacks is given, but cannot be listed.</summary>
    public List<IInventoryItem> Roll(BattleStaticData battle)
    {
        List<IInventoryItem> granted = [];
        foreach (var row in battle.rewards)
        {
            if (row.chance < App.Random.Value)
            {
                continue;
            }

            inventory.AddItem(row.item_id, row.count, InventoryItemSender.Battle);
            if (catalogue.GetItemInfo(row.item_id) is { } item)
            {
                granted.Add(new InventoryItem(item, row.count));
            }
        }

        return granted;
    }
}
