/*
 * Joins the simulator's controls to its controller and shows what the controller sends back.
 * Construct wires the buttons, the dropdown and the inputs; SetModeData then fills the two sides
 * and points settingsData at the given mode's own record, which the count field and the log
 * toggles edit in place. Rows for persons and matches are instantiated from templates, and their
 * events go straight to the controller. One panel shows progress, another lists the match texts,
 * and a replay swaps the simulator panel for its own.
 */
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.DevTools.Simulator.Screen;

/// <summary>The simulator's screen. It edits the selected mode's settings, and hands all else to the controller.</summary>
public sealed class BattleSimulatorGUI : Component
{
    /// <summary>
    /// The rows of both sides, remembered so that the next SetTeamPersons can discard them.
    /// </summary>
    private readonly List<PersonSimulatorSettingsUI> placedItems = [];
    private BattleSimulatorController battleSimulatorController = null!;
    /// <summary>
    /// A throwaway record until SetSettings supplies a mode's own; edits made before that reach no
    /// mode.
    /// </summary>
    private SimulationGlobalSettingsData settingsData = new();

    public required Template personStaticItem_Prf { get; init; }

    public required Template personrSettingsItem_Prf { get; init; }

    public required Dropdown modeDropdown { get; init; }

    public required Button startSimulationBtn { get; init; }

    public required Button stopSimulationBtn { get; init; }

    public required Button startTestBtn { get; init; }

    public required TextField countBattlesInput { get; init; }

    public required Toggle isSaveLogToggle { get; init; }

    public required Toggle logByPersonToggle { get; init; }

    public required SceneObject personsStaticScrollContent { get; init; }

    public required SceneObject attackerScrollContent { get; init; }

    public required SceneObject enemyScrollContent { get; init; }

    public required SceneObject simulationInProgressPanel { get; init; }

    public required Label simulationProcessInfoLable { get; init; }

    public required SceneObject statisticPanel { get; init; }

    /// <summary>The heading above the matches.</summary>
    public required Label statisticTextLable { get; init; }

    public required Button closeStatisticBtn { get; init; }

    public required Button openStatisticBtn { get; init; }

    public required Template statisticItemsUIPrf { get; init; }

    public required SceneObject statisticItemsContainer { get; init; }

    public required Button stopPlayVisualBtn { get; init; }

    /// <summary>Everything but <see cref="playVisualPanel"/>.</summary>
    public required SceneObject simulatorPanel { get; init; }

    public required SceneObject playVisualPanel { get; init; }

    /// <summary>On <see cref="playVisualPanel"/>, once the replayed battle has been fought to its end.</summary>
    public required SceneObject replayEndedNote { get; init; }

    /// <summary>Connects the controls to the controller. Call it once, before all else.</summary>
    public void Construct(BattleSimulatorController battleSimulatorController)
    {
        // Kept because rows made later subscribe to it and ask it about replays; showing persons
        // or statistics before this is set would meet a null.
        this.battleSimulatorController = battleSimulatorController;
        modeDropdown.Changed += battleSimulatorController.SelectMode;
        startSimulationBtn.Clicked += battleSimulatorController.ExecuteSimulation;
        stopSimulationBtn.Clicked += battleSimulatorController.StopSimulation;
        startTestBtn.Clicked += battleSimulatorController.StartTest;
        stopPlayVisualBtn.Clicked += battleSimulatorController.StopPlayVisual;
        countBattlesInput.EditEnded += OnChangeBattleCountGandler;
        isSaveLogToggle.Changed += OnSetLogHandler;
        logByPersonToggle.Changed += OnSetLogByPersonHandler;
        closeStatisticBtn.Clicked += CloseStatisticPanel;
        openStatisticBtn.Clicked += () => ShowStatisticPanel(null);
    }

    /// <summary>
    /// Only appends rows, so a second call with the same persons would list each of them twice.
    /// </summary>
    public void SetAllPersons(IReadOnlyList<PersonComplexStaticData> personsStatic)
    {
        foreach (var person in personsStatic)
        {
            CreatePersonStaticItem(person);
        }
    }

    public void SetSimulatorData(BattleSimulatorData data) => FillModeDropDown(data.SimulatorModes);

    /// <summary>
    /// The options keep the order of the list, so a position in the dropdown matches the index of a
    /// mode in SimulatorModes.
    /// </summary>
    public void FillModeDropDown(List<BattleSimulatorModeData> modeDatas) =>
        modeDropdown.Options = modeDatas.ConvertAll(mode => mode.SimulatorModeType.ToString());

    public void SetModeData(BattleSimulatorModeData modeData)
    {
        SetTeamPersons(modeData.AttackerPersonsSettings, modeData.EnemyPersonsSettings);
        SetSettings(modeData.SimulationSettings);
    }

    /// <summary>
    /// Rebuilds both sides from scratch instead of comparing them with what is shown. The old rows
    /// must go before the list is cleared, since it holds the only references kept here.
    /// </summary>
    public void SetTeamPersons(List<PersonSimulatorData> attackerPersons, List<PersonSimulatorData> enemyPersons)
    {
        placedItems.ForEach(item => item.Discard());
        placedItems.Clear();
        placedItems.AddRange(attackerPersons.Concat(enemyPersons).Select(CreatePersonSettingsItem));
    }

