/*
 * Tells the container which class or ready object answers for each service contract.
 * InstallBindings is the entry and hands the work to one private method per area. Services that
 * must also stand in the scene come in through the init properties or are made here, and
 * PermanentScene builds its objects from the same instances. StartApplication later resolves the
 * contracts and calls Init, Construct or Load on them in its own order, so the order of the lines
 * here does not show the order of the start.
 */
using Farhold.Game.Battle.Engine.Abilities;
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Battle.Engine.Logging;
using Farhold.Game.Battle.Engine.Raids;
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Core.Configuration;
using Farhold.Game.Core.Logging;
using Farhold.Game.Core.Progress;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Core.Timing;
using Farhold.Game.DevTools.Admins;
using Farhold.Game.House;
using Farhold.Game.House.Builders;
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Hospital;
using Farhold.Game.House.Rooms;
using Farhold.Game.House.Speedups;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Items.Chests;
using Farhold.Game.Items.Counters;
using Farhold.Game.Items.Finder;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Items.Spending;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Dialogs;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Persons.Roster;
using Farhold.Game.Persons.Synergy;
using Farhold.Game.Persons.Unlocking;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Progression.GameEvents;
using Farhold.Game.Progression.Quests;
using Farhold.Game.Progression.Rewards;
using Farhold.Game.Sdk.Analytics;
using Farhold.Game.Sdk.Analytics.Catalogue;
using Farhold.Game.Sdk.Notifications;
using Farhold.Game.Sdk.RemoteConfig;
using Farhold.Game.Shop.Banners;
using Farhold.Game.Shop.Catalogue;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Shop.Subscriptions;
using Farhold.Game.Tutorial;
using Farhold.Game.Tutorial.Hints;
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.TitleBar;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Core.Startup;

/// <summary>
/// The composition root: binds every service that lives for the whole run. <see cref="StartApplication"/> starts them.
/// </summary>
public sealed class PermanentSceneInstaller : Installer
{
    /// <summary>
    /// PermanentScene puts this same instance on the loading screen's object. SceneLoader runs its
    /// loads as routines of a component, so it has to be the one in the scene and not one that the
    /// container makes.
    /// </summary>
    public required SceneLoader sceneLoader { get; init; }

    public required LoadingScreenController loadingScreen { get; init; }

    public required ApplicationCallbacks applicationCallbacks { get; init; }

    public required AudioManager audioManager { get; init; }

    public required WindowManager windowManager { get; init; }

    /// <summary>
    /// Made here and not passed in: PermanentScene reads this manager and the two below back from
    /// the installer to place them on its Resources object. Being get-only, each stays the one
    /// instance that BindResources registers.
    /// </summary>
    public SpriteLoadFromResourcesManager spriteLoadManager { get; } = new();

    public SpriteManager spriteManager { get; } = new();

    public PrefabLoadFromResourcesManager prefabLoadManager { get; } = new();

    /// <summary>
    /// Has to run before StartApplication's OnStarted, which resolves its first service at once. A
    /// contract dropped from these methods shows up only there, or wherever else it is first asked
    /// for, and not while binding.
    /// </summary>
    public override void InstallBindings()
    {
        BindSecondCatalogue();
        BindScenes();
        BindResources();
        BindFoundation();
        BindStaticData();
        BindPersons();
        BindHouse();
        BindBattle();
        BindChapters();
        BindDialogs();
        BindShop();
        BindItems();
        BindQuests();
        BindInterface();
        BindTutorial();
        BindGameEvents();
        BindSubscriptions();
        BindDeviceServices();
    }

    /// <summary>
    /// These two are apart from AnalyticManager and AnalyticsManager in BindDeviceServices, whose
    /// names differ by a letter or two. Check the spelling before changing or resolving one of
    /// them.
    /// </summary>
    private void BindSecondCatalogue()
    {
        // StartApplication casts the resolved manager to IGameLifeCycle to call its Init, so a
        // class bound in its place must implement that interface too, or the start fails with an
        // invalid cast.
        Container.Bind<IAnaliticsManager, AnalyticsManagerZ4>();
        Container.Bind<AnaliticsProvider>();
    }

    /// <summary>
    /// The loader and the loading screen are bound as instances because they already belong to
    /// scene objects; the scene manager has no such object and is left to the container.
    /// </summary>
    private void BindScenes()
    {
        Container.BindInstance<ISceneLoader>(sceneLoader);
        Container.BindInstance<ILoadingScreenController>(loadingScreen);
        Container.Bind<ISceneManager, GameSceneManager>();
    }

    /// <summary>
    /// The three instances get their Init from StartApplication's low-level step, before static
    /// data are read.
    /// </summary>
    private void BindResources()
    {
        Container.BindInstance<ISpriteLoadManager>(spriteLoadManager);
        Container.BindInstance<ISpriteManager>(spriteManager);
        Container.Bind<IAtlasSpriteManager, AtlasSpriteManager>();
        Container.BindInstance<IPrefabLoadManager>(prefabLoadManager);
    }

