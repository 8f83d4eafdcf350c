/*
 * Shows the shop's tabs and the cards of the selected one, and passes the presses on its cards to
 * the shop. SetParams builds the toggles and opens the first tab to show; from then on each change
 * of tab goes through SetTabSelected, which fills the cards, sets the title counters and scrolls
 * back to the start. The cards form a pool that grows to the largest tab shown and is reused by
 * the others. While the screen is enabled, a changed offer refreshes its own card.
 */
using Farhold.Engine.Animation;
using Farhold.Game.Core.Containers;
using Farhold.Game.Items.Chests;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Sdk.Notifications;
using Farhold.Game.Shop.Cards;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Elements;
using Farhold.Game.Ui.Scrolling;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Shop.Storefront;

/// <inheritdoc cref="IShopScreenUIView"/>
public sealed class ShopScreenUIView : AbstractWindow, IShopScreenUIView
{
    [Inject] private readonly IShopController shopController = null!;
    [Inject] private readonly IChestController chestController = null!;
    [Inject] private readonly IPushManager pushManager = null!;
    [Inject] private readonly IInventoryController inventoryController = null!;

    private readonly List<TabToggleUIItemView> tabToggleItems = [];

    // Every tab uses the same cards; those that it does not need are put aside.
    private readonly List<ShopOfferUIItemView> offerUIItems = [];

    private Params prms = new();
    private IShopTabDynamicData? selectedTab;
    /// <summary>
    /// Kept so that a drag, a change of tab or another snap can end the movement under way.
    /// </summary>
    private Tween? snap;

    /// <summary>Makes a <see cref="TabToggleUIItemView"/>.</summary>
    public required Template tabToggleTemplate { get; init; }

    public required ToggleGroup tabToggleGroup { get; init; }

    public required SceneObject tabToggleRoot { get; init; }

    public required ScrollView scrollRect { get; init; }

    /// <summary>In seconds.</summary>
    public float scrollSnapDuration { get; init; } = 0.5f;

    /// <summary>Makes a <see cref="ShopOfferUIItemView"/>.</summary>
    public required Template offerTemplate { get; init; }

    public required SceneObject offerItemsRoot { get; init; }

    public Action<int>? OnBtnBuy { get; set; }

    public override void SetParams(ParamsWindow? prms)
    {
        this.prms = ParamsWindow.Parse<Params>(prms);
        // The toggles must exist before a tab is opened, since SetTabSelected looks for the one to
        // mark.
        CreateTabs();
        OpenTab(this.prms.StartTabId);
    }

    /// <summary>Selects the tab of that <c>market_id</c>, or the first for -1 or an unknown one.</summary>
    public void OpenTab(int tabId) => SetTabSelected((tabId >= 0 ? FindTab(tabId) : null) ?? prms.Tabs.ElementAtOrDefault(0));

    public override void UpdateUI()
    {
        if (selectedTab is not null)
        {
            UIService.SetTitleCounters(selectedTab.StaticData.price_types);
        }
    }

    public void ShowItemsFromOfferBuy(int productId, IReadOnlyList<IInventoryItem>? items) =>
        offerUIItems.FlyFromCard(productId, items);

    public void OpenTabByItemAndSnap(int itemId)
    {
        // If the tab is already open this does nothing, and the search below uses the cards as
        // they stand.
        SetTabSelected(prms.Tabs.FirstOrDefault(tab => tab.OffersReadOnly.Any(Sells)) ?? FindTab(0));
        // A card put aside keeps the data of its last offer, so only active cards may match.
        if (offerUIItems.Find(card => card.Owner.ActiveSelf && Sells(card.Data)) is { } found)
        {
            SnapTo(found);
        }

        bool Sells(IShopOfferDynamicData? offer) => offer?.StaticData.reward_item == itemId;
    }

    /// <summary>
    /// Otherwise the running animation would go on moving the content against the player's finger.
    /// </summary>
    protected override void OnCreated() => scrollRect.DragBegan += StopSnapping;

    protected override void OnEnabled()
    {
        shopController.OnChangeShopOfferData += OnOfferChangeHandler;

        // A covered screen hears no changes, so it shows its offers afresh when it comes back.
        if (selectedTab is not null)
        {
            ShowOffers(selectedTab.OffersReadOnly);
        }
    }

    protected override void OnDisabled() => shopController.OnChangeShopOfferData -= OnOfferChangeHandler;

    private IShopTabDynamicData? FindTab(int tabId) => prms.Tabs.FirstOrDefault(tab => tab.StaticData.market_id == tabId);

    private void CreateTabs()
    {
        tabToggleRoot.DestroyChildren();
        tabToggleItems.Clear();
        foreach (var tab in prms.Tabs)
        {
            var toggle = tabToggleTemplate.Instantiate<TabToggleUIItemView>(tabToggleRoot);
            toggle.Owner.Name = $"Tab{tab.StaticData.market_id}";
            toggle.SetId(tab.StaticData.market_id);
            toggle.SetText(tab.StaticData.name);
            toggle.SetToggleGroup(tabToggleGroup);
            toggle.OnTabSelected = OnSelectedTabHandler;
            tabToggleItems.Add(toggle);
        }
    }

    private void OnSelectedTabHandler(int tabId)
    {
        var tab = FindTab(tabId);
        App.Log.Info($"Выделена вкладка: {tab?.StaticData.name}");
        SetTabSelected(tab);
    }

