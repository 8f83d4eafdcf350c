using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Ui.Settings;

/// <summary>The decisions of the settings window.</summary>
public interface ISettingsWindowUIController : IControllerUI<ISettingsWindowUIView>;

/// <summary>Shows the stored switches before the window begins to listen to them.</summary>
public sealed class SettingsWindowUiController(IAudioManager audioManager)
    : ControllerUI<ISettingsWindowUIView>, ISettingsWindowUIController
{
    protected override void OnOpened()
    {
        View.SetMusicEnabled(audioManager.IsMusicEnabled);
        View.SetSoundEnabled(audioManager.IsSoundEnabled);
        View.SetParams(null);
    }
}
