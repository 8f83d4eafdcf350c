using Farhold.Game.Battle.Engine.Results;
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Battle.View;
using Farhold.Game.Battle.View.Hud;
using Farhold.Game.Battle.View.Stage;
using Farhold.Game.Core;
using Farhold.Game.Core.Logging;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Core.Timing;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons;
using Farhold.Game.Persons.Dialogs;
using Farhold.Game.Tutorial.Overlay;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Progression.Chapters.BattleBrawlDataModel;

namespace Farhold.Game.Battle.Engine.Flow;

/// <inheritdoc cref="IBattleController"/>
public sealed class BattleController : IBattleController, IGameLifeCycle
{
    private const string VisualTimerId = "TickToShowBattleTactIdStr";
    private const string WinnerTimerId = "TIMER_ID_DELAY_SHOW_WINNER";
    private const float WinnerDelaySeconds = 2;
    private const int NoTact = -1;

    [Inject] private readonly Container services = null!;
    [Inject] private readonly IBattleLogicManager logic = null!;
    [Inject] private readonly TimerManager timers = null!;
    [Inject] private readonly ISceneManager scenes = null!;
    [Inject] private readonly WindowManager windows = null!;
    [Inject] private readonly IDialogsController dialogs = null!;
    [Inject] private readonly IAudioManager audio = null!;
    [Inject] private readonly ISpriteLoadManager icons = null!;
    [Inject] private readonly IAtlasSpriteManager atlas = null!;

    private readonly BattleDataManager store = new();
    private readonly List<ExternalTactDataModifier> externalTacktModifiers = [];

    private BattleSimulation simulation = null!;
    private BattleResults results = null!;
    private BattleReporter reporter = null!;
    private IBattleView? battleView;
    private Phase phase;

    private BattleStaticData? battleBrawlData;
    private bool isFreeCost;
    private bool isAutoWin;
    private int winTeam = NoWinner;
    private int lastLogicTactInBattleId = NoTact;
    private int lastProcessedVisualTactId = NoTact;
    private List<IInventoryItem>? rewardItemsTmp;
    private int rewardStarsCountTmp;

    public event Action<int, int>? OnBattleEnd;

    public event Action<IReadOnlyList<BattleUnitDynamicData>, int>? OnUpdateUnitStates;

    /// <summary>The moments of a battle that analytics knows.</summary>
    public enum BattleEventToSend
    {
        start = 0,
        win = 1,
        lose = 2,
        exit = 3,
    }

    private enum Phase
    {
        Idle,
        Prepared,

        /// <summary>From the request to load the scene to the end window.</summary>
        Fighting,

        /// <summary>From the exit until the outpost has loaded.</summary>
        Returning,
    }

    /// <summary>Battles play in the view that is already loaded, with no screens and no consequences.</summary>
    public bool IsSimulatorMode { get; set; }

    /// <summary>In simulator mode, raised when a battle's winner is shown, where the game would open the end window.</summary>
    public event Action? OnSimulatedBattleShown;

    /// <summary>The battle that counts for the player; null for a replay or a developer's match.</summary>
    private BattleStaticData? Record => IsSimulatorMode ? null : battleBrawlData;

    /// <summary>The constants must have been loaded.</summary>
    public void Construct(int durationTick_ms)
    {
        store.SetBattleSettings(new BattleSettingsData(durationTick_ms));
        simulation = services.Create<BattleSimulation>();
        simulation.Processor.SetTickDuration(durationTick_ms);
        simulation.Processor.OnProcessedTact += OnBattleTackProcessedHandler;
        results = services.Create<BattleResults>();
        reporter = services.Create<BattleReporter>();
    }

    public void Init()
    {
    }

    public void Dispose()
    {
        StopBattle();
        simulation.Dispose();
    }

    public List<BattleTactData> CalculateBattle(
        IReadOnlyList<IPersonDynamicData?> teamPlayer, IReadOnlyList<IPersonDynamicData?> teamEnemy) =>
        simulation.CalculateBattle(teamPlayer, teamEnemy);

    public void SetBattleData(
        IReadOnlyList<IPersonDynamicData?> teamPlayer,
        IReadOnlyList<IPersonDynamicData> teamEnemy,
        int locationId,
        BattleStaticData? battleBrawlData)
    {
        foreach (var _ in teamPlayer.Where(person => person is null))
        {
            Logger.Log("BattleController.SetBattleData():IPersonDynamicData == NULL");
        }

        Prepare(simulation.CreateUnits(teamPlayer, teamEnemy), battleBrawlData, backdrop: "");
    }

    public void SetBattleData(
        IReadOnlyList<IPersonInfoForBattle> teamPlayer,
        IReadOnlyList<IPersonDynamicData> teamEnemy,
        int locationId,
        BattleStaticData battleBrawlData) =>
        Prepare(simulation.CreateUnits(teamPlayer, teamEnemy, isAutoWin), battleBrawlData, battleBrawlData.back_prefab);

