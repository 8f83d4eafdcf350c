/*
 * Hands the dialog to the dialogs controller with Finish as its callback, and closes the screen
 * opened last if the step ends before that.
 */
using Farhold.Game.Persons.Dialogs;
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tutorial.Steps;

/// <summary>Plays the dialog that the step's first parameter names. Without such a dialog, the step just waits.</summary>
public sealed class TutorialTypeLogicDialogController(ITutorialDynamicData step) : TutorialTypeLogicControllerBase(step)
{
    [Inject] private readonly IDialogsController dialogsController = null!;
    [Inject] private readonly WindowManager windowManager = null!;

    protected override void Show()
    {
        if (Step.StaticData.parameters is [var dialogId, ..])
        {
            dialogsController.ShowDialog(DialogDataModel.DialogAppearEventType.OTHER, [dialogId], Finish);
        }
    }

    protected override void Dismiss()
    {
        // Without a parameter Show opened nothing. The base has already cleared its flag, so a
        // Finish raised by the closing is ignored.
        if (Step.StaticData.parameters.Count > 0)
        {
            windowManager.OpenedScreens.Keys.LastOrDefault()?.Close();
        }
    }
}
