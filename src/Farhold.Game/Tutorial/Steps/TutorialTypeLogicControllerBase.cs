using Farhold.Game.Tutorial.Script;

namespace Farhold.Game.Tutorial.Steps;

/// <summary>Shows something until the player is done with it or the step is stopped, whichever comes first.</summary>
public abstract class TutorialTypeLogicControllerBase(ITutorialDynamicData tutorialDynamicData) : ITutorialTypeLogicController
{
    private bool isInProgress;

    public event Action? OnNeedFinishStep;

    protected ITutorialDynamicData Step => tutorialDynamicData;

    public void StartExecution()
    {
        isInProgress = true;
        Show();
    }

    public void StopExecution()
    {
        if (isInProgress)
        {
            isInProgress = false;
            Dismiss();
        }
    }

    protected virtual void Show()
    {
    }

    /// <summary>The step has ended some other way while this was still shown.</summary>
    protected virtual void Dismiss()
    {
    }

    protected void Finish()
    {
        if (isInProgress)
        {
            isInProgress = false;
            OnNeedFinishStep?.Invoke();
        }
    }
}
