using Farhold.Game.Core.Saving;

namespace Farhold.Game.Ui.Audio;

/// <summary>The player's two switches, as they are saved.</summary>
[SaveType("CurrentAudioSettings")]
public sealed class CurrentAudioSettings
{
    public bool IsMusicEnabled = true;
    public bool IsSoundEnabled = true;
}
