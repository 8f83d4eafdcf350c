using Farhold.Game.Battle.Engine;
using Farhold.Game.Battle.View.BattleInfo;
using Farhold.Game.Battle.View.BattlesList;
using Farhold.Game.Battle.View.Ending;
using Farhold.Game.Battle.View.Hud;
using Farhold.Game.Battle.View.Preparation;
using Farhold.Game.Battle.View.Raids.Locked;
using Farhold.Game.Battle.View.Raids.Results;
using Farhold.Game.DevTools.Cheats;
using Farhold.Game.House;
using Farhold.Game.House.Builders;
using Farhold.Game.House.RoomInfo;
using Farhold.Game.House.Rooms;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Items.Chests;
using Farhold.Game.Items.Chests.Contents;
using Farhold.Game.Items.Chests.Listing;
using Farhold.Game.Items.Chests.Opening;
using Farhold.Game.Items.Finder;
using Farhold.Game.Items.Finder.Screen;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Details;
using Farhold.Game.Persons.Dialogs;
using Farhold.Game.Persons.Dialogs.Screen;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Persons.Listing;
using Farhold.Game.Persons.Training;
using Farhold.Game.Persons.Unlocking;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Progression.Map;
using Farhold.Game.Progression.Quests.Listing;
using Farhold.Game.Progression.Rewards;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Shop.Banners;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Shop.Storefront;
using Farhold.Game.Tutorial;
using Farhold.Game.Tutorial.Hints;
using Farhold.Game.Tutorial.Overlay;
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui.MainScreen;
using Farhold.Game.Ui.MessageBox;
using Farhold.Game.Ui.Settings;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Ui;

/// <summary>
/// The one way in which features open screens and windows. Each opener fills the bag that its controller reads.
/// </summary>
public sealed class UIService : Component
{
    private static readonly PerRun<UIService> instance = new();
    private static readonly PerRun<Listeners> listeners = new(() => new Listeners());
    private static readonly PerRun<TutorialUIStates> tutorialStates = new(() => new TutorialUIStates());

    [Inject] private readonly WindowManager windowManager = null!;
    [Inject] private readonly IPersonController personController = null!;
    [Inject] private readonly IPersonComplexStaticDataManager personComplexStaticDataManager = null!;
    [Inject] private readonly IHouseController houseController = null!;
    [Inject] private readonly IInventoryController inventoryController = null!;
    [Inject] private readonly IItemFinderController itemFinderController = null!;
    [Inject] private readonly IInfobannerController infobannerController = null!;
    [Inject] private readonly IRewardsAnimScreenUIController rewardAnimViewController = null!;
    [Inject] private readonly IChapterAndBattleController chapterAndBattleController = null!;
    [Inject] private readonly IChaptersComplexStaticDataManager battlesStaticData = null!;

    private int lastOpenedChapterId = 1;

    /// <inheritdoc cref="WindowManager.OnCloseView"/>
    public static event Action<IViewUI, ScreenId> OnCloseView
    {
        add => listeners.Value.View += value;
        remove => listeners.Value.View -= value;
    }

    public static event Action<IViewUI, ScreenId> OnCloseScreenView
    {
        add => listeners.Value.Screen += value;
        remove => listeners.Value.Screen -= value;
    }

    /// <inheritdoc cref="WindowManager.OnCloseWindowView"/>
    public static event Action<IViewUI, ScreenId> OnCloseWindowView
    {
        add => listeners.Value.Window += value;
        remove => listeners.Value.Window -= value;
    }

    public static TutorialUIStates TutorailUIStatesContainer => tutorialStates.Value;

    /// <summary>The chapter whose battles were listed last, to which a finished battle returns.</summary>
    public static int LastOpenedChapterId => Instance.lastOpenedChapterId;

    private static UIService Instance => instance.Value;

    private static WindowManager Windows => Instance.windowManager;

    // The hub

    public static void OpenMainScreen()
    {
        if (!IsOpeneMainScreen())
        {
            Windows.CreateMainScreen<MainScreenUIController, IMainScreenUIView>(Bag());
        }
    }

