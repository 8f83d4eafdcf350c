/*
 * Opens a chest, takes it out of the inventory, stores its rewards and only then shows them. These
 * steps are nested callbacks that end in ShowOpening, so a failure on the way leaves the view as
 * it was. currentChestId is shared between them: it is set as an opening begins, and NextChest
 * starts its search from it.
 */
using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Chests.Opening;

/// <inheritdoc cref="IChestWindowUIController"/>
public sealed class ChestWindowUIController(IChestController chestController, IInventoryController inventoryController)
    : ControllerUI<IChestWindowUIView>, IChestWindowUIController
{
    private int currentChestId;
    private bool isSingle;

    /// <summary>
    /// OnOpened uses both values, so they have to be set before the window opens.
    /// </summary>
    public override void SetData(ParamsWindow data) =>
        (currentChestId, isSingle) = (data.GetParam<int>("ChestId"), data.GetParam<bool>("IsSingle"));

    public override void OnDestoyView(IChestWindowUIView view) => view.OnNextChestButtonClick -= OnNextChestButtonClick;

    protected override void OnOpened()
    {
        View.OnNextChestButtonClick += OnNextChestButtonClick;
        View.SetActiveNextButton(!isSingle);
        OpenChestAndAddItemsToInventory(currentChestId);
    }

    private void OnNextChestButtonClick()
    {
        // Searched again at the click, because the inventory may have changed since the button was
        // labelled.
        if (NextChest() is { } next)
        {
            OpenChestAndAddItemsToInventory(next.Item.resource_id);
        }
        else
        {
            View.SetActiveNextButton(false);
        }
    }

    private void OpenChestAndAddItemsToInventory(int chestId)
    {
        currentChestId = chestId;
        chestController.OpenChest(chestId, items =>
        {
            // Checked before the chest is spent, so an opening without items costs the player
            // nothing.
            if (items.Count == 0)
            {
                App.Log.Error($"[Ошибка открытия сундука] ID: {chestId} сундук не открылся, вернул 0 айтемов");
                return;
            }

            inventoryController.SpentItem(chestId, 1, InventoryItemSpender.Chest, spent =>
            {
                if (spent.State == StateOperation.Success)
                {
                    inventoryController.AddItems(items, InventoryItemSender.Chest, _ => ShowOpening(chestId, items));
                }
                else
                {
                    App.Log.Error($"[Ошибка открытия сундука] ID: {chestId} не смогли списать из инвентаря");
                }
            });
        });
    }

    private void ShowOpening(int chestId, List<IInventoryItem> items)
    {
        View.SetItems(items, inventoryController.GetByItemId(chestId).Item.chest_prefab);
        var next = NextChest();
        // With no chest left, the view still needs an id for the icon, so the chest just opened is
        // passed with a count of 0.
        View.SetCountChest(next?.Item.resource_id ?? chestId, next?.Count ?? 0);
        if (next is null)
        {
            View.SetActiveNextButton(false);
        }
    }

    /// <summary>
    /// Prefers the kind opened last, then takes the first chest with a positive count in the
    /// inventory's order; null means that none is left. With 0 of chest 3 and 2 of chest 8, the
    /// entry of 8 is returned.
    /// </summary>
    private IInventoryItem? NextChest() => inventoryController.GetByItemId(currentChestId) is { Count: > 0 } same
        ? same
        : inventoryController.GetAllItems().Find(entry => entry is { Item.is_chest: true, Count: > 0 });
}
