/*
 * Clears the UI through the injected window manager when the step starts for the first time,
 * windows before screens; a resumed run leaves open whatever is open.
 */
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tutorial.Actions;

/// <summary>On the first run, closes every window and screen.</summary>
public sealed class TutorialActionLogicController13(TutoriaActionlStaticData action) : TutorialActionLogicControllerBase(action)
{
    [Inject] private readonly WindowManager windowManager = null!;

    public override void StartExecution(bool isFirstExecution)
    {
        if (isFirstExecution)
        {
            windowManager.CloseAllWindows();
            windowManager.CloseAllScreens();
        }
    }
}
