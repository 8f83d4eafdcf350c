/*
 * Brings the bound services to life in one pass and then opens a scene. OnStarted runs low-level
 * managers, static data with the player's possessions, the config download, and the features on
 * top; a new save gets its start data at the end of that last step. Services are resolved from the
 * container at each use, so the steps share state through them and not through fields. When the
 * outpost has loaded, OnLoadMainScene opens its screen and, once per run, resumes the tutorial and
 * raises the welcome of a new save.
 */
using Farhold.Game.Battle.Engine.Abilities;
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Core.Configuration;
using Farhold.Game.Core.Progress;
using Farhold.Game.Core.Saving;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Core.Timing;
using Farhold.Game.DevTools.Admins;
using Farhold.Game.DevTools.DebugStart;
using Farhold.Game.House;
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Hospital;
using Farhold.Game.House.Speedups;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Items.Chests;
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
using Farhold.Game.Progression.Quests.Processors;
using Farhold.Game.Sdk.Analytics;
using Farhold.Game.Sdk.Analytics.Catalogue;
using Farhold.Game.Sdk.Consent;
using Farhold.Game.Sdk.RemoteConfig;
using Farhold.Game.Shop.Catalogue;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Shop.Subscriptions;
using Farhold.Game.Tutorial;
using Farhold.Game.Tutorial.Hints;
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Core.Constants;

namespace Farhold.Game.Core.Startup;

/// <summary>
/// Starts every service in one synchronous pass, each after those that it depends on, and then opens the outpost.
/// </summary>
public sealed class StartApplication : Component
{
    // In the save from the start data until the first outpost: a run that ends in between must not cost the tutorial.
    private const string PendingWelcomeKey = "PendingWelcome";

    /// <summary>
    /// Must be injected before OnStarted, whose first call already resolves from it.
    /// </summary>
    [Inject] private Container services = null!;

    /// <summary>
    /// Lasts for one run, while the pending welcome is kept in the save: returning to the outpost
    /// skips the tutorial resume and the welcome, but a new launch resumes the tutorial again.
    /// </summary>
    private bool IsFirstMainBaseInitedLogicHandled;

    /// <summary>When set, the sequence ends by loading the outpost.</summary>
    public bool isLoadTestLobby { get; init; }

    public bool isEnableTutorial { get; init; } = true;

    /// <summary>Raised when the outpost first appears, once in the life of a save.</summary>
    public Action? OnFirstLaunchMainBaseSceneWithFirstLaunchApp { get; set; }

    /// <summary>
    /// The order is binding: later steps read what earlier ones built. The tutorial is switched on
    /// or off after its Init but before a scene is asked for, so the outpost finds the setting in
    /// place. If the dev scene is DebugStartScene, the first condition fails and the outpost is
    /// loaded as usual, provided isLoadTestLobby is set; with neither case, no scene is loaded.
    /// </summary>
    protected override void OnStarted()
    {
        InitLowLevelManagers();
        InitStaticDataManagers();
        StartDownloadRemoConfigs();
        InitTopLevelmanagers();
        var analytics = Get<AnalyticManager>();
        GDPRManager.ReportTo(Get<AnalyticsManager>());
        analytics.SendOpen();
        Get<ITutorialController>().SetEnable(isEnableTutorial);

        if (App.IsDev && Application.Current.Options.DevScene is { } devScene and not DebugStartScene.Name)
        {
            // A scene that leads to the outpost, as the fixed battle does when it ends, leads into the game as a start does:
            // a frame later, once the battle has handed the outpost back and the tutorial can start its own.
            LoadDevScene(devScene);
            Get<ISceneManager>().OnLoadedScene += scene => App.MainThread.Post(() => OnLoadMainScene(scene));
        }
        else if (isLoadTestLobby)
        {
            LoadMainBase();
        }
    }

    /// <summary>
    /// Nothing here may need static data, which are not built yet. The remote config is set before
    /// the config manager, and that one has to be ready before Text is first called in the next
    /// step.
    /// </summary>
    private void InitLowLevelManagers()
    {
        Get<TimerManager>().Init();
        Get<IRemoteConfigManager>().SetConfig();
        Get<IConfigManager>().Init();
        Get<ISpriteLoadManager>().Init();
        Get<ISpriteManager>().Init();
        Get<IPrefabLoadManager>().Init();
        Get<TickManager>().Init();
        Get<IHospitalController>().Init();
        ((IInit)Get<ISpentResourcesController>()).Init();
        Get<ITimeManager>().Init();
    }

