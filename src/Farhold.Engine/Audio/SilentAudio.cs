namespace Farhold.Engine.Audio;

/// <summary>The output of a machine without a sound card.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public void Prepare(AudioClip clip)
    {
    }

    public void Play(Voice voice)
    {
    }
}
