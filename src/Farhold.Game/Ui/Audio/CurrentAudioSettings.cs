namespace Farhold.Game.Ui.Audio;

/// <summary>The player's two switches, as they are saved.</summary>
public sealed class CurrentAudioSettings
{
    public bool IsMusicEnabled = true;
    public bool IsSoundEnabled = true;
}