    private void InitStaticDataManagers()
    {
        // The constants come first; the tick period of battles is read from them later, in
        // InitCampaign.
        Get<IGameRemoteConstantsManager>().Construct(Text(ConfigNames.ConstantsRemote));

        Get<IPersonsStaticDataManager>().Construct(Text(ConfigNames.Persons));
        Get<IAbilitiesStaticDataManager>().Construct(Text(ConfigNames.Abilities));
        Get<IEffectsStaticDataManager>().Construct(Text(ConfigNames.Effects));
        // Takes no text of its own and follows the persons, abilities and effects.
        Get<IPersonComplexStaticDataManager>().Init();

        Get<IRoomStaticDataManager>().Construct(Text(ConfigNames.Rooms));
        Get<IItemStaticDataManager>().Construct(Text(ConfigNames.Items));
        Get<IChaptersComplexStaticDataManager>().Construct(Text(ConfigNames.Battles));
        Get<IChestStaticDataManager>().Construct(Text(ConfigNames.Chests));
        Get<IQuestStaticDataManager>().Construct(Text(ConfigNames.Quests));
        Get<ISpeedupStaticDataManager>().Contrctuct(Text(ConfigNames.SpeedUp));
        Get<IDialogsStaticDataManager>().Construct(Text(ConfigNames.Dialogs));
        Get<IShopStaticDataManager>().Construct(Text(ConfigNames.Shop));
        Get<ISynergyStaticDataManager>().Construct(Text(ConfigNames.Synergy));

        Get<IAudioStaticDataManager>().Construct(Text(ConfigNames.Audio));
        Get<IParamsIntDataManager>().Construct(Text(ConfigNames.ParamsInt));
        Get<IAdminsInfoDataManager>().Construct(Text(ConfigNames.Admins));
        Get<IHintsStaticDataManager>().Construct(Text(ConfigNames.Hints));
        Get<ITutorialStaticDataManager>().Construct(Text(ConfigNames.Tutorial));
        Get<IGameEventsStaticDataManager>().Construct(Text(ConfigNames.GameEvents));
        // Reads the shop's text a second time, for the subscriptions in it.
        Get<ISubscriptionsStaticDataManager>().Construct(Text(ConfigNames.Shop));
        // Asked only after the last Construct, because a manager still to be built could yet take
        // its text parsed ahead. With 0 left over nothing is logged; with 2, the line reports 2.
        if (Json.ForgetParsedAhead() is > 0 and var unused)
        {
            App.Log.Info($"Static data read ahead and not taken: {unused}. A downloaded copy differs, "
                + "or a manager reads another shape.");
        }

        // The saved persons, items and rooms are loaded here, once the static data are complete
        // and before a top-level manager starts.
        LoadPossessions();
    }

    /// <summary>
    /// In each pair the PP data manager is started before the manager or controller of the same
    /// area.
    /// </summary>
    private void LoadPossessions()
    {
        Get<IPPPersonsDataManager>().Init();
        Get<IPersonManager>().Init();

        Get<IPPInventoryDataManager>().Init();
        Get<IInventoryManager>().Init();

        Get<IPPRoomDataManager>().Init();
        Get<IHouseController>().Load();
    }

    // The static data are already built, so the downloaded text takes effect from the cache at the next launch.
    private void StartDownloadRemoConfigs() => Get<IConfigManager>().Load(ConfigNames.Admins);

    /// <summary>
    /// TryFirstInit stays last: it grants items, persons and rooms and then has the shop and the
    /// quests count again, so these must have been started.
    /// </summary>
    private void InitTopLevelmanagers()
    {
        Get<WindowManager>().Init();
        InitTutorial();
        InitAnalytics();
        InitCampaign();
        InitQuests();
        InitDialogs();
        InitShop();
        Get<IPersonUnlockObserver>().Init();
        Get<IAudioManager>().Init();
        InitGameEvents();
        InitSubscriptions();
        InitItemFinder();
        TryFirstInit();
    }

    /// <summary>
    /// Whether the tutorial is enabled is decided later, in OnStarted.
    /// </summary>
    private void InitTutorial()
    {
        Get<IPPTutorialDataManager>().Init();
        Get<ITutorialDataManager>().Init();
        Get<ITutorialController>().Init();
    }

    private void InitAnalytics()
    {
        ((IGameLifeCycle)Get<IAnaliticsManager>()).Init();
        Get<AnaliticsProvider>().Init();
    }

    /// <summary>
    /// The tick period comes from the constants built with the static data. The cast to
    /// BattleController ties this step to the class that the installer binds; another class would
    /// throw here.
    /// </summary>
    private void InitCampaign()
    {
        Get<IPPChapterAndBattleDataManager>().Init();
        Get<IChaptersDynamicDataManager>().Init();
        Get<IChapterAndBattleController>().Init();

        ((BattleController)Get<IBattleController>()).Construct(Get<IGameRemoteConstantsManager>().TickPeriodMs);
        Get<IPPBattlePrepareDataManager>().Init();
    }

    private void InitQuests()
    {
        Get<IPPQuestDataManager>().Init();
        Get<IQuestManager>().Init();
        Get<IQuestController>().Init();
    }

    /// <summary>
    /// Starts the data only; IDialogsController gets no call in this sequence.
    /// </summary>
    private void InitDialogs()
    {
        Get<IPPDialogDataManager>().Init();
        Get<IDialogsDynamicDataManager>().Init();
    }

    /// <summary>
    /// On a new save the offers are counted again in SetFirstInitData, since the start rooms and
    /// crew come later than this.
    /// </summary>
    private void InitShop()
    {
        Get<IPPShopDataManager>().Init();
        Get<IShopDynamicDataManager>().Init();
        Get<IShopController>().Init();
    }

