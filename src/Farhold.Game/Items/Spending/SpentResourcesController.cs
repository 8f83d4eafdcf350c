using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using static Farhold.Game.Core.Constants.Items;

namespace Farhold.Game.Items.Spending;

/// <inheritdoc cref="ISpentResourcesController"/>
public sealed class SpentResourcesController(IInventoryController inventoryController) : ISpentResourcesController
{
    public void Spend(int itemId, int ammount, Action<bool> onSuccess) =>
        inventoryController.SpentItem(itemId, ammount, InventoryItemSpender.Shop, result =>
        {
            var isPaid = result.State == StateOperation.Success;
            if (isPaid && itemId == Builder)
            {
                App.Log.Warning($"потратили строителя:{ammount}");
            }

            onSuccess(isPaid);
        });

    public void ExecuteReactionIsDeficit(int itemId, int amount, Action<bool> onSuccess) =>
        onSuccess(!inventoryController.CheckLocalAmountResources(itemId, amount));
}
