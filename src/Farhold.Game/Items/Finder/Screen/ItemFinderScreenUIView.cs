/*
 * Builds the finder's cards from a list of sources, wires their buttons and keeps them current.
 * SetItemSources empties the strip, then AddCard picks a builder by the data that a source
 * carries; each builder fills a card, subscribes to its taps and stores it in the list of its
 * kind. Between OnEnabled and OnDisabled, events redraw single offers and battles, while an
 * inventory result makes RefreshChests go over the chest cards. UpdateUI redraws all three lists,
 * which covers events that came while the view was not listening.
 */
using Farhold.Game.Battle.Engine.Raids;
using Farhold.Game.Core;
using Farhold.Game.Core.Containers;
using Farhold.Game.Items.Chests;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Sdk.Analytics.Catalogue;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Shop.Cards;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Finder.Screen;

/// <inheritdoc cref="IItemFinderScreenUIView"/>
public sealed class ItemFinderScreenUIView : AbstractWindow, IItemFinderScreenUIView
{
    /// <summary>
    /// These three lists hold the cards that stand under itemsRoot. A card destroyed there must
    /// also leave its list, or the next refresh would reach a destroyed component.
    /// </summary>
    private readonly List<ShopOfferUIItemView> offerUIItems = [];
    private readonly List<ChestFinderUIItemView> chestUIItems = [];
    private readonly List<BattleFinderUIItemView> battleUIItems = [];

    [Inject] private readonly IShopController shopController = null!;
    [Inject] private readonly IInventoryController inventoryController = null!;
    [Inject] private readonly IIconService iconService = null!;
    [Inject] private readonly IChestController chestController = null!;
    [Inject] private readonly IRaidController raidController = null!;
    [Inject] private readonly IChapterAndBattleController chaptersAndBrawlController = null!;
    [Inject] private readonly AnalyticsManager analytics = null!;

    public required Template offerCard { get; init; }

    public required Template chestCard { get; init; }

    public required Template battleCard { get; init; }

    public required ScrollView strip { get; init; }

    public required SceneObject itemsRoot { get; init; }

    public void SetItemSources(IReadOnlyList<IItemSource>? sources)
    {
        itemsRoot.DestroyChildren();
        offerUIItems.Clear();
        chestUIItems.Clear();
        battleUIItems.Clear();
        // The sort is stable, so sources of one Type keep the order in which they were given. A
        // null list leaves the strip empty.
        foreach (var source in sources?.OrderBy(source => source.Type).ToList() ?? [])
        {
            AddCard(source);
        }

        strip.ScrollTo(0);
    }

    public void SetTitle(int itemId, int currentCount, int targetCount)
    {
        // An item that was never held still has an entry here, with a count of 0, so its name and
        // icon can be read.
        var item = inventoryController.GetByItemId(itemId).Item;
        UIService.SetTitleText(string.Format(
            LOC._("Поиск: {0} {1} <color=#00FFB8>{2}/{3}"),
            LOC._(item.name), iconService.GetTextIcon(item.icon), currentCount, targetCount));
    }

    public void ShowItemsFromOfferBuy(int productId, IReadOnlyList<IInventoryItem>? items) =>
        offerUIItems.FlyFromCard(productId, items);

    /// <summary>Catches up with whatever changed while the screen was covered.</summary>
    public override void UpdateUI()
    {
        // Setting a card's own data again redraws it. Data is not null here, because AddOfferCard
        // fills a card before it enters the list.
        offerUIItems.ForEach(card => card.SetData(card.Data!));
        battleUIItems.ForEach(card => card.UpdateUI());
        RefreshChests();
    }

    /// <summary>
    /// Each subscription here has its counterpart in OnDisabled. One left out there would be added
    /// again at the next enabling, and its handler would run twice for an event.
    /// </summary>
    protected override void OnEnabled()
    {
        shopController.OnChangeShopOfferData += OnOfferChanged;
        chaptersAndBrawlController.OnChangeBattleBrawlData += OnBattleChanged;
        inventoryController.Callback += OnInventoryChanged;
        LOC.OnLocalisationChanged += UpdateUI;
    }

    protected override void OnDisabled()
    {
        shopController.OnChangeShopOfferData -= OnOfferChanged;
        chaptersAndBrawlController.OnChangeBattleBrawlData -= OnBattleChanged;
        inventoryController.Callback -= OnInventoryChanged;
        LOC.OnLocalisationChanged -= UpdateUI;
    }

    /// <summary>
    /// Wraps a tap handler so that the id is logged before the action runs. Handlers that need more
    /// than the id ignore it and use the offer or battle they captured.
    /// </summary>
    private static Action<int> Logged(string line, Action<int> action) => id =>
    {
        App.Log.Info(line + id);
        action(id);
    };

