using Farhold.Game.Ui.Audio;

namespace Farhold.Game.Ui.TitleBar;

/// <summary>Passes the back request on unless the tutorial forbids it, and opens the settings.</summary>
public sealed class TitlePanelUIController(IAudioManager audioManager) : ITitlePanelUIController
{
    private ITitlePanelView? view;

    public event Action? OnCloseButtonClick;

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
    }

    private void OnSettings()
    {
        audioManager.PlayAudio(Sounds.Tap);
        UIService.OpenSettingsWindow();
    }
}
