/*
 * Drives the battle simulator from the set-up of teams to the report. OnStarted connects the GUI
 * and creates the modes; edits change the selected mode's teams and redraw them. ExecuteSimulation
 * turns those teams into matches and gives them to the processor, which computes the rounds and
 * calls back with progress and the end. The end handler resets the processor, takes the
 * statistics, saves a log if the settings ask for it and shows the result. The last run stays in
 * simulationInProgress, from which one match at a time can be replayed.
 */
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Core.Configuration;
using Farhold.Game.DevTools.Simulator.Modes;
using Farhold.Game.DevTools.Simulator.Screen;
using Farhold.Game.DevTools.Simulator.Statistics;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Persons.Catalogue;
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.DevTools.Simulator;

/// <summary>Keeps the designer's set-ups, runs them through the real battle rules, and replays the last run.</summary>
public sealed class BattleSimulatorController : Component
{
    private const int TestRounds = 3;

    [Inject] private readonly IGameRemoteConstantsManager remoteConstantsManager = null!;
    [Inject] private readonly IPersonComplexStaticDataManager personComplexStaticDataManager = null!;
    [Inject] private readonly IBattleController battleController = null!;
    [Inject] private readonly IBattleLogicManager battleLogicManager = null!;
    [Inject] private readonly IItemStaticDataManager itemsStaticDataManager = null!;

    private readonly BattleSimulatorData dataModel = new();
    /// <summary>
    /// Runs parallel to dataModel.SimulatorModes: SelectedModeNum indexes both lists, so an entry
    /// must be added to both at the same position.
    /// </summary>
    private readonly List<BattleSimulatorModeAbstract> simulatorModes = [];
    /// <summary>
    /// Null until the first run starts. It is kept after the run ends, so that its matches can be
    /// replayed, and replaced by the next start.
    /// </summary>
    private SimulationData? simulationInProgress;

    public required BattleSimulationProcessor simulatorProcessor { get; init; }

    public required BattleSimulatorGUI guiController { get; init; }

    private BattleSimulatorModeData currentModeData => dataModel.SimulatorModes[dataModel.SelectedModeNum];

    private BattleSimulatorModeAbstract currentModeLogic => simulatorModes[dataModel.SelectedModeNum];

    /// <summary>
    /// The concrete class is used for OnSimulatedBattleShown, StopBattle and IsSimulatorMode. With
    /// another implementation bound to the interface, this cast would throw.
    /// </summary>
    private BattleController Battles => (BattleController)battleController;

    /// <summary>
    /// Stays true after the last round until StopSimulation resets the processor's state.
    /// </summary>
    private bool IsBusy => simulatorProcessor.State == BattleSimulationProcessor.ProcessorStateType.InProgress;

    public void SelectMode(int modeId)
    {
        dataModel.SelectedModeNum = modeId;
        UpdateTeamUI();
    }

    public void OnSelectMode(int modeId) => SelectMode(modeId);

    public void OnAddPersonToTeam(TeamType teamType, PersonComplexStaticData personStatic)
    {
        // Any value but Attacker counts as Enemy, the same choice that Side makes.
        AddPersonToTeam(teamType == TeamType.Attacker ? TeamType.Attacker : TeamType.Enemy, personStatic);
        UpdateTeamUI();
    }

    public void OnRemovePersonRfomTeam(PersonSimulatorData personData)
    {
        RemovePersonFromTeam(personData.Team, personData);
        UpdateTeamUI();
    }

    /// <summary>Replaces all of a person's equipment. An unknown id leaves its slot empty.</summary>
    public void OnSetNewItems(PersonSimulatorData personSettings, List<int> itemsId)
    {
        var slots = personSettings.PersonData.EquipmentSlots;
        if (slots.Count < itemsId.Count)
        {
            // This only logs. The loop below walks the slots, so surplus ids are ignored.
            App.Log.Error("BattleSimulatorController.OnSetNewItems(): Указано больше предметов, чем есть слотов у персонажа.");
        }

        foreach (var (i, slot) in slots.Index())
        {
            // With four slots and two ids, slots 0 and 1 are set from the ids and slots 2 and 3
            // are emptied.
            slot.Item = i < itemsId.Count ? itemsStaticDataManager.GetItemInfo(itemsId[i]) : null;
        }

        UpdateTeamUI();
    }

    /// <summary>Runs the selected mode; refused while a run is under way.</summary>
    public void ExecuteSimulation()
    {
        if (IsBusy)
        {
            return;
        }

        guiController.CloseStatisticPanel();
        guiController.ShowPanelSimulation(true);
        StartSimilation(PrepareSimulation());
    }