    public void ExecuteBattle(bool isFreeCost)
    {
        if (phase != Phase.Prepared)
        {
            App.Log.Warning($"A battle cannot start now: the controller is {phase}.");
            return;
        }

        phase = Phase.Fighting;
        this.isFreeCost = isFreeCost;
        (winTeam, lastLogicTactInBattleId, lastProcessedVisualTactId) = (NoWinner, NoTact, NoTact);
        externalTacktModifiers.Clear();
        if (IsSimulatorMode)
        {
            InitView();
            return;
        }

        windows.CloseAllScreensAndMain();
        _ = BattleLevelController.PrepareAhead(store.LocationBackPrfName);

        // An icon arrives in the next frame, and the view cannot be ready before the one after: so the heroes' cards are whole
        // in the first frame of the battle, with no picture fading in as the loading screen goes.
        var cards = store.GetTeamUnits(PlayerTeamId).SelectMany(PersonBattleUIElementView.IconsOf).Distinct();
        foreach (var icon in cards.Where(icon => atlas.GetSprite(icon) is null))
        {
            icons.LoadSpriteAsync(icon);
        }

        scenes.OnLoadedScene += OnLoadedBattleScene;
        scenes.LoadScene(Constants.Scenes.Battle, isAoutoShow: false);
    }

    public void ExitFromBattle(bool showDialog)
    {
        if (phase == Phase.Returning)
        {
            return;
        }

        // A leave asked for mid-fight that comes once the winner is found comes too late: the battle is over and settled, and
        // its end window, the dialog after it and what the tutorial waits for follow as after any win or loss.
        if (!showDialog && phase == Phase.Fighting && winTeam != NoWinner && !IsSimulatorMode)
        {
            Logger.Log("BattleController.ExitFromBattle(): the battle is already decided, its end window follows.");
            return;
        }

        var team = PlayerPersonIds();
        var isWin = winTeam == PlayerTeamId;
        StopBattle();
        phase = Phase.Returning;
        windows.CloseAllScreensAndMain();
        if (showDialog && Record is { } battle && dialogs.IsExistDialogAfterBattleBattle(battle.battle_id, isWin))
        {
            dialogs.ShowDialogAfterBattle(battle.battle_id, isWin, LoadBase, team);
        }
        else
        {
            LoadBase();
        }
    }

    /// <summary>Ends the battle where it stands and empties the field, without leaving the scene.</summary>
    public void StopBattle()
    {
        phase = Phase.Idle;
        scenes.OnLoadedScene -= OnLoadedBattleScene;
        timers.RemoveTimer(WinnerTimerId);
        simulation.Processor.Stop();
        timers.RemoveTimer(VisualTimerId);
        store.ClearUnits();
        store.ClearLocationBackPrfName();
        store.ClearTacts();
        battleView?.OnInited -= OnViewInited;
        battleView?.Clear();
        battleView = null;
    }

    public void ApplayAbilityUltimate(int id)
    {
        if (!externalTacktModifiers.Exists(request => request.UnitApplyAbilityUltimateId == id))
        {
            externalTacktModifiers.Add(new ExternalTactDataModifier(id));
        }
    }

    public void SetAutoWin(bool isAutoWin) => this.isAutoWin = isAutoWin;

    public bool IsAutoWin => isAutoWin;

    private void Prepare(List<BattleUnitDynamicData> units, BattleStaticData? battle, string backdrop)
    {
        if (IsSimulatorMode)
        {
            StopBattle();
        }
        else if (phase is Phase.Fighting or Phase.Returning)
        {
            return;
        }

        phase = Phase.Prepared;
        battleBrawlData = battle;
        store.LocationBackPrfName = backdrop;
        store.ClearUnits();
        units.ForEach(store.AddUnit);
    }

    private void OnLoadedBattleScene(string sceneName)
    {
        if (sceneName == Constants.Scenes.Battle)
        {
            scenes.OnLoadedScene -= OnLoadedBattleScene;
            InitView();
        }
    }

    private void InitView()
    {
        battleView = App.Scenes.FindFirst<IBattleView>() ?? throw new InvalidOperationException("No battle view is loaded.");
        battleView.OnInited += OnViewInited;
        battleView.Init(store.DurationTickMs, store.LocationBackPrfName, store.GetAllUnits());
    }

    private void OnViewInited()
    {
        battleView!.OnInited -= OnViewInited;
        if (!IsSimulatorMode)
        {
            UIService.OpenBattleScreen(store.GetTeamUnits(PlayerTeamId), store.GetTeamUnits(EnemyTeamId));
            scenes.ShowLoadedScene();
        }

        if (Record is { } battle && dialogs.IsExistDialogBeforeBattle(battle.battle_id))
        {
            dialogs.ShowDialogBeforeBattle(battle.battle_id, StartBattle, PlayerPersonIds());
        }
        else
        {
            StartBattle();
        }
    }

