/*
 * Drives an AlarmUIElement from the inventory: it counts once on start, then again after each
 * successful inventory operation, and shows the number or hides the badge. The count is taken
 * afresh each time instead of being adjusted by the change, so no tally is kept here that could
 * drift.
 */
using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;

namespace Farhold.Game.Progression.Badges;

/// <summary>Keeps a badge showing how many of an item, or how many chests, the player holds.</summary>
public sealed class AlarmItemCounterUIController : Component
{
    [Inject] private readonly IInventoryController inventoryController = null!;

    private bool isListening;

    public required AlarmUIElement alarm { get; init; }

    public int itemIdToObserve { get; init; }

    /// <summary>Counts all visible chests in place of one item.</summary>
    public bool isChestOnly { get; init; }

    /// <summary>
    /// With isChestOnly set, itemIdToObserve is ignored. Stacks of 2 and 3 visible chests give 5.
    /// </summary>
    private int Count => isChestOnly
        ? Saturating.Sum(inventoryController.GetAllItems()
            .Where(entry => entry is { Item: { is_chest: true, is_visible: true }, Count: > 0 })
            .Select(entry => entry.Count))
        : inventoryController.GetCountItems(itemIdToObserve);

    protected override void OnStarted()
    {
        inventoryController.Callback += OnInventoryChange;
        isListening = true;
        Evaluate();
    }

    protected override void OnDestroyed()
    {
        // The flag is set in OnStarted, so a component destroyed before it started does not touch
        // inventoryController.
        if (isListening)
        {
            inventoryController.Callback -= OnInventoryChange;
        }
    }

    private void OnInventoryChange(IInventoryCallback result)
    {
        if (result.State == StateOperation.Success)
        {
            Evaluate();
        }
    }

    private void Evaluate()
    {
        if (Count is > 0 and var count)
        {
            alarm.ShowAlert(count);
        }
        else
        {
            alarm.Hide();
        }
    }
}