    /// <summary>Its button stays within reach above every window, so a second click opens nothing more.</summary>
    public static void OpenSettingsWindow()
    {
        if (FindWindow<ISettingsWindowUIView>() is null)
        {
            Windows.CreateWindow<SettingsWindowUiController, ISettingsWindowUIView>(ScreenId.SettingsWindow, Bag());
        }
    }

    /// <summary>Shows texts that are already localised. With a time, it counts down in place of "%VALUE%".</summary>
    public static void OpenMessageWindow(
        string? title, string? desc, IReadOnlyList<ButtonUIItemView.Parms>? buttons, float time = -1) =>
        Windows.CreateWindow<MessageWindowUIController, IMessageWindowUIView>(
            ScreenId.MessageWindow, Bag(("TitleText", title), ("DescText", desc), ("Buttons", buttons), ("Timer", time)));

    /// <summary>
    /// A notice with one OK above every other window and the tutorial, in texts that are already localised. Answers its view, for the caller
    /// to close once the notice no longer holds; null if it did not open.
    /// </summary>
    public static AbstractWindow? OpenNotice(string title, string text)
    {
        ButtonUIItemView.Parms ok = new(LOC._("ОК"), ButtonUIItemView.ColorBg.Blue, null);
        Windows.CreateWindow<MessageWindowUIController, IMessageWindowUIView>(
            ScreenId.MessageWindow,
            Bag(("TitleText", title), ("DescText", text), ("Buttons", new[] { ok }), ("Timer", -1f)),
            aboveTutorial: true);
        return Windows.OpenedWindows.Keys.LastOrDefault(window => window is IMessageWindowUIView && !window.IsClosed);
    }

    /// <summary>Counts down to the moment at which the raids return, or with none given to local midnight.</summary>
    public static void OpenRaidEndedTries(DateTime? returnUtc = null)
    {
        var left = (returnUtc ?? App.Clock.ToUtc(App.Clock.LocalNow.Date.AddDays(1))) - App.Clock.UtcNow;
        ButtonUIItemView.Parms ok = new(LOC._("ОК"), ButtonUIItemView.ColorBg.Blue, null);
        OpenMessageWindow(LOC._("##raid_windowcaption"), LOC._("##raid_retriesended"), [ok], (float)left.TotalSeconds);
    }

    // Items

    /// <param name="chestId">A chest that the player holds; for testing, 0 gives five supply boxes and opens one.</param>
    /// <param name="isSingle">The window does not offer the next chest.</param>
    public static void OpenChestWindow(int chestId, bool isSingle)
    {
        if (chestId == 0)
        {
            chestId = 401;
            Instance.inventoryController.AddItem(chestId, 5, InventoryItemSender.None);
        }

        Windows.CreateWindow<ChestWindowUIController, IChestWindowUIView>(
            ScreenId.ChestWindow, Bag(("ChestId", chestId), ("IsSingle", isSingle)));
    }

    public static void OpenChestListWindow() =>
        Windows.CreateWindow<ChestListWindowUIController, IChestListWindowUIView>(ScreenId.ChestListWindow, Bag());

    public static void OpenChestInformationWindow(ChestData? chestData) =>
        Windows.CreateWindow<ChestInformationUIController, IChestInformationUIView>(
            ScreenId.ChestInformationWindow, Bag(("ChestData", chestData)));

    public static void OpenItemFinderScreen(int itemId, int requiredCount) =>
        Windows.CreateScreen<ItemFinderScreenUIController, IItemFinderScreenUIView>(
            ScreenId.ItemFinderScreen,
            ParamsWindow.Build(new ItemFinderScreenUIController.Params
            {
                ItemSources = Instance.itemFinderController.GetItemSources(itemId),
                TargetItemId = itemId,
                ExistCоunt = Instance.inventoryController.GetCountItems(itemId),
                RequireCоunt = requiredCount,
            }));

    // Outpost

    public static void OpenRoomInfoWindow(IRoomDynamicData roomDynamic) =>
        Windows.CreateWindow<RoomInfoWindowUIController, IRoomInfoWindowUIView>(
            ScreenId.RoomInfoWindow, Bag(("Room", roomDynamic)));