    /// <summary>
    /// The config manager matters most for order: the static data take their text from it, so
    /// StartApplication prepares it, after the remote config, before the first Construct.
    /// </summary>
    private void BindFoundation()
    {
        Container.Bind<ILogger, EngineLogger>();
        Container.Bind<TimerManager>(Lifetime.NewObject);
        Container.Bind<IRemoteConfigManager, ZenlarkRemoteConfigManager>(Lifetime.NewObject);
        Container.Bind<IConfigManager, ConfigManager>();
    }

    /// <summary>
    /// Each manager here is filled in StartApplication's InitStaticDataManagers, by Construct with
    /// a config text or, for the complex persons data, by a plain Init. Adding one takes a binding
    /// here and a call there; with the binding alone it would resolve without its data. Speedups,
    /// chapters, dialogs, the shop, chests, the tutorial, game events and subscriptions have theirs
    /// bound with their own areas.
    /// </summary>
    private void BindStaticData()
    {
        Container.Bind<IGameRemoteConstantsManager, GameRemoteConstantsManager>();
        Container.Bind<IRoomStaticDataManager, RoomStaticDataManager>();
        Container.Bind<IItemStaticDataManager, ItemStaticDataManager>();
        Container.Bind<IPersonsStaticDataManager, PersonsStaticDataManager>();
        Container.Bind<IAbilitiesStaticDataManager, AbilitiesStaticDataManager>();
        Container.Bind<IEffectsStaticDataManager, EffectsStaticDataManager>();
        Container.Bind<IQuestStaticDataManager, QuestStaticDataManager>();
        Container.Bind<IAudioStaticDataManager, AudioStaticDataManager>();
        Container.Bind<IParamsIntDataManager, ParamsIntDataManager>();
        Container.Bind<IAdminsInfoDataManager, AdminsInfoStaticDataManager>();
        Container.Bind<IHintsStaticDataManager, HintsStaticDataManager>();
        Container.Bind<IPersonComplexStaticDataManager, PersonComplexStaticDataManager>();
        Container.Bind<ISynergyStaticDataManager, SynergyStaticDataManager>();
    }

    /// <summary>
    /// At the start the PP data manager gets its Init before IPersonManager. IPersonController is
    /// first used there to unlock and level the starting crew.
    /// </summary>
    private void BindPersons()
    {
        Container.Bind<IPersonManager, PersonManager>();
        Container.Bind<IPersonController, PersonController>();
        Container.Bind<IPPPersonsDataManager, PPPersonsDataManager>();
    }

    /// <summary>
    /// IHouseController is started by Load and not by Init, after IPPRoomDataManager. The speedup
    /// data are static data like those above and are constructed with them, although they are bound
    /// here.
    /// </summary>
    private void BindHouse()
    {
        Container.Bind<IHouseController, HouseController>();
        Container.Bind<IHouseManager, HouseManager>();
        Container.Bind<IPPRoomDataManager, PPRoomDataManager>();
        Container.Bind<ISpeedupStaticDataManager, SpeedupStaticDataManager>();
        Container.Bind<ITimeManager, TimeManager>();
        Container.Bind<TickManager>(Lifetime.NewObject);
        Container.Bind<IHospitalController, HospitalController>();
    }

    /// <summary>
    /// StartApplication casts IBattleController to BattleController to pass it the tick period, so
    /// that contract has to stay bound to this class or to one derived from it.
    /// </summary>
    private void BindBattle()
    {
        Container.Bind<IBattleLogicHelper, BattleLogicHelper>();
        Container.Bind<IBattleLogicManager, BattleLogicManager>();
        Container.Bind<IFormulasManager, FormulasManager>();
        Container.Bind<IBattleLogHelper, BattleLogHelper>();
        Container.Bind<IBattleController, BattleController>();
        Container.Bind<IPPBattlePrepareDataManager, PPBattlePrepareDataManager>();
    }

    /// <summary>
    /// The static data manager is filled by Construct at the start and resolved again by later
    /// users, so its lifetime has to give back the filled instance.
    /// </summary>
    private void BindChapters()
    {
        Container.Bind<IChaptersComplexStaticDataManager, ChaptersAndBattleBrawlsStaticDataManager>(Lifetime.Cached);
        Container.Bind<IChaptersDynamicDataManager, ChaptersDynamicDataManager>();
        Container.Bind<IPPChapterAndBattleDataManager, PPChapterAndBattleDataManager>();
        Container.Bind<IChapterAndBattleController, ChapterAndBattleController>();
        Container.Bind<IRaidController, RaidController>();
    }

    /// <summary>
    /// The static data are constructed first; the PP and the dynamic managers follow in
    /// StartApplication's InitDialogs.
    /// </summary>
    private void BindDialogs()
    {
        Container.Bind<IDialogsStaticDataManager, DialogStaticDataManager>(Lifetime.Cached);
        Container.Bind<IDialogsDynamicDataManager, DialogsDynamicDataManager>();
        Container.Bind<IPPDialogDataManager, PPDialogDataManager>();
        Container.Bind<IDialogsController, DialogsController>();
    }

