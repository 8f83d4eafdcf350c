using Farhold.Game.Core;
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.Formatting;
using Farhold.Game.House;
using Farhold.Game.House.Catalogue;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Shop.Catalogue;
using Farhold.Game.Shop.Storefront;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Core.Constants.Items;
using static Farhold.Game.Ui.MessageBox.ButtonUIItemView;

namespace Farhold.Game.Items.Spending;

/// <inheritdoc cref="ISpentResourcesController"/>
public sealed class SpentResourcesController(
    IShopStaticDataManager shopStatic, IIconService iconService, IInventoryController inventoryController)
    : ISpentResourcesController, IInit
{
    private const int SuppliesTabId = 1;

    private IHouseController houseController = null!;

    // The house pays through this service, so it cannot be a constructor argument.
    public void Init() => houseController = ContainerManager.maxContainer.Resolve<IHouseController>();

    public void Spend(int itemId, int ammount, Action<bool> onSuccess)
    {
        var rate = FindRate(itemId);
        Pay(itemId, ammount, isPaid =>
        {
            if (isPaid)
            {
                // A tap that paid has done its work: the second press of a double-click on its button, which may repeat the
                // paid action in place (raid again, buy again), pays for nothing.
                App.Pointer.SpendNextPress();
                if (itemId == Builder)
                {
                    App.Log.Warning($"потратили строителя:{ammount}");
                }

                onSuccess(true);
            }
            else if (rate is { } known)
            {
                PurchaseRate(itemId, ammount, known, onSuccess);
            }
            else
            {
                onSuccess(false);
                OfferShop(itemId);
            }
        });
    }

    public void ExecuteReactionIsDeficit(int itemId, int amount, Action<bool> onSuccess)
    {
        // Like a payment, it prices the shortfall as things stand when it is asked, before anybody hears an answer.
        var rate = FindRate(itemId);
        var isShort = !inventoryController.CheckLocalAmountResources(itemId, amount);
        onSuccess(isShort);
        if (!isShort)
        {
            return;
        }

        if (rate is not null)
        {
            PurchaseRate(itemId, amount, rate.Value, isPaid => onSuccess(!isPaid));
        }
        else
        {
            OfferShop(itemId);
        }
    }

    private static void OfferShop(int itemId)
    {
        if (itemId == HardItemId)
        {
            PurchaseHard();
        }
        else if (itemId != Builder)
        {
            PurchaseOtherItems();
        }
    }

    private static void PurchaseHard() => AskForShop("Не хватает кристаллов. Перейти в магазин?");

    private static void PurchaseOtherItems() => AskForShop("Не хватает ресурсов. Перейти в магазин?");

    private static void AskForShop(string question) => UIService.OpenMessageWindow(
        LOC._("Предупреждение"),
        LOC._(question),
        [new(LOC._("Да"), ColorBg.Orange, OpenShop), new(LOC._("Нет"), ColorBg.Blue, null)]);

    private static void OpenShop()
    {
        UIService.CloseAllWindows();

        // Asked from within the shop, the player stays in it rather than stacking a second shop on it.
        if (ContainerManager.maxContainer.TryResolve<WindowManager>()?.GetWindow<ShopScreenUIView>() is { } shop)
        {
            shop.OpenTab(SuppliesTabId);
        }
        else
        {
            UIService.OpenShopScreen(SuppliesTabId);
        }
    }

    private void Pay(int itemId, int amount, Action<bool> answer) => inventoryController.SpentItem(
        itemId, amount, InventoryItemSpender.Shop, result => answer(result.State == StateOperation.Success));

    /// <summary>How many of the item one crystal buys now, if it can be bought at all.</summary>
    private int? FindRate(int itemId)
    {
        var level = houseController.GetRoom(RoomId.CommandCenter) is { Unlocked: true } centre ? centre.Level : 0;
        return itemId != HardItemId && shopStatic.FindRate(itemId, level) is > 0 and var rate ? rate : null;
    }

    private void PurchaseRate(int itemId, int amount, int rate, Action<bool> answer)
    {
        var missing = amount - inventoryController.GetCountItems(itemId);
        var price = (int)MathF.Ceiling((float)missing / rate);
        UIService.OpenMessageWindow(
            LOC._("##warning_caption"),
            $"{LOC._("##buy_not_enough_resources")}\n{iconService.GetTextIcon(itemId)}{missing.Written()}",
            [
                new($"{iconService.GetTextIcon(HardItemId)}{price.Written()}", ColorBg.Orange, () => Pay(HardItemId, price, Exchange)),
                new(LOC._("Нет"), ColorBg.Blue, () => answer(false)),
            ]);

        void Exchange(bool hadCrystals)
        {
            if (!hadCrystals)
            {
                PurchaseHard();
                return;
            }

            inventoryController.AddItem(itemId, missing, InventoryItemSender.Shop);

            // What was held may have gone while the question stood, so this payment can still fail.
            var isPaid = false;
            Pay(itemId, amount, outcome => isPaid = outcome);
            answer(isPaid);
        }
    }
}