    public static void OpenRoomInfoWindow(int roomId)
    {
        if (Instance.houseController.GetRoom(roomId) is { } room)
        {
            OpenRoomInfoWindow(room);
        }
    }

    public static void OpenNoEnoughtBuildersWindow(int roomid) =>
        Windows.CreateWindow<NoEnoughBuildersUIController, INoEnoughBuildersUIView>(
            ScreenId.NoEnoughBuildersWindow, Bag(("roomid", roomid)));

    // Heroes

    public static void OpenListPersons() =>
        Windows.CreateScreen<PersonsListScreenUIController, IPersonsListScreenUIView>(ScreenId.PersonListScreen, Bag());

    public static void OpenPersonsInfo(int personId)
    {
        var persons = Instance.personController.GetPlayablePersonsSortedByPower();
        Windows.CreateScreen<PersonScreenUIController, IPersonScreenUIView>(
            ScreenId.PersonScreen, Bag(("persons", persons), ("index", persons.Keys.ToList().IndexOf(personId))));
    }

    /// <param name="personId">A hero of the crew.</param>
    /// <param name="itemsIds">The experience packs, in the order shown.</param>
    public static void OpenTrainingPersonWindow(int personId, List<int> itemsIds) =>
        Windows.CreateWindow<PersonTrainingWindowUIController, IPersonTrainingWindowUIView>(
            ScreenId.TrainintPersonWindow, Bag(("PersonId", personId), ("ItemsIds", itemsIds)));

    public static void OpenUnlockPersonWindow(int personId) =>
        Windows.CreateWindow<UnlockPersonWindowUIController, IUnlockPersonWindowUIView>(
            ScreenId.UnlockPersonWindow, Bag(("Person", Instance.personComplexStaticDataManager.GetPersonData(personId))));

    /// <summary>For the dialogs controller, which knows which dialog is due.</summary>
    public static void OpenPersonDialogtWindow(
        IDialogDynamicData dialogData, Action callBack, List<int>? idPlayerPersonsInBattle) =>
        Windows.CreateScreen<PersonDialogScreenUIController, IPersonDialogScreenUIView>(
            ScreenId.PersonDialogScreen,
            Bag(("Dialog", dialogData), ("СallbackEndDialog", callBack), ("IdPlayerPersonsInBattle", idPlayerPersonsInBattle)));

    // Battles

    /// <param name="chapterId">Remembered as <see cref="LastOpenedChapterId"/>, even when there is no such chapter.</param>
    /// <param name="battleId">The battle to select; -1 for the last unlocked one.</param>
    public static void OpenBattlesListScreen(int chapterId, int battleId)
    {
        Instance.lastOpenedChapterId = chapterId;
        var chapter = Instance.chapterAndBattleController.ChaptersReadOnly
            .FirstOrDefault(each => each.StaticData.chapter_id == chapterId);
        Windows.CreateScreen<BattlesListScreenUIController, IBattlesListScreenUIView>(
            ScreenId.BattlesListScreen, Bag(("Chapter", chapter), ("SelectedBattleId", battleId)));
    }

    public static void OpenBattleInfo(int battleId) =>
        Windows.CreateWindow<BattleInfoWindowUIController, IBattleInfoWindowUIView>(
            ScreenId.BattleInfoWindow, Bag(("BattleData", Instance.battlesStaticData.GetBattleInfo(battleId))));

    public static void OpenBattlePrepare(int battleId) =>
        Windows.CreateScreen<BattlePrepareScreenUIController, IBattlePrepareScreenUIView>(
            ScreenId.BattlePrepareScreen, Bag(("BattleData", Instance.battlesStaticData.GetBattleInfo(battleId))));

    public static void OpenBattleScreen(
        IReadOnlyList<BattleDataModel.BattleUnitDynamicData> playerUnits,
        IReadOnlyList<BattleDataModel.BattleUnitDynamicData> enemyUnits) =>
        Windows.CreateScreen<BattleScreenUIController, IBattleScreenUIView>(
            ScreenId.BattleScreen, Bag(("PlayerUnits", playerUnits), ("EnemyUnits", enemyUnits)));

