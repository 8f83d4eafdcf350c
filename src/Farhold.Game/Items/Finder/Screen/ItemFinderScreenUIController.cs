using Farhold.Game.Items.Inventory;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Shop.Cards;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Finder.Screen;

/// <inheritdoc cref="IItemFinderScreenUIController"/>
public sealed class ItemFinderScreenUIController(
    IItemFinderController itemFinderController, IShopController shopController, IInventoryController inventoryController)
    : ControllerUI<IItemFinderScreenUIView>, IItemFinderScreenUIController
{
    private Params parmsData = new();

    public override void SetData(ParamsWindow data) => parmsData = ParamsWindow.Parse<Params>(data);

    public override void OnDestoyView(IItemFinderScreenUIView view)
    {
        view.OnShow -= OnShow;
        shopController.OnBuyOffer -= OnPurchase;
        inventoryController.Callback -= OnInventoryChanged;
        LOC.OnLocalisationChanged -= RefreshTitle;
    }

    protected override void OnOpened()
    {
        View.SetItemSources(parmsData.ItemSources);
        View.SetTitle(parmsData.TargetItemId, parmsData.ExistCоunt, parmsData.RequireCоunt);
        View.OnShow += OnShow;
        shopController.OnBuyOffer += OnPurchase;
        inventoryController.Callback += OnInventoryChanged;
        LOC.OnLocalisationChanged += RefreshTitle;
    }

    // The title bar is reset each time that the screen comes to the top.
    private void OnShow()
    {
        UIService.SetTitleCounters(itemFinderController.GetPriceItemsIdFromSources(parmsData.ItemSources));
        RefreshTitle();
    }

    private void OnPurchase(IBuyShopOfferCallback purchase) => View.ShowPurchase(purchase);

    private void OnInventoryChanged(IInventoryCallback result)
    {
        if (result.Operation is CallbackInventoryOperationType.Add or CallbackInventoryOperationType.Remove
            && result.Concerns(parmsData.TargetItemId))
        {
            RefreshTitle();
        }
    }

    // While the screen is covered, the title is another screen's.
    private void RefreshTitle()
    {
        if (View.IsRunning)
        {
            var itemId = parmsData.TargetItemId;
            View.SetTitle(itemId, inventoryController.GetCountItems(itemId), parmsData.RequireCоunt);
        }
    }

    /// <summary>What the screen is opened with. The "о" in the names of both counts is Cyrillic.</summary>
    public sealed class Params
    {
        /// <summary>The wanted item.</summary>
        public int TargetItemId;

        /// <summary>How many were held when the screen was opened.</summary>
        public int ExistCоunt;

        /// <summary>How many are needed.</summary>
        public int RequireCоunt;

        /// <summary>Where it can be had.</summary>
        public IReadOnlyList<IItemSource>? ItemSources;
    }
}