    private void StartBattle()
    {
        // Leaving the battle closes its opening dialog, which calls back all the same.
        if (phase != Phase.Fighting)
        {
            return;
        }

        // Timers fire in the order of adding, so a tact is normally shown in the frame that computed it.
        simulation.Processor.StartProcessTacts(store.GetAllUnits());
        timers.AddTimer(VisualTimerId, OnTickToShowBattleTact, store.DurationTickMs / 1000f, repeat: true);
        if (Record is { } battle)
        {
            reporter.Send(BattleEventToSend.start, battle.battle_id, store.GetAllUnits());
        }

        audio.PlayMusic(Sounds.BattleTrack);
    }

    private void OnBattleTackProcessedHandler(BattleTactData tact)
    {
        store.AddBattleTact(tact);
        winTeam = logic.GetWinTeamId(tact.UnitsData);
        if (winTeam != NoWinner)
        {
            lastLogicTactInBattleId = tact.Id;
            simulation.Processor.Stop();
            EndBattle(tact.UnitsData);
        }
    }

    private void EndBattle(List<BattleUnitDynamicData> units)
    {
        (rewardStarsCountTmp, rewardItemsTmp) = (0, null);
        var battle = Record;
        if (battle is not null)
        {
            (rewardStarsCountTmp, rewardItemsTmp) = results.Settle(battle, isFreeCost, winTeam, units);
            reporter.Send(winTeam == PlayerTeamId ? BattleEventToSend.win : BattleEventToSend.lose, battle.battle_id, units);
        }

        audio.PlayMusic(Sounds.HomeTrack);
        if (battle is not null)
        {
            OnBattleEnd?.Invoke(battle.battle_id, winTeam);
        }
    }

    private void OnTickToShowBattleTact()
    {
        try
        {
            // A lesson that points into the fight waits for its click, and the fight waits with it.
            var isHeld = IsHeldByTutorial();
            simulation.Processor.Pause(isHeld);
            if (isHeld)
            {
                return;
            }

            simulation.Processor.ApplyExternalTactModifiers(externalTacktModifiers);
            externalTacktModifiers.Clear();

            // The two timers can slip against each other, and the picture must not fall behind the fight that takes the clicks.
            var tacts = store.GetAllBattleTacts();
            while (lastProcessedVisualTactId + 1 < tacts.Count)
            {
                Show(tacts[++lastProcessedVisualTactId]);
            }
        }
        catch (Exception failure)
        {
            App.Log.Error($"BattleController.OnTickToShowBattleTact(): Ошибка при попытке отрисовки визуала боя: {failure}");
        }
    }

    private void Show(BattleTactData tact)
    {
        // First, so that a view which fails on the last tact cannot keep the result from the player.
        if (tact.Id == lastLogicTactInBattleId)
        {
            timers.RemoveTimer(VisualTimerId);
            timers.AddTimer(WinnerTimerId, ShowWinner, WinnerDelaySeconds);
        }

        foreach (var unit in tact.UnitsData)
        {
            unit.IsWinner = unit.TeamId == winTeam;
        }

        battleView!.UpdateVisual(tact, timeScale: 1);
        OnUpdateUnitStates?.Invoke(tact.UnitsData, PlayerTeamId);
    }

    private bool IsHeldByTutorial() =>
        windows.OpenedTutorials.Keys.OfType<TutorialScreenUIView>().Any(overlay => overlay.IsBlocking);

    private void ShowWinner()
    {
        Logger.Log($"WIN TEAM: {winTeam} !!!");
        if (!IsSimulatorMode)
        {
            UIService.CloseAllWindows();
            UIService.OpenBattleEnd(winTeam == PlayerTeamId, rewardStarsCountTmp, rewardItemsTmp);
        }
        else
        {
            OnSimulatedBattleShown?.Invoke();
        }
    }

    private void LoadBase()
    {
        scenes.OnLoadedScene += OnLoadedBase;
        scenes.LoadScene(Constants.Scenes.MainBase, isAoutoShow: true, OpenCoveredScreens);
    }

    // The player does not see these two, so nothing may react to their opening.
    private void OpenCoveredScreens()
    {
        windows.IsNeedCallOpenScreenEvent = false;
        try
        {
            UIService.OpenMainScreen();
            UIService.OpenChaptersList();
        }
        finally
        {
            windows.IsNeedCallOpenScreenEvent = true;
        }
    }

    // The list waits until the outpost is the active scene: the tutorial may answer its opening with the next battle.
    private void OnLoadedBase(string sceneName)
    {
        if (sceneName == Constants.Scenes.MainBase)
        {
            scenes.OnLoadedScene -= OnLoadedBase;
            phase = Phase.Idle;
            UIService.OpenBattlesListScreen(UIService.LastOpenedChapterId, battleId: -1);
        }
    }

    private List<int> PlayerPersonIds() => store.GetTeamUnits(PlayerTeamId).ConvertAll(unit => unit.StaticData.person_id);

    /// <summary>The player's request for the ultimate of the unit with this battle id.</summary>
    public readonly record struct ExternalTactDataModifier(int UnitApplyAbilityUltimateId);
}