    public static void OpenBattleEnd(bool isWin, int starsCount, IReadOnlyList<IInventoryItem>? rewardItems) =>
        Windows.CreateWindow<BattleEndWindowUIController, IBattleEndWindowUIView>(
            ScreenId.BattleEndWindow, Bag(("IsWin", isWin), ("StarsCount", starsCount), ("RewardItems", rewardItems)));

    /// <summary>Shows the loot of the raid just made, and offers the next.</summary>
    public static void OpenRaidWindow(IBattleBrawlDynamicData brawlData, IReadOnlyList<IInventoryItem> rewardItems) =>
        Windows.CreateWindow<RaidWindowUIController, IRaidWindowUIView>(
            ScreenId.RaidWindow, Bag(("Battle", brawlData), ("Items", rewardItems)));

    public static void OpenLockedRaidWindow() =>
        Windows.CreateWindow<LockedRaidWindowUIController, ILockedRaidWindowUIView>(ScreenId.LockedRaidWindow, Bag());

    // Map, quests and rewards

    public static void OpenChaptersList() =>
        Windows.CreateScreen<ChaptersScreenUIController, IChaptersListScreenUIView>(
            ScreenId.ChaptersListScreen, Bag(("Chapters", Instance.chapterAndBattleController.ChaptersReadOnly)));

    public static void OpenQuestListWindow() =>
        Windows.CreateWindow<QuestListUIController, IQuestListWindowUIView>(
            ScreenId.QuestListWindow, Bag(("ChapterId", Instance.chapterAndBattleController.LastAvailableChapter)));

    /// <summary>Shows items that were already given. The texts are in the player's language.</summary>
    public static void OpenRewardCustomWindow(string titleText, string btnText, IReadOnlyList<IInventoryItem> items) =>
        Windows.CreateWindow<RewardCustomWindowUIController, IIRewardCustomWindowUIView>(
            ScreenId.RewardCustomWindow, Bag(("TitleText", titleText), ("BtnText", btnText), ("Items", items)));

    /// <summary>Flies items that were already given from a point, in screen pixels, to their counters.</summary>
    public static void SetRewardItems(IReadOnlyList<IInventoryItem> items, Vector3 startPosition) =>
        Instance.rewardAnimViewController.SetItems(items, startPosition);

    public static void SetRewardItems(IReadOnlyDictionary<int, int> items, Vector3 startPosition) =>
        Instance.rewardAnimViewController.SetItems(items, startPosition);

    public static void SetRewardItem(int itemId, int count, Vector3 startPosition) =>
        Instance.rewardAnimViewController.SetItem(itemId, count, startPosition);

    public static void SetRewardItem(IInventoryItem item, Vector3 startPosition) =>
        Instance.rewardAnimViewController.SetItem(item, startPosition);

    // Shop

    /// <param name="startTabId">The <c>market_id</c> of a tab, or -1 for the first.</param>
    public static void OpenShopScreen(int startTabId) =>
        Windows.CreateScreen<ShopScreenUIController, IShopScreenUIView>(ScreenId.ShopScreen, Bag(("StartTabId", startTabId)));

    /// <summary>Logs an error and opens nothing for an offer without a banner.</summary>
    public static void OpenInfobannerScreen(IShopOfferDynamicData shopItem)
    {
        var terms = shopItem.StaticData;
        if (Instance.infobannerController.GetInfobanner(terms) is null)
        {
            App.Log.Error($"Offer {terms.product_id} names the info banner \"{terms.infobanner_id}\", which does not exist.");
            return;
        }

        Windows.CreateScreen<InfobannerScreenUIController, IInfobannerScreenUIView>(
            ScreenId.InfobannerScreen, Bag(("ShopItem", shopItem)));
    }

    // Tutorial and hints

    /// <summary>Opens the overlay of the step's type. For a type that has none it does nothing, and never calls back.</summary>
    public static void OpenTutorial(ITutorialDynamicData? tutorial, Action<bool>? callback)
    {
        var overlay = tutorial?.StaticData.tutor_type switch
        {
            TutorialType.FULLSCREEN => ScreenId.TutorialFullScreen,
            TutorialType.CENTER => ScreenId.TutorialCenter,
            TutorialType.MARKER => ScreenId.TutorialMarker,
            _ => null,
        };
        if (overlay is not null)
        {
            Windows.CreateTutorial<TutorialScreenUIController, ITutorialScreenUIView>(
                overlay, Bag(("Tutorial", tutorial), ("Callback", callback)));
        }
    }

