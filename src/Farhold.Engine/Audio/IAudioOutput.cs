namespace Farhold.Engine.Audio;

/// <summary>Where a host sends sound. Nothing flows back, so the game behaves the same whether it is heard or not.</summary>
public interface IAudioOutput
{
    /// <summary>The clip was loaded and is likely to be played. Must not block.</summary>
    void Prepare(AudioClip clip);

    void Play(Voice voice);
}
