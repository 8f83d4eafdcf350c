using System.Collections.Concurrent;

namespace Farhold.Engine.Audio;

/// <summary>Sums the voices into one stereo signal. <see cref="Mix"/> belongs to the one thread that feeds the device.</summary>
/// <param name="warn">Told of a clip that cannot be decoded, on that thread.</param>
public sealed class SoftwareMixer(Action<string> warn) : IAudioOutput, IDisposable
{
    public const int SampleRate = 48_000;

    /// <summary>Above this level the sum is squeezed towards full scale instead of being cut off there.</summary>
    private const float Knee = 0.8f;

    /// <summary>Room for the frames that resampling may add beyond a clip's stated length.</summary>
    private const int BlockSlack = 64;

    private readonly ConcurrentDictionary<AudioClip, Lazy<Vector2[]>> decoded = new();
    private readonly ConcurrentDictionary<AudioClip, long> lastUsed = new();
    private readonly ConcurrentQueue<Voice> started = new();
    private readonly List<Channel> channels = [];

    /// <summary>The number of clips held decoded.</summary>
    internal int DecodedCount => decoded.Count;

    public void Prepare(AudioClip clip)
    {
        if (!clip.IsStreamed)
        {
            lastUsed[clip] = Environment.TickCount64;

            // A failure stays in the lazy value and is reported when the clip is played.
            _ = Task.Run(() => Decoded(clip));
        }
    }

    /// <summary>
    /// Lets go of the decoded frames of the clips neither prepared nor played since then (in
    /// <see cref="Environment.TickCount64"/>'s milliseconds). Such a clip, played again, is decoded as it plays, and held decoded
    /// again from then on.
    /// </summary>
    public void LetGoOfUnusedSince(long since)
    {
        foreach (var (clip, used) in lastUsed)
        {
            if (used < since)
            {
                decoded.TryRemove(clip, out _);
            }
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

    private IEnumerable<Vector2> FramesOf(AudioClip clip)
    {
        if (clip.IsStreamed)
        {
            return ClipDecoder.Decode(clip);
        }

        lastUsed[clip] = Environment.TickCount64;
        if (decoded.TryGetValue(clip, out var whole))
        {
            // One still being decoded would keep this thread waiting, and the card would run dry.
            if (whole.IsValueCreated)
            {
                return whole.Value;
            }
        }
        else
        {
            // Let go of before: a worker holds the frames whole again.
            _ = Task.Run(() => Decoded(clip));
        }

        // Meanwhile the same frames, decoded on this thread as they play.
        return ClipDecoder.Decode(clip);
    }

    private Vector2[] Decoded(AudioClip clip) =>
        decoded.GetOrAdd(clip, static key => new Lazy<Vector2[]>(() => DecodeWhole(key))).Value;

    // Gathered in a list of about the clip's length: collected into an array of unknown length, the frames would pass through
    // pooled buffers as large as the clip, which the pool then keeps.
    private static Vector2[] DecodeWhole(AudioClip clip)
    {
        var frames = new List<Vector2>((int)(clip.Length * SampleRate) + BlockSlack);
        frames.AddRange(ClipDecoder.Decode(clip));
        return [.. frames];
    }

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
