using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tutorial.Steps;

/// <summary>Shows the overlay of the step's type until the player clicks it away.</summary>
public abstract class TutorialTypeLogicOverlayController(ITutorialDynamicData step) : TutorialTypeLogicControllerBase(step)
{
    [Inject] private readonly WindowManager windowManager = null!;

    // However the player closed it, the step is done.
    protected override void Show() => UIService.OpenTutorial(Step, isTapToUIElement => Finish());

    protected override void Dismiss() => windowManager.CloseTutor();
}
