/*
 * Fills the chest information window from a drop table. SetParams leads to Initialize, which sets
 * the texts and the picture, builds one element for each group of rows and looks for a shop offer.
 * After that the window follows two events: a change of inventory refreshes only the counts, while
 * a change of language rebuilds the groups from the remembered chest. The buttons are wired on
 * enabling and unwired on disabling, apart from the other subscriptions.
 */
using Farhold.Game.Core.Containers;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Shop.Cards;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Chests.Contents;

/// <inheritdoc cref="IChestInformationUIView"/>
public sealed class ChestInformationWindowUIView : AbstractWindow, IChestInformationUIView
{
    [Inject] private readonly IInventoryController inventoryController = null!;
    [Inject] private readonly IShopController shopController = null!;
    [Inject] private readonly IIconService iconService = null!;

    /// <summary>
    /// The elements now under scrollRoot, kept so that the counts can be refreshed without a
    /// rebuild. The list and the children of scrollRoot must be emptied together.
    /// </summary>
    private readonly List<ItemsGroupUIElement> groups = [];
    /// <summary>
    /// The product that the Buy button orders; -1 until an offer has been found.
    /// </summary>
    private int offerId = -1;
    /// <summary>
    /// The chest on display, null until Initialize has run. Relocalise needs it to write the texts
    /// again.
    /// </summary>
    private ChestData? shown;

    public required Template itemsGroupUIElementPrefab { get; init; }

    public required Template titledItemsGroupUIElement { get; init; }

    public required Label title { get; init; }

    public required Label description { get; init; }

    public required Image picture { get; init; }

    public required SceneObject scrollRoot { get; init; }

    public required Button closeButton { get; init; }

    public required Button buyButton { get; init; }

    public required PriceDemonstratorView priceDemonstrator { get; init; }

    /// <summary>
    /// Without a chest in the parameters the window stays as it is.
    /// </summary>
    public override void SetParams(ParamsWindow? prms)
    {
        if (ParamsWindow.Parse<Parameters>(prms).ChestData is { } chest)
        {
            Initialize(chest);
        }
    }

    public override void UpdateUI()
    {
    }

    // The settings can be opened over the window, and the language changed there.
    protected override void OnCreated() => LOC.OnLocalisationChanged += Relocalise;

    /// <summary>
    /// The events would otherwise go on calling a destroyed window. Removing a handler that was
    /// never added does nothing, so this also holds for a window that never got a chest.
    /// </summary>
    protected override void OnDestroyed()
    {
        LOC.OnLocalisationChanged -= Relocalise;
        inventoryController.Callback -= OnInventoryChanged;
    }

    // A box bought and opened from here changes what the player holds while the rows are on display.
    private void OnInventoryChanged(IInventoryCallback result) =>
        groups.ForEach(group => group.UpdateCounts(inventoryController));

    // The buttons answer only while the window is on display.
    protected override void OnEnabled()
    {
        closeButton.Clicked += Close;
        buyButton.Clicked += OnBtnBuy;
    }

    protected override void OnDisabled()
    {
        closeButton.Clicked -= Close;
        buyButton.Clicked -= OnBtnBuy;
    }

    /// <summary>
    /// The groups are rebuilt because their headings are translated once, when SetOrder writes
    /// them. A change of language before a chest is shown has nothing to redo.
    /// </summary>
    private void Relocalise()
    {
        if (shown is not { } chest)
        {
            return;
        }

        var item = inventoryController.GetByItemId(chest.chest_id).Item;
        title.Text = LOC._(item.name);
        description.Text = LOC._(item.description);
        scrollRoot.DestroyChildren();
        // Without this, the next inventory change would update the counts of rows that were just
        // destroyed.
        groups.Clear();
        CreateItemsGroups(chest.items);
    }

    private void OnBtnBuy()
    {
        if (offerId > 0)
        {
            shopController.BuyOffer(offerId);
        }
    }

    /// <summary>
    /// Expects a chest whose id the inventory can resolve to an item, since the title, description
    /// and icon come from that item and not from the drop table.
    /// </summary>
    private void Initialize(ChestData chest)
    {
        shown = chest;
        var item = inventoryController.GetByItemId(chest.chest_id).Item;
        title.Text = LOC._(item.name);
        // A layout that leaves the description blank has no room for one.
        if (description.Text == "")
        {
            description.Owner.Destroy();
        }

        description.Text = LOC._(item.description);
        iconService.SetSpriteAsync(picture, item.icon);
        CreateItemsGroups(chest.items);
        // Removing first keeps a single subscription when the window is given a chest more than
        // once.
        inventoryController.Callback -= OnInventoryChanged;
        inventoryController.Callback += OnInventoryChanged;

        if (shopController.FindOfferOf(chest.chest_id) is { } offer)
        {
            offerId = offer.StaticData.product_id;
            // The injection comes before the price is shown, so that the demonstrator has its
            // services by then.
            ContainerManager.maxContainer.Inject(priceDemonstrator);
            priceDemonstrator.ShowPriceAndDiscount(offer);
        }

        // Only an offer with a product id above 0 is sold here; without one the button would do nothing.
        buyButton.Owner.SetActive(offerId > 0);
    }

    /// <summary>
    /// GroupBy keeps the order in which groups first appear and gathers scattered rows: rows of
    /// groups 0, 2, 0, 1 make three elements, for 0, 2 and 1.
    /// </summary>
    private void CreateItemsGroups(List<ChestDataItem> rows)
    {
        foreach (var group in rows.GroupBy(row => row.group))
        {
            var type = group.Key == ChestDataItem.Ungrouped ? ItemGroupType.Default : ItemGroupType.Titled;
            var element = CreateGroup(type, group.Key);
            element.Initialize(group, inventoryController);
            groups.Add(element);
        }
    }

    /// <summary>
    /// The order is the group number from the table and not a position in the list, so group 3 is
    /// headed 3 even if it comes first.
    /// </summary>
    private ItemsGroupUIElement CreateGroup(ItemGroupType type, int order)
    {
        if (type == ItemGroupType.Default)
        {
            return itemsGroupUIElementPrefab.Instantiate<ItemsGroupUIElement>(scrollRoot);
        }

        var titled = titledItemsGroupUIElement.Instantiate<TitledItemsGroupUIElement>(scrollRoot);
        titled.SetOrder(order);
        return titled;
    }

    /// <summary>What the window is about.</summary>
    public sealed class Parameters
    {
        /// <summary>The chest's drop table.</summary>
        public ChestData? ChestData;
    }
}
