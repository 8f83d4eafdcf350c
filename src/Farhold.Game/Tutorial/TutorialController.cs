/*
 * Runs the tutorial one step at a time. A battle's end, the first launch or an opened screen is
 * matched against the script's triggers; a match finishes the current step and starts another, and
 * a step that completes by itself leads to its next_tutor. StartTutorial builds the step's
 * controller from two tables of factories, and FinishCurrentTutorial stops it, saves the end and
 * grants the rewards. The field currentTutorialStep says which step runs; since calls re-enter, it
 * is set before a step starts and cleared before one stops.
 */
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.Startup;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Sdk.Analytics.Catalogue;
using Farhold.Game.Tutorial.Actions;
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Tutorial.Steps;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tutorial;

/// <inheritdoc cref="ITutorialController"/>
/// <remarks>It re-enters: starting or stopping a step opens and closes screens, which are triggers themselves.</remarks>
public sealed class TutorialController(
    ITutorialDataManager progress,
    IInventoryController inventory,
    IBattleController battles,
    WindowManager windowManager,
    AnalyticsManager analytics) : ITutorialController
{
    private const int EitherTeam = 0;

    /// <summary>
    /// A step whose type has no entry is not started. These are factories because the logic of a
    /// run keeps state.
    /// </summary>
    private readonly Dictionary<TutorialType, TypeLogicFactory> typeLogicControllers = new()
    {
        [TutorialType.None] = step => new TutorialTypeLogicWaitingController(step),
        [TutorialType.DIALOG] = step => new TutorialTypeLogicDialogController(step),
        [TutorialType.FULLSCREEN] = step => new TutorialTypeLogicFullScreenController(step),
        [TutorialType.CENTER] = step => new TutorialTypeLogicCenterController(step),
        [TutorialType.MARKER] = step => new TutorialTypeLogicMarkerController(step),
        [TutorialType.WAITING] = step => new TutorialTypeLogicWaitingController(step),
        [TutorialType.STOP] = step => new TutorialTypeLogicStopController(step),
    };

    private readonly Dictionary<int, ActionFactory> actionLogicControllers = new()
    {
        [1] = action => new TutorialActionLogicController1(action),
        [2] = action => new TutorialActionLogicController2(action),
        [3] = action => new TutorialActionLogicController3(action),
        [4] = action => new TutorialActionLogicController4(action),
        [5] = action => new TutorialActionLogicController5(action),
        [6] = action => new TutorialActionLogicController6(action),
        [7] = action => new TutorialActionLogicController7(action),
        [8] = action => new TutorialActionLogicController8(action),
        [9] = action => new TutorialActionLogicController9(action),
        [10] = action => new TutorialActionLogicController10(action),
        [11] = action => new TutorialActionLogicController11(action),
        [12] = action => new TutorialActionLogicController12(action),
        [13] = action => new TutorialActionLogicController13(action),
        [14] = action => new TutorialActionLogicController14(action),
        [15] = action => new TutorialActionLogicController15(action),
    };

    /// <summary>
    /// Null while no step runs. The completion handler compares with it to tell whether its step is
    /// still the current one.
    /// </summary>
    private ITutorialStepController? currentTutorialStep;
    /// <summary>
    /// Checked in StartTutorial alone: switching it off lets a running step go on and finish, but
    /// no other begins.
    /// </summary>
    private bool isEnable = true;

    private delegate ITutorialTypeLogicController TypeLogicFactory(ITutorialDynamicData step);

    private delegate ITutorialActionLogicController ActionFactory(TutoriaActionlStaticData action);

    /// <summary>
    /// Call it once: another call would add the handlers again, and one event would then be handled
    /// twice.
    /// </summary>
    public void Init()
    {
        battles.OnBattleEnd += OnBattleEndHandler;
        App.Scenes.FindFirst<StartApplication>()?.OnFirstLaunchMainBaseSceneWithFirstLaunchApp +=
            OnFirstLaunchMainBaseSceneWithFirstLaunchAppHandler;
        windowManager.OnOpenView += OnOpenWindowHandler;
    }

    public void Dispose()
    {
    }

    public void SetEnable(bool isEnable) => this.isEnable = isEnable;

    public void ExecuteLastNotFinishedStepIfExist()
    {
        // The main screen's opening may have triggered a step a moment ago. That one is running, not interrupted.
        if (currentTutorialStep is null && progress.GetCurrentTutorial() is { } interrupted)
        {
            StartTutorial(interrupted.Id);
        }
    }

    private static T Injected<T>(T logic)
        where T : class
    {
        // The logic is made with new, so its injected fields stay null until this call, which must
        // come before the start.
        ContainerManager.maxContainer.Inject(logic);
        return logic;
    }

    /// <summary>
    /// A step with trigger parameters [7, 0] starts after battle 7 whoever wins; with [7, 2] only
    /// when team 2 wins.
    /// </summary>
    private void OnBattleEndHandler(int battleId, int winTeamNum) =>
        StartTutorialStepFromTriggerIfExist(TutorialTrigger.BattleEnd, [battleId, winTeamNum]);

    private void OnFirstLaunchMainBaseSceneWithFirstLaunchAppHandler() =>
        StartTutorialStepFromTriggerIfExist(TutorialTrigger.FirstLaunch, []);

    /// <summary>
    /// The last started id is read at the moment of opening: [3, 12] matches screen 3 only while
    /// step 12 is the latest to have started.
    /// </summary>
    private void OnOpenWindowHandler(ScreenId screenId) =>
        StartTutorialStepFromTriggerIfExist(TutorialTrigger.ScreenOpened, [screenId.Id, progress.LastStartedTutorialId]);

    private void StartTutorialStepFromTriggerIfExist(TutorialTrigger triggerType, List<int> parametres)
    {
        if (GetTutorialStepByTriggerType(triggerType, parametres) is not { } step)
        {
            return;
        }

        App.Log.Info($"TutorialController. Try Start Tutorial StepId: {step.Id} Trigger Type: {(int)triggerType}");
        parametres.ForEach(value => App.Log.Info($"TutorialController. TriggerPrametr: {value}"));
        StopCurrentAndStartNextOrTriggeredTutorialStep(step.Id);
    }

    // The first match counts, even if it has ended.
    private ITutorialDynamicData? GetTutorialStepByTriggerType(TutorialTrigger triggerType, List<int> parametres) =>
        progress.AllTutorialsReadOnly.FirstOrDefault(step => step.StaticData.trigger_type == triggerType
            && (triggerType, step.StaticData.trigger_parameters, parametres) switch
            {
                (TutorialTrigger.FirstLaunch, _, _) => true,
                (TutorialTrigger.BattleEnd, [var ownBattle, var ownWinner, ..], [var battle, var winner]) =>
                    ownBattle == battle && (ownWinner == EitherTeam || ownWinner == winner),
                (TutorialTrigger.ScreenOpened, [var ownScreen, var ownLast, ..], [var screen, var last]) =>
                    ownScreen == screen && ownLast == last,
                _ => false,
            });

    private void StopCurrentAndStartNextOrTriggeredTutorialStep(int triggeredTutorialId)
    {
        // A current step with a successor keeps its chain. If step 5 names 6 as next and a trigger
        // asks for 9, step 5 is finished and 6 is tried, not 9. With no current step the
        // comparison is with null, which is false.
        if (currentTutorialStep?.DynamicData.StaticData.next_tutor > 0)
        {
            FinishCurrentTutorial(isStartNextIfExist: true);
            App.Log.Error("TutorialController.StartNextOrTriggeredTutorialStep(): При попытке запустить новый шаг туториала, "
                + "обнаружено, что в текущем указан NEXT, он и был запущен, вместо требуемого!");
            return;
        }

        FinishCurrentTutorial(isStartNextIfExist: false);
        StartTutorial(triggeredTutorialId);
    }

    private void StartTutorial(int tutorialId)
    {
        if (!isEnable)
        {
            return;
        }

        // Stopping one step can trigger another.
        while (currentTutorialStep is not null)
        {
            FinishCurrentTutorial(isStartNextIfExist: false);
        }

        // An unknown id, an ended step or a type without a factory starts nothing, and leaves the
        // last started step's record as it was.
        if (progress.GetTutorialById(tutorialId) is not { IsEnded: false } state
            || !typeLogicControllers.TryGetValue(state.StaticData.tutor_type, out var createTypeLogic))
        {
            return;
        }

        // On a resumed run this is the step itself, so a second relaunch is the way out of one that cannot be finished.
        progress.SetTutorialEnded(progress.LastStartedTutorialId);

        // The field is set before the start, since an action may open a screen at once and the
        // trigger must find this step as current.
        var step = currentTutorialStep = new TutorialStepController(
            state, Injected(createTypeLogic(state)), GetTutorialActionsOrdered(state.StaticData.actions));
        // The handler keeps its own reference to the step, as the field may hold another by the
        // time the event comes.
        step.OnComplited += () => OnCurrentTutorialStepComplited(step);

        // Read before SetTutorialStarted, which sets the flag on this same record.
        var isFirstExecution = !state.IsStarted;
        App.Log.Info($"Tutorial. Start Step ({(isFirstExecution ? "First" : "No First")}): {tutorialId}");
        if (isFirstExecution)
        {
            progress.SetTutorialStarted(tutorialId);
            progress.LastStartedTutorialId = tutorialId;
        }

        step.StartExecution(isFirstExecution);
        analytics.SendTutorialStepStart(tutorialId);
    }

    /// <summary>
    /// Keeps the script's order and drops unknown action types. The whole list is built here, so
    /// the actions are injected before the first of them starts.
    /// </summary>
    private List<ITutorialActionLogicController> GetTutorialActionsOrdered(List<TutoriaActionlStaticData> actions) =>
    [
        .. actions.Where(action => actionLogicControllers.ContainsKey(action.action_type))
            .Select(action => Injected(actionLogicControllers[action.action_type](action))),
    ];

    private void OnCurrentTutorialStepComplited(ITutorialStepController step)
    {
        // A trigger may have finished it while it was closing its screen.
        if (step == currentTutorialStep)
        {
            FinishCurrentTutorial(isStartNextIfExist: true);
        }
    }

    private void FinishCurrentTutorial(bool isStartNextIfExist)
    {
        if (currentTutorialStep is not { } step)
        {
            return;
        }

        // Cleared first, so that a trigger which the stop fires cannot finish the step, and pay for it, again.
        currentTutorialStep = null;
        var record = step.DynamicData.StaticData;
        App.Log.Info($"Tutorial. Stop Step: {record.tutor_id}");
        // Does nothing more if the step completed by itself, because its controller has stopped
        // already.
        step.StopExecution();
        // Saved before the successor is looked up, so a step that names itself as next has ended
        // and does not run again.
        progress.SetTutorialEnded(record.tutor_id);
        analytics.SendTutorialStepStop(record.tutor_id);
        var rewards = record.rewards.ConvertAll(reward => inventory.CreateItem(reward.item_id, reward.count));
        inventory.AddItems(rewards, InventoryItemSender.Tutorial);

        // Checked here as well as in StartTutorial, which would first finish a step that a trigger
        // began during the stop, even if the successor turned out to have ended.
        if (isStartNextIfExist && record.next_tutor > 0 && progress.GetTutorialById(record.next_tutor) is { IsEnded: false })
        {
            StartTutorial(record.next_tutor);
        }
    }
}
