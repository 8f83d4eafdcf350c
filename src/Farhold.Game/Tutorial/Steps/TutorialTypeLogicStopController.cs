/*
 * Ends the step from inside its own start, by calling Finish in Show.
 */
using Farhold.Game.Tutorial.Script;

namespace Farhold.Game.Tutorial.Steps;

/// <inheritdoc cref="TutorialType.STOP"/>
public sealed class TutorialTypeLogicStopController(ITutorialDynamicData step) : TutorialTypeLogicControllerBase(step)
{
    protected override void Show() => Finish();
}
