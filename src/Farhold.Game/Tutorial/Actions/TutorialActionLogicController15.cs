using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui;

namespace Farhold.Game.Tutorial.Actions;

/// <summary>While the step runs, rooms show their collect buttons however little they hold.</summary>
public sealed class TutorialActionLogicController15(TutoriaActionlStaticData action) : TutorialActionLogicControllerBase(action)
{
    public override void StartContinuousActivity() =>
        UIService.TutorailUIStatesContainer.IsAlwaysShowResourceIconsFromBase = true;

    public override void StopContinuousActivity() =>
        UIService.TutorailUIStatesContainer.IsAlwaysShowResourceIconsFromBase = false;
}
