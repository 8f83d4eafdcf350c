using Farhold.Engine.Audio;
using SDL;

namespace Farhold.Desktop;

/// <summary>
/// Keeps the sound card supplied from a thread of its own. It mixes a little ahead rather than in the card's callback, so
/// that neither a long frame nor a garbage collection is heard.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockFrames = SoftwareMixer.SampleRate / 100;
    private const int FramesAhead = 5 * BlockFrames;
    private const int RestMilliseconds = 5;

    private readonly SDL_AudioStream* stream;
    private readonly SoftwareMixer mixer;
    private readonly Thread feeder;

    // Unset while the card is paused, so that the feeder sleeps instead of looking at a full queue every few milliseconds.
    private readonly ManualResetEventSlim playing = new(initialState: true);
    private volatile bool closing;

    private SoundDevice(SDL_AudioStream* stream, SoftwareMixer mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
        SetPaused(false);
    }

    public IAudioOutput Output => mixer;

    /// <summary>Null on a machine without a sound card.</summary>
    public static SoundDevice? TryOpen(Action<string> warn)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoftwareMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        return stream == null ? null : new SoundDevice(stream, new SoftwareMixer(warn));
    }

    /// <summary>Lets go of the decoded sounds that nothing prepared or played since then.</summary>
    public void LetGoOfUnusedSince(long milliseconds) => mixer.LetGoOfUnusedSince(milliseconds);

    /// <summary>A paused card takes nothing from the queue, so every voice resumes where it was.</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
        {
            playing.Reset();
            SDL_PauseAudioStreamDevice(stream);
        }
        else
        {
            SDL_ResumeAudioStreamDevice(stream);
            playing.Set();
        }
    }

    public void Dispose()
    {
        closing = true;
        playing.Set();
        feeder.Join();
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
        playing.Dispose();
    }

    private void Feed()
    {
        var block = stackalloc Vector2[BlockFrames];
        while (!closing)
        {
            playing.Wait();
            if (SDL_GetAudioStreamQueued(stream) is >= 0 and var queued && queued < FramesAhead * sizeof(Vector2))
            {
                mixer.Mix(new Span<Vector2>(block, BlockFrames));
                if (SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2)))
                {
                    continue;
                }
            }

            Thread.Sleep(RestMilliseconds);
        }
    }
}