    /// <summary>Three rounds of person 1 against person 2, whatever is set up, with no progress panel and no log file.</summary>
    public void StartTest()
    {
        if (IsBusy)
        {
            return;
        }

        // The inner braces fill the Teams object that the settings already hold. CreateTeam leaves
        // out a person without a record, so a side can end up empty.
        var match = new MatchSettingsData
        {
            Teams =
            {
                AttaсkerPersons = personComplexStaticDataManager.CreateTeam(1),
                EnemyPersons = personComplexStaticDataManager.CreateTeam(2),
            },
            CountBattles = TestRounds,
        };
        const int mode = (int)BattleSimulatorModeType.OneOnOne;
        StartSimilation(new SimulationData(remoteConstantsManager.TickPeriodMs, mode, startSettings: null, GetMatches([match])));
    }

    /// <summary>Ends a run where it stands; its statistics cover the rounds computed so far.</summary>
    public void StopSimulation()
    {
        // During a run this raises the end event and so leads to HandleSimulationResult, which
        // calls this method again. That inner call finds the processor's data already cleared and
        // raises nothing.
        simulatorProcessor.StopSimulation();
        guiController.ShowPanelSimulation(false);
    }

    public void OnPlayMatchVisual(int matchId)
    {
        // The list may still show the run before, when a new one is under way or failed to report.
        if (!IsBusy && IsReplayable(matchId))
        {
            // IsReplayable has established that a run exists and that the index is in range, hence
            // the null-forgiving operator.
            PlayVisual(simulationInProgress!.Matches[matchId]);
        }
    }

    /// <summary>
    /// Whether a match of the last run has a battle to show: one of its rounds was fought. A match of no rounds, or with
    /// nobody on a side, never was, and a replay of it would be a battle that nobody fought, or one that never ends.
    /// </summary>
    public bool IsReplayable(int matchId) =>
        simulationInProgress?.Matches.ElementAtOrDefault(matchId) is { ComputedRounds.Count: > 0 } match
        && match.Settings.Teams is { AttaсkerPersons.Count: > 0, EnemyPersons.Count: > 0 };

    public void PlayVisual(MatchData matchData)
    {
        var teams = matchData.Settings.Teams;
        battleController.SetBattleData(teams.AttaсkerPersons, teams.EnemyPersons, locationId: 1, battleBrawlData: null);
        battleController.ExecuteBattle(isFreeCost: false);
        guiController.ShowPlayVisulPanel(true);
        // Removing the handler first keeps it attached just once, even when a replay starts before
        // the previous one was over.
        Battles.OnSimulatedBattleShown -= OnReplayOver;
        Battles.OnSimulatedBattleShown += OnReplayOver;
    }

    public void StopPlayVisual()
    {
        // Detached before the battle stops, so that stopping it cannot bring up the notice that
        // the replay is over.
        Battles.OnSimulatedBattleShown -= OnReplayOver;
        guiController.ShowPlayVisulPanel(false);
        Battles.StopBattle();
    }

    protected override void OnStarted()
    {
        // The order matters: InitGUI passes on the persons loaded just before it, and
        // SelectMode(0) indexes the lists that InitModes fills.
        guiController.Construct(this);
        InitModes();
        dataModel.availablePersonsStatic = personComplexStaticDataManager.GetAllPersons();
        InitGUI();
        SelectMode(0);
        Battles.IsSimulatorMode = true;
    }

    protected override void OnDestroyed()
    {
        // Undoes what OnStarted and PlayVisual set on the battle controller, which is injected and
        // not owned here.
        Battles.OnSimulatedBattleShown -= OnReplayOver;
        Battles.StopBattle();
        Battles.IsSimulatorMode = false;
    }

    // A replay opens no end window, so once its winner is shown the overlay says that the replay is over.
    private void OnReplayOver()
    {
        Battles.OnSimulatedBattleShown -= OnReplayOver;
        guiController.ShowReplayEnded();
    }

    /// <summary>
    /// The Id is the position in the list, counted from 0, the same number by which IsReplayable
    /// looks a match up: the third match has Id 2.
    /// </summary>
    private static List<MatchData> GetMatches(List<MatchSettingsData> matchesSettings) =>
        [.. matchesSettings.Select((settings, position) => new MatchData(settings) { Id = position })];

    private static void TakeSimulationUnitsDataFromMode(BattleSimulatorModeData mode)
    {
        var units = mode.SimulationSettings.Unit;
        // ConvertAll makes new lists, so persons added to or removed from the mode later do not
        // change the lists given to the schedule.
        units.AttaсkerPersons = mode.AttackerPersonsSettings.ConvertAll(placed => placed.PersonData);
        units.EnemyPersons = mode.EnemyPersonsSettings.ConvertAll(placed => placed.PersonData);
    }

