namespace Farhold.Game.Ui.SoundPool;

/// <summary>The sounds that <see cref="Sound"/> knows. Field names are the JSON keys.</summary>
public sealed class SoundConfig
{
    /// <summary>How many sources the pool keeps while they are idle.</summary>
    public int countAudioSources;

    /// <summary>The sounds; of two with one id the first counts.</summary>
    public List<SoundElement> sounds = [];
}
