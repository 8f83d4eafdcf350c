/*
 * Feeds one counter with the amount of its item. SetData picks the item and subscribes to the
 * inventory and the house; relevant news from either leads to Refresh, which reads the count anew
 * and does nothing without a view. Closing a view only drops the reference to it, and the
 * subscriptions stay until Dispose.
 */
using Farhold.Game.Core;
using Farhold.Game.House;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Counters;

/// <inheritdoc cref="IItemCounterUIController"/>
public sealed class ItemCounterUIController(IInventoryController inventoryController, IHouseController houseController)
    : IItemCounterUIController
{
    private int itemId;
    private IItemCounterUIView? view;

    public void Init()
    {
    }

    public void SetData(ParamsWindow data)
    {
        // Removes the earlier subscriptions, so that a repeated SetData does not leave the
        // handlers attached twice.
        Dispose();
        itemId = data.GetParam<int>("ItemId");
        inventoryController.Callback += Callback;
        houseController.StateCallback += OnBuyOrUpgrade;
        Refresh();
    }

    public void OnCreatedView(IItemCounterUIView view)
    {
        this.view = view;
        // The item goes to the view before the value, because the view looks up its storage bar by
        // item id.
        view.SetItemId(itemId, inventoryController.GetByItemId(itemId).Item.icon);
        Refresh();
    }

    public void OnWantToCloseView(IItemCounterUIView? view) => this.view = null;

    public void OnDestoyView(IItemCounterUIView view)
    {
    }

    public void Dispose()
    {
        inventoryController.Callback -= Callback;
        houseController.StateCallback -= OnBuyOrUpgrade;
    }

    // Forced notifications count too: they are how the builder counter learns that a builder has gone to work.
    private void Callback(IInventoryCallback result)
    {
        if (result.Concerns(itemId))
        {
            Refresh();
        }
    }

    // A finished room may have added storage.
    private void OnBuyOrUpgrade(IRoomStateCallback result)
    {
        if (result is { State: StateOperation.Success, Operation: RoomOperation.Buy or RoomOperation.Upgrade })
        {
            // The count may be the same as before, but SetValue also measures the bar against the
            // new capacity.
            Refresh();
        }
    }

    private void Refresh() => view?.SetValue(inventoryController.GetCountItems(itemId));
}
