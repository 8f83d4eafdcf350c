using Farhold.Game.Tutorial.Script;

namespace Farhold.Game.Tutorial.Actions;

/// <summary>An action that does nothing. The number in a subclass's name is its <c>action_type</c> in the script.</summary>
public abstract class TutorialActionLogicControllerBase(TutoriaActionlStaticData tutorialActionStaticData)
    : ITutorialActionLogicController
{
    public event Action? OnNeedFinishStep;

    protected IReadOnlyList<int> Parameters => tutorialActionStaticData.parameters;

    public virtual void StartExecution(bool isFirstExecution)
    {
    }

    public virtual void StopExecution()
    {
    }

    public virtual void StartContinuousActivity()
    {
    }

    public virtual void StopContinuousActivity()
    {
    }

    protected void FinishStep() => OnNeedFinishStep?.Invoke();
}