    public static void OpenItemDescriptionHint(ItemStaticData item) =>
        Windows.CreateWindow<HintUIScreenController, IHintUiScreenView>(
            ScreenId.ItemHintOnTop, Bag(("Item", item)), showOnTop: true);

    public static void OpenHint(string caption, string description) =>
        Windows.CreateWindow<HintUIScreenController, IHintUiScreenView>(
            ScreenId.ItemHintOnTop, Bag(("Caption", caption), ("Description", description)), showOnTop: true);

    // Developer tools

    /// <summary>Takes the place of the settings window, which the clicks that lead here have opened.</summary>
    public static void OpenCheatsWindow()
    {
        FindWindow<ISettingsWindowUIView>()?.Close();
        if (FindWindow<ICheatsWindowUIView>() is null)
        {
            Windows.CreateWindow<CheatsWindowUIController, ICheatsWindowUIView>(ScreenId.CheatsWindow, Bag());
        }
    }

    // State of the interface

    public static void CloseAllWindows() => Windows.CloseAllWindows();

    /// <summary>
    /// A step back that the tutorial leaves open, while it holds the back button: the settings or the cheats, on top, which the
    /// title bar's own button opens over any step, and whose going hides nothing that the step points at.
    /// </summary>
    public static void CloseTitleBarWindow()
    {
        if (Windows.OpenedWindows.Keys.LastOrDefault() is { } last && last is ISettingsWindowUIView or ICheatsWindowUIView)
        {
            last.WantClose();
        }
    }

    public static bool IsOpenedAnyWindow() => Windows.IsOpenModal;

    public static bool IsOpeneMainScreen() => Windows.IsOpeneMainScreen;

    /// <summary>A screen covers the main one: the crew, the map, a battle, a dialog.</summary>
    public static bool IsAnyOpenScreen() => Windows.IsAnyOpenScreen;

    /// <summary>The screen on top, or none on the outpost; none as well once the main screen is on its way out.</summary>
    public static ScreenId? TopScreen() => Windows.IsMainScreenStaying ? Windows.TopScreenId : null;

    /// <summary>The main screen is open and is not being closed for a battle.</summary>
    public static bool IsMainScreenStaying() => Windows.IsMainScreenStaying;

    /// <summary>The last opened screen of a kind, even if another kind covers it.</summary>
    public static T? FindTopmostScreen<T>()
        where T : class => Windows.OpenedScreens.Keys.OfType<T>().LastOrDefault();

    public static Canvas GetCanvas() => Windows.Canvas;

    /// <summary>Replaces the title bar's upper row of counters.</summary>
    public static void SetTitleCounters(IReadOnlyList<int> itemIds) =>
        instance.Value?.windowManager.TitlePanel.SetCounters(itemIds, isLower: false);

    public static void SetTitleText(string text) => instance.Value?.windowManager.TitlePanel.SetTitleText(text);

    protected override void OnCreated()
    {
        instance.Value = this;
        var outside = listeners.Value;
        windowManager.OnCloseView += (view, id) => outside.View?.Invoke(view, id);
        windowManager.OnCloseScreenView += (view, id) => outside.Screen?.Invoke(view, id);
        windowManager.OnCloseWindowView += (view, id) => outside.Window?.Invoke(view, id);
    }

    private static T? FindWindow<T>()
        where T : class => Windows.OpenedWindows.Keys.OfType<T>().LastOrDefault();

    private static ParamsWindow Bag(params ReadOnlySpan<(string Key, object? Value)> entries)
    {
        var bag = new ParamsWindow();
        foreach (var (key, value) in entries)
        {
            bag.SetParam(key, value);
        }

        return bag;
    }

    // Apart from the component, because services subscribe while they are built, before it exists.
    private sealed class Listeners
    {
        public Action<IViewUI, ScreenId>? View;
        public Action<IViewUI, ScreenId>? Screen;
        public Action<IViewUI, ScreenId>? Window;
    }
}
