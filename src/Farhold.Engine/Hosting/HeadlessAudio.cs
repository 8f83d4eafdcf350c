using Farhold.Engine.Audio;

namespace Farhold.Engine.Hosting;

/// <summary>An output that decodes nothing and remembers what would have been heard.</summary>
public sealed class HeadlessAudio : IAudioOutput
{
    /// <summary>Every voice started, in order.</summary>
    public List<Voice> Voices { get; } = [];

    /// <summary>The names of the clips started, in order.</summary>
    public IReadOnlyList<string> Played => [.. Voices.Select(voice => voice.Clip.Name)];

    /// <summary>The names of the clips loaded, in order.</summary>
    public List<string> Prepared { get; } = [];

    void IAudioOutput.Prepare(AudioClip clip) => Prepared.Add(clip.Name);

    void IAudioOutput.Play(Voice voice) => Voices.Add(voice);
}