    public void SetSettings(SimulationGlobalSettingsData settingsData)
    {
        // The field changes first, because UpdateGUI fills the controls from it; in the other
        // order they would show the previous mode's values.
        this.settingsData = settingsData;
        UpdateGUI();
    }

    public void ShowPanelSimulation(bool isShow)
    {
        // Hiding also empties the label, so the next run does not open with the last figures of
        // this one.
        if (!isShow)
        {
            simulationProcessInfoLable.Text = "";
        }

        simulationInProgressPanel.SetActive(isShow);
    }

    public void ShowSimulationProcessInfo(int countDone, int countAll) =>
        simulationProcessInfoLable.Text = $"Боев обработано: {countDone} /  {countAll} ";

    /// <summary>
    /// Uses the same label as the count of battles, so it replaces those figures while the panel
    /// stays up.
    /// </summary>
    public void ShowCalculateStatistic() => simulationProcessInfoLable.Text = "Люрабатываем статистику боев...";

    /// <param name="matchesStatStr">One text for each match; null keeps those of the last run.</param>
    public void ShowStatisticPanel(List<string>? matchesStatStr)
    {
        if (matchesStatStr is not null)
        {
            // The rows of the previous run go first, or the new ones would be added below them.
            statisticItemsContainer.DestroyChildren();
            // A row's id is its text's position, counted from 0, so the texts must come in the
            // order of the run's matches: the third text gets id 2 and asks to replay match 2.
            foreach (var (id, text) in matchesStatStr.Index())
            {
                var item = statisticItemsUIPrf.Instantiate<MatchStatisticItemUI>(statisticItemsContainer);
                (item.MatchId, item.Owner.Name) = (id, $"Match{id}");
                item.SetStatisticText(text);
                item.OnPlayMatchVisual += battleSimulatorController.OnPlayMatchVisual;
                // Asked once, when the row is built; a match that cannot be replayed keeps its
                // text but loses its button.
                item.PlayViaualBtn.Owner.SetActive(battleSimulatorController.IsReplayable(id));
            }
        }

        statisticPanel.SetActive(true);
    }

    public void CloseStatisticPanel() => statisticPanel.SetActive(false);

    public void ShowPlayVisulPanel(bool isShow)
    {
        simulatorPanel.SetActive(!isShow);
        playVisualPanel.SetActive(isShow);
        // Cleared on entering and on leaving, so a new replay never starts with the note of the
        // last one.
        replayEndedNote.SetActive(false);
    }

    public void ShowReplayEnded() => replayEndedNote.SetActive(true);

    public void SetStatisticText(string str) => statisticTextLable.Text = str;

    private void CreatePersonStaticItem(PersonComplexStaticData personData)
    {
        var item = personStaticItem_Prf.Instantiate<PersonSimulatorStaticUI>(personsStaticScrollContent);
        item.SetData(personData);
        item.OnAddPersonToTeam += battleSimulatorController.OnAddPersonToTeam;
    }

    private PersonSimulatorSettingsUI CreatePersonSettingsItem(PersonSimulatorData personData)
    {
        // Any team other than Attacker lands in the enemy column, NONE included.
        var side = personData.Team == TeamType.Attacker ? attackerScrollContent : enemyScrollContent;
        var item = personrSettingsItem_Prf.Instantiate<PersonSimulatorSettingsUI>(side);
        item.PersonData = personData;
        item.OnRemovePerson += battleSimulatorController.OnRemovePersonRfomTeam;
        item.OnSetNewItems += battleSimulatorController.OnSetNewItems;
        return item;
    }

    /// <summary>
    /// Copies the record into the controls, never the other way round.
    /// </summary>
    private void UpdateGUI()
    {
        countBattlesInput.Text = $"{settingsData.GameplaySettings.CountBattles}";
        isSaveLogToggle.IsOn = settingsData.Settings.IsSaveLogToFile;
        logByPersonToggle.IsOn = settingsData.Settings.SaveLogByPerson;
    }

    private void OnChangeBattleCountGandler(string newString)
    {
        App.Log.Info($"NEW BATTLE COUNT : {newString}");
        // Text that is no int, such as "abc", an empty field or 3000000000, leaves the record
        // alone. A negative number does parse and is stored; a match made with -5 then gets 0
        // rounds.
        if (int.TryParse(newString, out var count))
        {
            settingsData.GameplaySettings.CountBattles = count;
        }
        else
        {
            // Puts the stored count back in the field, so the screen does not show a number that
            // no run would use.
            UpdateGUI();
        }
    }

    private void OnSetLogHandler(bool isSelected)
    {
        App.Log.Info($"SET LOG : {isSelected}");
        // Written to the mode's own record, so the choice stays with that mode when another one is
        // shown.
        settingsData.Settings.IsSaveLogToFile = isSelected;
    }

    private void OnSetLogByPersonHandler(bool isSelected)
    {
        App.Log.Info($"SET LOG BY PERSON : {isSelected}");
        settingsData.Settings.SaveLogByPerson = isSelected;
    }
}
