/*
 * Passes requests for flying rewards on to the view of the layer. Every SetItem and SetItems
 * overload ends in the one that takes a list, after turning ids and counts into items where
 * needed. OnCreatedView must have run before a request can show anything.
 */
using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Progression.Rewards;

/// <inheritdoc cref="IRewardsAnimScreenUIController"/>
public sealed class RewardsAnimScreenUIController(IInventoryController inventoryController) : IRewardsAnimScreenUIController
{
    /// <summary>
    /// Null until OnCreatedView; requests made before that are dropped, not kept for later.
    /// </summary>
    private IRewardsAnimScreenUIView? view;

    /// <summary>
    /// The item is created only to be shown; nothing is added to the inventory here.
    /// </summary>
    public void SetItem(int id, int count, Vector3 startPosition) =>
        SetItem(inventoryController.CreateItem(id, count), startPosition);

    public void SetItem(IInventoryItem item, Vector3 startPosition) => SetItems([item], startPosition);

    public void SetItems(IReadOnlyList<IInventoryItem> items, Vector3 startPosition) => view?.SetItems(items, startPosition);

    public void SetItems(IReadOnlyDictionary<int, int> items, Vector3 startPosition) =>
        SetItems([.. items.Select(pair => inventoryController.CreateItem(pair.Key, pair.Value))], startPosition);

    public void OnCreatedView(IRewardsAnimScreenUIView view) => this.view = view;

    // The layer has no parameters, and stays for the whole run.
    public void SetData(ParamsWindow data)
    {
    }

    public void OnWantToCloseView(IRewardsAnimScreenUIView view)
    {
    }

    public void OnDestoyView(IRewardsAnimScreenUIView view)
    {
    }
}