    /// <summary>
    /// IShopController is needed twice at the start: for its Init, and on a new save to count the
    /// offers again once the start data are in.
    /// </summary>
    private void BindShop()
    {
        Container.Bind<IShopStaticDataManager, ShopStaticDataManager>();
        Container.Bind<IShopDynamicDataManager, ShopDataManager>();
        Container.Bind<IPPShopDataManager, PPShopDataManager>();
        Container.Bind<IShopController, ShopController>();
    }

    /// <summary>
    /// IItemFinderController is usable only after StartApplication has given it its strategies,
    /// which have no bindings here and are created on the spot.
    /// </summary>
    private void BindItems()
    {
        Container.Bind<IChestStaticDataManager, ChestStaticDataManager>();
        Container.Bind<IInventoryManager, InventoryManager>();
        Container.Bind<IInfobannerController, InfobannerController>();
        Container.Bind<IInventoryController, InventoryController>();
        Container.Bind<IPPInventoryDataManager, PPInventoryDataManager>();
        Container.Bind<IChestController, ChestController>();
        Container.Bind<IItemFinderController, ItemFinderController>();
    }

    /// <summary>
    /// Started as PP data, then manager, then controller, after the campaign and before the start
    /// data are granted.
    /// </summary>
    private void BindQuests()
    {
        Container.Bind<IQuestManager, QuestManager>();
        Container.Bind<IQuestController, QuestController>();
        Container.Bind<IPPQuestDataManager, PPQuestDataManager>();
    }

    private void BindInterface()
    {
        Container.Bind<ITitlePanelUIController, TitlePanelUIController>();
        // Without a type argument the contract is the variable's own type, so this is resolved as
        // WindowManager and not through an interface.
        Container.BindInstance(windowManager);
        // Transient, so each request gets a controller of its own: several counters can be on the
        // screen together, and a shared one would mix their state.
        Container.Bind<IItemCounterUIController, ItemCounterUIController>(Lifetime.Transient);
        // The lambda builds a fresh counter on each call and returns the view found on it, to go
        // with the transient controller above.
        Container.BindFactory(() => ItemCounterTemplate.Build().Require<IItemCounterUIView>());
        Container.BindInstance<IApplicationCallbacks>(applicationCallbacks);
        Container.Bind<IIconService, IconService>();
        // Must also implement IInit, since StartApplication casts to that to start it.
        Container.Bind<ISpentResourcesController, SpentResourcesController>();
        Container.Bind<IPersonUnlockObserver, PersonUnlockObserver>();
        Container.Bind<IRewardsAnimScreenUIController, RewardsAnimScreenUIController>();
    }

    /// <summary>
    /// Started as PP data, then data manager, then controller, ahead of analytics, campaign and
    /// quests.
    /// </summary>
    private void BindTutorial()
    {
        Container.Bind<ITutorialStaticDataManager, TutorialStaticDataManager>();
        Container.Bind<IPPTutorialDataManager, PPTutorialDataManager>();
        Container.Bind<ITutorialDataManager, TutorialDataManager>();
        Container.Bind<ITutorialController, TutorialController>();
    }

    /// <summary>
    /// The controller is bound before the dynamic data, yet StartApplication starts it after them.
    /// </summary>
    private void BindGameEvents()
    {
        Container.Bind<IPPGameEventsDataManager, PPGameEventsDataManager>();
        Container.Bind<IGameEventsStaticDataManager, GameEventsStaticDataManager>();
        Container.Bind<IGameEventsController, GameEventsController>();
        Container.Bind<IGameEventsDynamicDataManager, GameEventsDynamicDataManager>();
    }

    /// <summary>
    /// The static data are built from the same config text as the shop's, so a change to that
    /// text's shape concerns both readers.
    /// </summary>
    private void BindSubscriptions()
    {
        Container.Bind<IPPSubscriptionsDataManager, PPSubscriptionsDataManager>();
        Container.Bind<ISubscriptionsStaticDataManager, SubscriptionsStaticDataManager>();
        Container.Bind<ISubscriptionsController, SubscriptionsController>();
        Container.Bind<ISubscriptionsDynamicDataManager, SubscriptionsDynamicDataManager>();
    }

    /// <summary>
    /// The classes bound without an interface are resolved by their own names. AnalyticManager
    /// sends the report of the opened app, while AnalyticsManager is what the consent manager is
    /// told to report to; both are needed.
    /// </summary>
    private void BindDeviceServices()
    {
        Container.Bind<AnalyticManager>();
        Container.Bind<AnalyticsManager>();
        Container.BindInstance<IAudioManager>(audioManager);
        Container.Bind<AdminUsersManager>();
        Container.Bind<IPushManager, PushManager>(Lifetime.ContextObject);
        Container.Bind<IBuildersManager, BuildersManager>();
    }
}
