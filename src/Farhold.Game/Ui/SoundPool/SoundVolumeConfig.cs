using Farhold.Game.Core.Saving;

namespace Farhold.Game.Ui.SoundPool;

/// <summary>The saved switches of <see cref="Sound"/>. They are not those of the settings window.</summary>
[SaveType("SoundVolumeConfig")]
public sealed class SoundVolumeConfig
{
    /// <summary>Whether effects are silent.</summary>
    public bool isMuteSound;

    /// <summary>Whether music is silent.</summary>
    public bool isMuteMusic;
}
