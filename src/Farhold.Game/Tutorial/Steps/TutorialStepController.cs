using Farhold.Game.Tutorial.Actions;
using Farhold.Game.Tutorial.Script;

namespace Farhold.Game.Tutorial.Steps;

/// <summary>Starts a step's actions and then what it shows, and completes it when the first of them asks.</summary>
public sealed class TutorialStepController(
    ITutorialDynamicData dynamicData,
    ITutorialTypeLogicController tutorialTypeLogic,
    IReadOnlyList<ITutorialActionLogicController> tutorialActions) : ITutorialStepController
{
    // Any call of the start can end the step, from inside or by a trigger. What it has not started by then never starts.
    private bool isStopped;

    public event Action? OnComplited;

    public ITutorialDynamicData DynamicData => dynamicData;

    private IEnumerable<ITutorialActionLogicController> ActionsWhileRunning => tutorialActions.TakeWhile(_ => !isStopped);

    public void StartExecution(bool isFirstExecution)
    {
        foreach (var action in ActionsWhileRunning)
        {
            action.OnNeedFinishStep += OnNeedFinishStepFromActionLogicHandler;
            action.StartExecution(isFirstExecution);
        }

        foreach (var action in ActionsWhileRunning)
        {
            action.StartContinuousActivity();
        }

        if (!isStopped)
        {
            tutorialTypeLogic.OnNeedFinishStep += OnNeedFinishStepFromTypeLogicHandler;
            tutorialTypeLogic.StartExecution();
        }
    }

    public void StopExecution()
    {
        if (isStopped)
        {
            return;
        }

        isStopped = true;

        // The actions go first: closing a dialog can trigger the next step, whose switches must not be reset after it.
        foreach (var action in tutorialActions)
        {
            action.StopContinuousActivity();
        }

        foreach (var action in tutorialActions)
        {
            action.OnNeedFinishStep -= OnNeedFinishStepFromActionLogicHandler;
            action.StopExecution();
        }

        tutorialTypeLogic.OnNeedFinishStep -= OnNeedFinishStepFromTypeLogicHandler;
        tutorialTypeLogic.StopExecution();
    }

    private void OnNeedFinishStepFromActionLogicHandler() => CompliteStep();

    private void OnNeedFinishStepFromTypeLogicHandler() => CompliteStep();

    private void CompliteStep()
    {
        if (!isStopped)
        {
            StopExecution();
            OnComplited?.Invoke();
        }
    }
}
