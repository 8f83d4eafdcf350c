/*
 * Links the title bar's view to the rest of the interface: configuration goes down to the view,
 * and clicks come back through the handlers that SetView attaches. Until SetView has run,
 * configurations and counters are dropped silently.
 */
using Farhold.Game.DevTools.Admins;
using Farhold.Game.Ui.Audio;

namespace Farhold.Game.Ui.TitleBar;

/// <summary>Passes the back request on unless the tutorial forbids it, and opens the settings or the cheats.</summary>
public sealed class TitlePanelUIController(IAudioManager audioManager, AdminUsersManager admins) : ITitlePanelUIController
{
    private const int ClicksForCheats = 5;

    private static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(1);

    private ITitlePanelView? view;
    private DateTime oldClickSettingsButton;
    private int countClickedSettingsButton;

    public event Action? OnCloseButtonClick;

    public bool ShowCheats => admins.IsAdmin || App.IsDev;

    /// <summary>
    /// Call it once per view: a repeat would attach the handlers twice, and one tap would count as
    /// two.
    /// </summary>
    public void SetView(ITitlePanelView view)
    {
        this.view = view;
        view.OnCloseButtonClick += OnBack;
        view.OnSettingButtonClick += OnSettings;
    }

    public void SetScreenConfig(string title, TitlePanelConfig config) => view?.SetScreenConfig(title, config);

    public void SetCounters(IReadOnlyList<int> itemIds) => view?.SetCounters(itemIds, isLower: false);

    private void OnBack()
    {
        if (UIService.TutorailUIStatesContainer.IsCanHandleBtnBack)
        {
            OnCloseButtonClick?.Invoke();
        }
        else
        {
            UIService.CloseTitleBarWindow();
        }
    }

    private void OnSettings()
    {
        audioManager.PlayAudio(Sounds.Tap);
        var now = App.Clock.LocalNow;
        // The gap runs from the previous click, not the first, so five clicks may take four
        // seconds; a longer gap starts again at 1.
        countClickedSettingsButton = now - oldClickSettingsButton <= LongestGap ? countClickedSettingsButton + 1 : 1;
        oldClickSettingsButton = now;
        if (countClickedSettingsButton >= ClicksForCheats && ShowCheats)
        {
            // Without this, a quick sixth click would ask for the cheats again instead of counting
            // as 1.
            countClickedSettingsButton = 0;
            UIService.OpenCheatsWindow();
        }
        else
        {
            UIService.OpenSettingsWindow();
        }
    }
}
