/*
 * Connects the list of held chests to the inventory and to chest opening. When the window opens,
 * it subscribes to the view's clicks and to opened chests, then hands over the visible chests. A
 * click leads to the chest window, and an opened chest makes the view redraw from the entries it
 * already has.
 */
using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Chests.Listing;

/// <inheritdoc cref="IChestListWindowUIController"/>
public sealed class ChestListWindowUIController(IInventoryController inventoryController, IChestController chestController)
    : ControllerUI<IChestListWindowUIView>, IChestListWindowUIController
{
    public override void OnDestoyView(IChestListWindowUIView view)
    {
        view.OnChestButtonClick -= OnChestButtonClick;
        chestController.OnOpenedChest -= OnOpenedChest;
    }

    protected override void OnOpened()
    {
        View.OnChestButtonClick += OnChestButtonClick;
        chestController.OnOpenedChest += OnOpenedChest;
        View.SetList(inventoryController.GetVisibleChests());
    }

    private static void OnChestButtonClick(int itemId) => UIService.OpenChestWindow(itemId, isSingle: false);

    private void OnOpenedChest(int chestId) => View.UpdateUI();
}