    private void AddCard(IItemSource source)
    {
        // The first case that matches wins, so a source with both an offer and a chest gets an
        // offer card only. A source with none of the three gets no card.
        switch (source)
        {
            case { ShopOfferData: { } offer }:
                AddOfferCard(offer);
                break;
            case { ChestItem: { } chest }:
                AddChestCard(chest);
                break;
            case { BattleBrawlData: { } battle }:
                AddBattleCard(battle);
                break;
        }
    }

    private void AddOfferCard(IShopOfferDynamicData offer)
    {
        var card = NewCard<ShopOfferUIItemView>(offerCard, $"Offer{offer.StaticData.product_id}");
        card.SetData(offer);
        card.OnBtnBuy += Logged("Кнопка офера: Купить. Id: ", shopController.BuyOffer);
        card.OnBtnTakeFree += Logged("Кнопка офера: Забрать бесплатно. Id: ", shopController.BuyOffer);
        // The tap brings the product's id, but chest contents are looked up by item id, hence the
        // reward_item of the captured offer.
        card.OnBtnInfo += Logged("Кнопка офера: Инфо. Id: ", _ => ShowChestContents(offer.StaticData.reward_item));
        card.OnBtnShowDescription += Logged("Кнопка офера: Показать описание. Id: ", _ => ShowInfobanner(offer));
        offerUIItems.Add(card);
    }

    private void AddChestCard(IInventoryItem chest)
    {
        var card = NewCard<ChestFinderUIItemView>(chestCard, $"Chest {chest.Item.resource_id}");
        card.SetData(chest);
        card.OnBtnOpenChest += Logged("Кнопка: Открыть сундук с Id: ", id => UIService.OpenChestWindow(id, isSingle: false));
        chestUIItems.Add(card);
    }

    private void AddBattleCard(IBattleBrawlDynamicData battle)
    {
        var card = NewCard<BattleFinderUIItemView>(battleCard, $"Battle {battle.StaticData.battle_id}");
        card.SetData(battle);
        card.OnBtnBattle += Logged("Кнопка: Подготовка битвы с Id: ", UIService.OpenBattlePrepare);
        card.OnBtnRaid += Logged("Кнопка: Запуска рейда с Id: ", _ => Raid(battle));
        battleUIItems.Add(card);
    }

    private T NewCard<T>(Template template, string name)
        where T : Component => template.Instantiate(itemsRoot, ContainerManager.maxContainer).Named(name).Require<T>();

    private void ShowChestContents(int itemId)
    {
        // An offer's reward need not be a chest; for other items the tap is logged and opens
        // nothing.
        if (inventoryController.GetByItemId(itemId).Item.is_chest)
        {
            UIService.OpenChestInformationWindow(chestController.GetChestInfo(itemId));
        }
    }

    private void ShowInfobanner(IShopOfferDynamicData offer)
    {
        if (offer.HasInfobanner)
        {
            // Set before the banner opens, so that the entry point already names the finder while
            // the banner is up.
            analytics.purchaseEntry = AnalyticsManager.PurchaseEntryPoint.ItemFinder;
            UIService.OpenInfobannerScreen(offer);
        }
    }

    /// <summary>
    /// The window opens only once the raid has answered. Any error code, whatever its cause, leads
    /// to the window of ended tries.
    /// </summary>
    private void Raid(IBattleBrawlDynamicData battle) => raidController.ExecuteRaid(battle.StaticData.battle_id, result =>
    {
        if (result.CodeError == ErrorCodes.None)
        {
            UIService.OpenRaidWindow(battle, result.IssuedItems);
        }
        else
        {
            UIService.OpenRaidEndedTries(battle.RaidsReturnAt);
        }
    });

    /// <summary>
    /// The event may concern an offer that has no card here; the lookup then gives null and nothing
    /// is redrawn.
    /// </summary>
    private void OnOfferChanged(IShopOfferDynamicData offer) => offerUIItems.CardOf(offer.StaticData.product_id)?.SetData(offer);

    private void OnBattleChanged(IBattleBrawlDynamicData battle) =>
        battleUIItems.Find(card => card.BattleId == battle.StaticData.battle_id)?.SetData(battle);

    /// <summary>
    /// The result itself is not examined: the cards read live counts, so a refresh is right for any
    /// item and harmless after a failure.
    /// </summary>
    private void OnInventoryChanged(IInventoryCallback result) => RefreshChests();

    private void RefreshChests()
    {
        // FindAll returns a new list, which allows removal from chestUIItems inside the loop. When
        // the last chest is opened, its count goes from 1 to 0 and its card goes; only
        // SetItemSources can bring one back.
        foreach (var usedUp in chestUIItems.FindAll(card => card.chestItemData.Count <= 0))
        {
            chestUIItems.Remove(usedUp);
            usedUp.Owner.Destroy();
        }

        // Comes after the removal, so that only cards still on the strip are redrawn.
        chestUIItems.ForEach(card => card.UpdateUI());
    }
}
