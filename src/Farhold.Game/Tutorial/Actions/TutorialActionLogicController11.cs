/*
 * Turns a shared UI flag off when the step's continuous activity starts and back on when it stops;
 * stopping writes true whatever the flag held before.
 */
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui;

namespace Farhold.Game.Tutorial.Actions;

/// <summary>While the step runs, rooms hide their collect buttons.</summary>
public sealed class TutorialActionLogicController11(TutoriaActionlStaticData action) : TutorialActionLogicControllerBase(action)
{
    public override void StartContinuousActivity() =>
        UIService.TutorailUIStatesContainer.IsCanShowResourceIconsFromBase = false;

    public override void StopContinuousActivity() =>
        UIService.TutorailUIStatesContainer.IsCanShowResourceIconsFromBase = true;
}
