using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui;

namespace Farhold.Game.Tutorial.Actions;

/// <summary>While the step runs, the selection in the battles list cannot be changed.</summary>
public sealed class TutorialActionLogicController4(TutoriaActionlStaticData action) : TutorialActionLogicControllerBase(action)
{
    public override void StartContinuousActivity() =>
        UIService.TutorailUIStatesContainer.IsCanSelectBattleInBattlesList = false;

    public override void StopContinuousActivity() =>
        UIService.TutorailUIStatesContainer.IsCanSelectBattleInBattlesList = true;
}
