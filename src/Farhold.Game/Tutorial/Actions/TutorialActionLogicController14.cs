/*
 * Raises the base class's finish event from within StartExecution when the step is resumed; a
 * first run does nothing here.
 */
using Farhold.Game.Tutorial.Script;

namespace Farhold.Game.Tutorial.Actions;

/// <summary>Skips the step on a resumed run.</summary>
public sealed class TutorialActionLogicController14(TutoriaActionlStaticData action) : TutorialActionLogicControllerBase(action)
{
    public override void StartExecution(bool isFirstExecution)
    {
        if (!isFirstExecution)
        {
            FinishStep();
        }
    }
}