    private void InitModes()
    {
        // The modes share this one chain, but each gets its own calculator, teams and settings.
        var chain = BattleStatisticCalculator.FullChain(battleLogicManager);
        // The order of these calls decides the mode numbers: 0 is three on three, which OnStarted
        // selects, 1 is one on one and 2 is all on all.
        Add(BattleSimulatorModeType.ThreeOnThree, new ThreeOnThreeMatchSchedule());
        Add(BattleSimulatorModeType.OneOnOne, new OneOnOneMatchSchedule());
        Add(BattleSimulatorModeType.AllOnAll, new AllOnAllMatchSchedule());

        void Add(BattleSimulatorModeType type, IMatchScheduleGenerator schedule)
        {
            simulatorModes.Add(new BattleSimulatorMode(type, schedule, new BattleStatisticCalculator(chain)));
            dataModel.SimulatorModes.Add(new BattleSimulatorModeData
            {
                SimulatorModeType = type,
                SimulationSettings = { Settings = { pathSaveLog = SimulatorReport.GetPathSaveLog() } },
            });
        }
    }

    private void InitGUI()
    {
        guiController.SetAllPersons(dataModel.availablePersonsStatic);
        guiController.SetSimulatorData(dataModel);
    }

    private List<PersonSimulatorData> Side(TeamType team) =>
        team == TeamType.Attacker ? currentModeData.AttackerPersonsSettings : currentModeData.EnemyPersonsSettings;

    private void AddPersonToTeam(TeamType teamType, PersonComplexStaticData personStatic) =>
        Side(teamType).Add(new PersonSimulatorData(teamType, new PersonDynamicData(personStatic)));

    private void RemovePersonFromTeam(TeamType teamType, PersonSimulatorData personData) => Side(teamType).Remove(personData);

    /// <summary>
    /// The edits call this after changing the data, since the lists themselves do not notify the
    /// GUI.
    /// </summary>
    private void UpdateTeamUI() => guiController.SetModeData(currentModeData);

    private SimulationData PrepareSimulation()
    {
        // This must come before GetMatchesSettings, which reads settings.Unit; otherwise the
        // matches would be made from the teams of an earlier run.
        TakeSimulationUnitsDataFromMode(currentModeData);
        var settings = currentModeData.SimulationSettings;
        var matches = GetMatches(GetMatchesSettings(settings));
        return new SimulationData(remoteConstantsManager.TickPeriodMs, currentModeData.SimulatorModeInt, settings, matches);
    }

    private List<MatchSettingsData> GetMatchesSettings(SimulationGlobalSettingsData settings) =>
        currentModeLogic.GetMatches(settings.Unit, settings.GameplaySettings);

    private void StartSimilation(SimulationData run)
    {
        simulationInProgress = run;
        simulatorProcessor.SetData(run.Matches);
        // Subscribed before the start, so that the first progress report is not missed. Each start
        // adds one pair of handlers and the end removes it; the IsBusy check in the callers keeps
        // a second pair from being added during a run.
        simulatorProcessor.OnSimulateEnded += OnSimulationEndedHandler;
        simulatorProcessor.OnProgress += OnSimulationProcessHandler;
        simulatorProcessor.StartSimulation();
    }

    private void OnSimulationProcessHandler(int processedCount, int allCounts)
    {
        App.Log.Info($@"\\\ SIMULATION IN PROGRESS ({processedCount}/{allCounts}) ///");
        guiController.ShowSimulationProcessInfo(processedCount, allCounts);
    }

    private void OnSimulationEndedHandler(List<MatchData> data)
    {
        // Detached before the result is handled, so that the next start finds no handlers left
        // over from this run.
        simulatorProcessor.OnSimulateEnded -= OnSimulationEndedHandler;
        simulatorProcessor.OnProgress -= OnSimulationProcessHandler;
        App.Log.Info(@"\\\ SIMULATION END ///");
        App.Log.Guard(() => HandleSimulationResult(simulationInProgress!));
    }

    private void HandleSimulationResult(SimulationData run)
    {
        // A run that finishes by itself leaves the processor's state at InProgress. Without this
        // call IsBusy would stay true, and new runs and replays would be refused.
        StopSimulation();
        CalculateStatistic(run.Matches);
        // Also false for a run of StartTest, which has no start settings.
        if (run.StartSettings?.Settings is { IsSaveLogToFile: true } log)
        {
            SimulatorReport.SaveToFile(
                SimulatorReport.GetTextStatistic(run.Matches) + SimulatorReport.CreateLogText(run.Matches, log.SaveLogByPerson),
                $"SimulatorLog{run.SimulatorMode}",
                log.pathSaveLog);
        }

        guiController.ShowStatisticPanel(SimulatorReport.GetMatchStatisticListText(run.Matches));
    }

    private void CalculateStatistic(List<MatchData> matches)
    {
        guiController.ShowCalculateStatistic();
        // The calculator is that of the selected mode, also for StartTest, whose match belongs to
        // no set-up.
        matches.ForEach(currentModeLogic.TakeStatistics);
    }
}