    private void InitGameEvents()
    {
        Get<IPPGameEventsDataManager>().Init();
        Get<IGameEventsDynamicDataManager>().Init();
        Get<IGameEventsController>().Init();
    }

    private void InitSubscriptions()
    {
        Get<IPPSubscriptionsDataManager>().Init();
        Get<ISubscriptionsDynamicDataManager>().Init();
        Get<ISubscriptionsController>().Init();
    }

    /// <summary>
    /// The strategies are not bound in the installer, so the container creates them here. The step
    /// comes after the campaign and the shop have been started.
    /// </summary>
    private void InitItemFinder() => Get<IItemFinderController>().Consctruct(
    [
        services.Create<ItemFinderStrategyShopController>(),
        services.Create<ItemFinderStrategyChestController>(),
        services.Create<ItemFinderStrategyBattleController>(),
    ]);

    // The marker reaches the disk in the same write as the start data, so no kill can lose or repeat them.
    private void TryFirstInit()
    {
        // True on each launch after the first of a save, so the start data are granted once.
        if (SaveSystem.Get<bool>(SaveSystem.StartDataMarker))
        {
            return;
        }

        const string path = Constants.Path.StartInitDataJsonFromResources;
        // Missing data throw before either key is set, so the save is not marked as having
        // received them.
        SetFirstInitData(App.Content.LoadJson<StartInitDataStaticModel.StartInitData>(path)
            ?? throw new FileNotFoundException("The start data are missing.", path));
        SaveSystem.Set(SaveSystem.StartDataMarker, true);
        SaveSystem.Set(PendingWelcomeKey, true);
        // Kept in the preferences and not in the save, so it is separate from the marker above.
        App.Preferences.SetInt(PreferenceKeys.IsFirstLaunch, 0);
    }

    /// <summary>
    /// Relies on the caller's marker: a second run would grant the items again. Persons and rooms
    /// are unlocked first and then set to their level, so a room listed with level 3 gets SetUnlock
    /// and then SetLevel with 3.
    /// </summary>
    private void SetFirstInitData(StartInitDataStaticModel.StartInitData data)
    {
        foreach (var item in data.items)
        {
            Get<IInventoryController>().AddItem(item.id, item.count, InventoryItemSender.None);
        }

        foreach (var person in data.persons)
        {
            Get<IPersonController>().SetUnlock(person.id);
            Get<IPersonController>().SetLevel(person.id, person.level);
        }

        foreach (var room in data.rooms)
        {
            Get<IHouseController>().SetUnlock(room.id);
            Get<IHouseController>().SetLevel(room.id, room.level);
        }

        // The shop counted its offers, and the quests what was achieved, before there was a command centre or a crew.
        Get<IShopController>().CalculateItemsRatableCount();
        // Comes after the loops, so that the processors replay against the crew and rooms just
        // granted.
        QuestStaticProcessorFabric.GetAllProcessor().ForEach(processor => processor.ReplayAchieved());
    }

    /// <summary>
    /// Closes the screens and the main one first, so that the outpost's interface does not lie over
    /// the dev scene.
    /// </summary>
    private void LoadDevScene(string name)
    {
        Get<WindowManager>().CloseAllScreensAndMain();
        Get<ISceneManager>().LoadScene(name);
    }

    private void LoadMainBase()
    {
        Get<ISceneManager>().LoadScene(Constants.Scenes.MainBase);
        Get<ISceneManager>().OnLoadedScene += OnLoadMainScene;
    }

    /// <summary>
    /// Stays subscribed for the run and is called for each loaded scene, so other scenes are turned
    /// away by name. The main screen is opened on each arrival at the outpost; what follows the
    /// flag is done on the first one only.
    /// </summary>
    private void OnLoadMainScene(string sceneName)
    {
        if (sceneName != Constants.Scenes.MainBase)
        {
            return;
        }

        UIService.OpenMainScreen();
        if (IsFirstMainBaseInitedLogicHandled)
        {
            return;
        }

        Get<ITutorialController>().ExecuteLastNotFinishedStepIfExist();
        var isFirstLaunch = SaveSystem.Get<bool>(PendingWelcomeKey);
        if (isFirstLaunch)
        {
            // Removed before the callbacks run, so a later arrival or launch that reads the key
            // finds no welcome pending.
            SaveSystem.Remove(PendingWelcomeKey);
            OnFirstLaunchMainBaseSceneWithFirstLaunchApp?.Invoke();
        }

        IsFirstMainBaseInitedLogicHandled = true;
    }

    /// <summary>
    /// Resolves anew on each call. Init and later use are separate calls, so a service started here
    /// must be bound to give the same instance each time.
    /// </summary>
    private T Get<T>() => services.Resolve<T>();

    /// <summary>
    /// Works only after IConfigManager has had its Init in InitLowLevelManagers.
    /// </summary>
    private string Text(string configName) => Get<IConfigManager>().GetTextConfig(configName);
}
