using Farhold.Game.Battle.Engine;
using Farhold.Game.Core;

namespace Farhold.Game.Ui.Audio;

/// <summary>Sounds and music by id, and the player's switches for them.</summary>
public interface IAudioManager : IGameLifeCycle
{
    bool IsMusicEnabled { get; }

    bool IsSoundEnabled { get; }

    /// <summary>Plays a sound over whatever is playing. An id starts at most once in a frame; an empty one is ignored.</summary>
    void PlayAudio(string? id);

    /// <summary>Loads the sounds of the units' abilities, so that the battle does not wait for them.</summary>
    void PreloadSoundsForUnits(IEnumerable<BattleDataModel.BattleUnitDynamicData> units);

    /// <summary>Fades the present track out and this one in. The last request wins.</summary>
    void PlayMusic(string id);

    void SetSoundEnabled(bool value);

    void SetMusicEnabled(bool value);
}
