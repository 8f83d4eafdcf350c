using Farhold.Engine.Audio;

namespace Farhold.Game.Ui.SoundPool;

/// <summary>A source of the pool, and the sound that it played last.</summary>
internal sealed class AudioSourceItem(AudioSource source, SoundElement element)
{
    public AudioSource source { get; } = source;

    public SoundElement element { get; set; } = element;
}
