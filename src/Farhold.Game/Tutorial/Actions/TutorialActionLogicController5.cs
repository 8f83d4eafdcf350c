using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui;

namespace Farhold.Game.Tutorial.Actions;

/// <summary>While the step runs, the back button and Escape do nothing.</summary>
public sealed class TutorialActionLogicController5(TutoriaActionlStaticData action) : TutorialActionLogicControllerBase(action)
{
    public override void StartContinuousActivity() => UIService.TutorailUIStatesContainer.IsCanHandleBtnBack = false;

    public override void StopContinuousActivity() => UIService.TutorailUIStatesContainer.IsCanHandleBtnBack = true;
}
