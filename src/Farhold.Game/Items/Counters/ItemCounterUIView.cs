/*
 * Shows the amount of one item, with a bar for resources that have a storage capacity, and decides
 * where a click leads. SetItemId has to come before SetValue, because the bar is looked up by
 * ItemId. Clicks follow Rules: the items listed there open the banner of their offer, and others
 * open the shop at the item.
 */
using Farhold.Game.Core;
using Farhold.Game.House;
using Farhold.Game.Items.Widgets;
using Farhold.Game.Sdk.Analytics.Catalogue;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Shop.Storefront;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Core.Constants.Items;

namespace Farhold.Game.Items.Counters;

/// <inheritdoc cref="IItemCounterUIView"/>
public class ItemCounterUIView : AbstractWindow, IItemCounterUIView
{
    /// <summary>
    /// Only the exceptions are listed. OnClick falls back to Shop for an item without an entry.
    /// </summary>
    private static readonly Dictionary<int, ClickHandlerType> Rules = new()
    {
        [Builder] = ClickHandlerType.Infobanner,
        [Collector] = ClickHandlerType.Infobanner,
    };

    [Inject] private readonly WindowManager windowManager = null!;
    [Inject] private readonly IShopController shopController = null!;
    [Inject] private readonly AnalyticsManager analytics = null!;
    [Inject] private readonly IHouseController houseController = null!;

    /// <summary>Where a click leads: to the item's place in the shop, or to the banner of its offer.</summary>
    public enum ClickHandlerType
    {
        Shop = 0,
        Infobanner = 1,
    }

    public required IconAndCountUIElement iconAndCount { get; init; }

    public required Button button { get; init; }

    /// <summary>The fill of the storage bar. Its parent, the bar, shows only for resources that are stored in rooms.</summary>
    public Image? progressBar { get; init; }

    public int ItemId { get; private set; }

    public void SetItemId(int itemId, string iconName)
    {
        ItemId = itemId;
        iconAndCount.SetItemId(itemId);
        iconAndCount.SetIcon(iconName);
        progressBar?.Color = itemId == EnergyItemId ? Theme.Teal : Theme.Amber;
    }

    public virtual void SetValue(double value)
    {
        iconAndCount.SetValue(value);
        UpdateProgressBar(value);
    }

    public Vector3 GetPosition() => iconAndCount.Icon.Transform.Position;

    public override void UpdateUI()
    {
    }

    public void Dispose()
    {
    }

    protected override void OnCreated() => button.Clicked += OnClick;

    private void OnClick()
    {
        if (Rules.GetValueOrDefault(ItemId, ClickHandlerType.Shop) == ClickHandlerType.Infobanner)
        {
            ShowInfobanner();
        }
        else
        {
            ShowResourceInShop();
        }
    }

    private void ShowResourceInShop()
    {
        // The counters lie above the windows, and screens open beneath them.
        UIService.CloseAllWindows();
        if (windowManager.GetWindow<ShopScreenUIView>() is null)
        {
            UIService.OpenShopScreen(-1);
        }

        // Looked up again, because the window may have been opened just above. If there is still
        // none, the click ends here.
        windowManager.GetWindow<ShopScreenUIView>()?.OpenTabByItemAndSnap(ItemId);
    }

    private void ShowInfobanner()
    {
        // Without an offer for the item, the click does nothing.
        if (shopController.FindOfferOf(ItemId) is { } offer)
        {
            // Set before the screen opens, so that whatever reads it during the opening already
            // finds the widget as the entry point.
            analytics.purchaseEntry = AnalyticsManager.PurchaseEntryPoint.Widget;
            UIService.OpenInfobannerScreen(offer);
        }
    }

    private void UpdateProgressBar(double value)
    {
        // An item without an attribute leaves the bar untouched, and the template builds it
        // inactive, so such a counter shows only its number.
        if (progressBar is not null && Constants.Convert.ResourceToAttribute.TryGetValue(ItemId, out var attribute))
        {
            var capacity = houseController.GetMaxCapacity(attribute);
            // A value of 250 with a capacity of 1000 fills 0.25 of the bar. A capacity of 0, as
            // before any storage exists, gives an empty bar instead of a division by zero.
            progressBar.FillAmount = capacity > 0 ? (float)(value / capacity) : 0;
            // The parent is switched on rather than the fill, because it holds the groove as well.
            progressBar.Owner.Parent!.SetActive(true);
        }
    }
}