    private void SetTabSelected(IShopTabDynamicData? tab)
    {
        if (tab is null || ReferenceEquals(tab, selectedTab))
        {
            return;
        }

        // Set before the toggle is marked: should marking it report a selection,
        // OnSelectedTabHandler comes back with the same tab and stops at the check above.
        selectedTab = tab;
        tabToggleItems.Find(toggle => toggle.Id == tab.StaticData.market_id)?.SetSelected();
        ShowOffers(tab.OffersReadOnly);
        UIService.SetTitleCounters(tab.StaticData.price_types);
        // The animation has to end first, or it would carry the new tab's cards away from the
        // start.
        StopSnapping();
        scrollRect.ScrollTo(0);
    }

    /// <summary>
    /// Fits the pool to the offers. With 5 cards made and 3 offers to show, the first 3 cards are
    /// filled and the last 2 hidden; with 7 offers, 2 more cards are made.
    /// </summary>
    private void ShowOffers(IReadOnlyList<IShopOfferDynamicData> offers)
    {
        while (offerUIItems.Count < offers.Count)
        {
            offerUIItems.Add(CreateCard());
        }

        // Zip stops at the shorter list, which is the offers, since the loop above has made enough
        // cards. OrderBy is stable, so offers with an equal order stay as the tab lists them.
        foreach (var (card, offer) in offerUIItems.Zip(offers.OrderBy(offer => offer.StaticData.order)))
        {
            card.Owner.SetActive(true);
            card.SetData(offer);
        }

        foreach (var spare in offerUIItems.Skip(offers.Count))
        {
            spare.Owner.SetActive(false);
        }
    }

    /// <summary>
    /// The handlers are attached here, once for the life of a card. Attached in ShowOffers, they
    /// would pile up with each reuse, and one press would buy several times.
    /// </summary>
    private ShopOfferUIItemView CreateCard()
    {
        var card = offerTemplate.Instantiate<ShopOfferUIItemView>(offerItemsRoot, ContainerManager.maxContainer);
        card.OnBtnBuy += OnBtnOfferBuyHandler;
        card.OnBtnTakeFree += OnBtnOfferTakeFreeHandler;
        card.OnBtnInfo += OnBtnOfferInfoHandler;
        card.OnBtnShowDescription += OnBtnOfferShowDescriptionHandler;
        return card;
    }

    private void SnapTo(ShopOfferUIItemView card)
    {
        StopSnapping();
        var content = scrollRect.Content;
        var start = content.LocalPosition;

        // A card near an end cannot reach the middle: try the place, and let the list say how far it can really go.
        content.LocalPosition = start with { X = scrollRect.GetSnapToPositionToBringChildIntoView(card.RectTransform).X };
        // Scrolling to the offset that the list reports for the trial place makes it apply its own
        // limits, so the position read next is one that it can hold.
        scrollRect.ScrollTo(scrollRect.Offset);
        var goal = content.LocalPosition;
        // Put back so that the animation starts from where the content was.
        content.LocalPosition = start;
        snap = content.MoveLocalTo(goal, scrollSnapDuration);
    }

    private void StopSnapping() => snap?.Kill();

    /// <summary>
    /// The offer may belong to another tab and have no card here; then nothing is refreshed, and
    /// its new state shows when that tab is opened.
    /// </summary>
    private void OnOfferChangeHandler(IShopOfferDynamicData offer) =>
        offerUIItems.CardOf(offer.StaticData.product_id)?.SetData(offer);

    private void OnBtnOfferBuyHandler(int productId)
    {
        App.Log.Info($"Кнопка офера: Купить. Id: {productId}");
        shopController.BuyOffer(productId);
    }

    private void OnBtnOfferTakeFreeHandler(int productId)
    {
        App.Log.Info($"Кнопка офера: Забрать бесплатно. Id: {productId}");
        shopController.BuyOffer(productId);
        // The delay is the same period that the shop keeps a free offer away: 24 hours, passed as
        // 86400 seconds.
        pushManager.SendFreeCrystalPush((int)ShopController.FreeOfferPeriod.TotalSeconds);
    }

    private void OnBtnOfferInfoHandler(int productId)
    {
        App.Log.Info($"Кнопка офера: Инфо. Id: {productId}");
        // Only an offer whose item is a chest opens the chest window. Anything else falls to the
        // infobanner, which in turn opens only for a known offer that has one.
        if (shopController.GetShopOffer(productId) is { } offer
            && inventoryController.GetByItemId(offer.StaticData.reward_item).Item is { is_chest: true } chest)
        {
            UIService.OpenChestInformationWindow(chestController.GetChestInfo(chest.resource_id));
        }
        else
        {
            OpenInfobanner(productId);
        }
    }

    private void OnBtnOfferShowDescriptionHandler(int productId)
    {
        App.Log.Info($"Кнопка офера: Показать описание. Id: {productId}");
        OpenInfobanner(productId);
    }

    private void OpenInfobanner(int productId)
    {
        if (shopController.GetShopOffer(productId) is { HasInfobanner: true } offer)
        {
            UIService.OpenInfobannerScreen(offer);
        }
    }

    /// <summary>What the screen is opened with.</summary>
    public sealed class Params
    {
        /// <summary>The <c>market_id</c> of the tab to open; any other number opens the first.</summary>
        public int StartTabId;

        /// <summary>The tabs, in display order.</summary>
        public IReadOnlyList<IShopTabDynamicData> Tabs = [];
    }
}
