using Farhold.Game.Ui.Audio;

namespace Farhold.Game.Ui.SoundPool;

/// <summary>Plays a sound when the toggle on its object turns on.</summary>
public sealed class SoundToggle : Component
{
    public string ID { get; init; } = Sounds.TabClick;

    protected override void OnStarted() => Owner.Require<Toggle>().Changed += OnToggled;

    private void OnToggled(bool isOn)
    {
        if (isOn)
        {
            Sound.Instance?.Play(ID);
        }
    }
}
