/*
 * Turns successful additions to the inventory into progress on item quests. Added unpacks each
 * callback into pairs of item id and count, and the sender then decides which type of quest they
 * advance.
 */
using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;

namespace Farhold.Game.Progression.Quests.Processors;

/// <summary>Advances the quests to collect, win and buy items.</summary>
public interface IQuestItemProcessor : IQuestProcessor;

/// <inheritdoc cref="IQuestItemProcessor"/>
public sealed class QuestItemProcessor(IInventoryController inventoryController) : AbstractQuestProcessor, IQuestItemProcessor
{
    /// <summary>
    /// Achieved is not overridden here, so items owned before this subscription are not credited.
    /// </summary>
    public override void Init() => inventoryController.Callback += OnInventoryChange;

    /// <summary>
    /// A plain number is the count of the one item in ResourceId: 5 with resource 12 gives (12, 5).
    /// A batch brings its own ids and counts, and anything else yields nothing.
    /// </summary>
    private static IEnumerable<(int ItemId, int Count)> Added(IInventoryCallback result) => result.AdditionalData switch
    {
        int count => [(result.ResourceId, count)],
        IEnumerable<IInventoryItem> batch => batch.Select(line => (line.Item.resource_id, line.Count)),
        _ => [],
    };

    private void OnInventoryChange(IInventoryCallback result)
    {
        if (result is not { State: StateOperation.Success, Operation: CallbackInventoryOperationType.Add })
        {
            return;
        }

        foreach (var (itemId, count) in Added(result))
        {
            switch (result.Sender)
            {
                case InventoryItemSender.Collect:
                    ProcCollectItem(itemId, count);
                    break;
                case InventoryItemSender.Battle:
                    ProcCollectItemBattle(itemId, count);
                    break;
                case InventoryItemSender.Shop:
                    ProcCollectItemShop(count);
                    break;
            }
        }
    }

    private void ProcCollectItem(int itemId, int count) => Add(QuestType.ITEMS_COLLECT, count, itemId);

    private void ProcCollectItemBattle(int itemId, int count) => Add(QuestType.ITEMS_REWARD, count, itemId);

    /// <summary>
    /// Passes no item id, so purchases of all kinds share one count: 3 of one item and 2 of another
    /// add 5.
    /// </summary>
    private void ProcCollectItemShop(int count) => Add(QuestType.ITEMS_BUY, count);
}
