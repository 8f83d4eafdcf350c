using System.Collections.Concurrent;

namespace Farhold.Engine.Audio;

/// <summary>Sums the voices into one stereo signal. <see cref="Mix"/> belongs to the one thread that feeds the device.</summary>
/// <param name="warn">Told of a clip that cannot be decoded, on that thread.</param>
public sealed class SoftwareMixer(Action<string> warn) : IAudioOutput, IDisposable
{
    public const int SampleRate = 48_000;

    /// <summary>Above this level the sum is squeezed towards full scale instead of being cut off there.</summary>
    private const float Knee = 0.8f;

    private readonly ConcurrentDictionary<AudioClip, Lazy<Vector2[]>> decoded = new();
    private readonly ConcurrentQueue<Voice> started = new();
    private readonly List<Channel> channels = [];

    public void Prepare(AudioClip clip)
    {
        if (!clip.IsStreamed)
        {
            // A failure stays in the lazy value and is reported when the clip is played.
            _ = Task.Run(() => FramesOf(clip));
        }
    }

    public void Play(Voice voice) => started.Enqueue(voice);

    /// <summary>Fills the buffer with the next frames. Changes of gain, and stops, glide over it so as not to click.</summary>
    public void Mix(Span<Vector2> frames)
    {
        while (started.TryDequeue(out var voice))
        {
            channels.Add(new Channel(voice, FramesOf));
        }

        frames.Clear();
        for (var index = channels.Count - 1; index >= 0; index--)
        {
            if (!TryMix(channels[index], frames))
            {
                channels[index].Dispose();
                channels.RemoveAt(index);
            }
        }

        foreach (ref var frame in frames)
        {
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
        }
    }

    public void Dispose() => channels.ForEach(channel => channel.Dispose());

    private static float Limit(float sample) => Math.Abs(sample) <= Knee
        ? sample
        : float.CopySign(Knee + ((1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee))), sample);

    private IEnumerable<Vector2> FramesOf(AudioClip clip) => clip.IsStreamed
        ? ClipDecoder.Decode(clip)
        : decoded.GetOrAdd(clip, static key => new Lazy<Vector2[]>(() => [.. ClipDecoder.Decode(key)])).Value;

    private bool TryMix(Channel channel, Span<Vector2> frames)
    {
        try
        {
            return channel.AddTo(frames);
        }
        catch (Exception failure)
        {
            // The decoder throws all sorts of things at a damaged file, and none of them may end the sound thread.
            warn($"Cannot play {channel.Voice.Clip.Name}: {failure.Message}");
            return false;
        }
    }

    private sealed class Channel(Voice voice, Func<AudioClip, IEnumerable<Vector2>> open) : IDisposable
    {
        private IEnumerator<Vector2>? source;
        private float gain = voice.IsStopped ? 0 : voice.Gain;

        public Voice Voice => voice;

        /// <summary>False once the voice is over.</summary>
        public bool AddTo(Span<Vector2> frames)
        {
            var stopping = voice.IsStopped;
            var target = stopping ? 0 : voice.Gain;
            var step = (target - gain) / frames.Length;
            foreach (ref var frame in frames)
            {
                if (!Advance())
                {
                    return false;
                }

                gain += step;
                frame += source!.Current * gain;
            }

            gain = target;
            return !stopping;
        }

        public void Dispose() => source?.Dispose();

        private bool Advance() => source is null ? Restart() : source.MoveNext() || (voice.Loops && Restart());

        private bool Restart()
        {
            source?.Dispose();
            source = open(voice.Clip).GetEnumerator();
            return source.MoveNext();
        }
    }
}
