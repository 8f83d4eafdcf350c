/*
 * Checks audio on two levels: the voices a source hands to the headless host, and the samples a
 * software mixer makes of them. Tests of playing, stopping and gain step the host and look at its
 * voices. Tests of sound call Listen, which moves those voices into the mixer and returns the
 * stereo frames, with X as left and Y as right. AssertTone then compares them with a computed
 * sine.
 */
using Farhold.Engine.Audio;

namespace Farhold.Engine.Tests.Audio;

/// <summary>
/// "short" is 0.25 s at 48 kHz, with 400 Hz on the left and 800 Hz on the right; "long" is 9 s of 200 Hz, mono at 8 kHz.
/// Both are at half of full scale.
/// </summary>
public sealed class AudioTests : IDisposable
{
    private readonly HeadlessHost host = new(new()
    {
        ContentFolder = Path.Join(AppContext.BaseDirectory, "Audio", "Clips"),
        ContentFiles = new Dictionary<string, string?> { ["junk.ogg"] = new string('x', 100) },
    });

    /// <summary>
    /// Whatever the mixer reports through its callback becomes a failed assertion.
    /// </summary>
    private readonly SoftwareMixer mixer = new(Assert.Fail);
    /// <summary>
    /// Initializers run in textual order, so the host exists before this source is spawned.
    /// </summary>
    private readonly AudioSource source = new SceneObject("Speaker").Spawn().Add(new AudioSource());

    public void Dispose()
    {
        mixer.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// Content that can't be decoded and content that isn't there both load as null, not as an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("short", 0.25f)]
    [InlineData("long", 9f)]
    [InlineData("junk", null)]
    [InlineData("missing", null)]
    public void AClipKnowsItsLength(string path, float? seconds) => Assert.Equal(seconds, AudioClip.Load(path)?.Length);

    [Fact]
    public void ASourcePlaysForTheLengthOfItsClipUnlessItLoops()
    {
        source.Clip = AudioClip.Load("short");
        source.Loop = true;
        source.Play();
        // 1.1 s is four rounds of 0.25 s and 0.1 s of the fifth. With the loop off that round
        // still plays out: it is at 0.2 s after the next step and over by 0.3 s.
        host.StepSeconds(1.1);
        Assert.True(source.IsPlaying);

        source.Loop = false;
        host.StepSeconds(0.1);
        Assert.True(source.IsPlaying);
        host.StepSeconds(0.1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PlayRestartsTheClipButSparesOneShotsAndDisablingStopsAll()
    {
        source.Clip = AudioClip.Load("long");
        source.Play();
        source.PlayOneShot(AudioClip.Load("short"));
        source.Play();
        // The voices are in the order they were started: first Play, one-shot, second Play.
        Assert.Equal([true, false, false], host.Audio.Voices.Select(voice => voice.IsStopped));

        source.Owner.SetActive(false);
        // Play on an inactive source adds no voice, so there are still three.
        source.Play();
        Assert.Equal([true, true, true], host.Audio.Voices.Select(voice => voice.IsStopped));
    }

    /// <summary>
    /// Gain is the one-shot's 0.5 times volume times 10^(dB/20): 0.5 * 0.85 = 0.425, and -20 dB
    /// gives 0.05. By that formula -80 dB would give 0.00005, which five decimals tell from 0, so
    /// it has to count as silence.
    /// </summary>
    [Theory]
    [InlineData(0.85f, 0, false, 0.425f)]
    [InlineData(1, -20, false, 0.05f)]
    [InlineData(1, -80, false, 0)]
    [InlineData(1, 0, true, 0)]
    public void VolumeMuteAndMixerReachWhatIsAlreadySounding(float volume, float decibels, bool mute, float gain)
    {
        (source.Mixer, source.MixerParameter) = (new AudioMixer("music"), "music");
        source.PlayOneShot(AudioClip.Load("short"), 0.5f);

        (source.Volume, source.Mute) = (volume, mute);
        source.Mixer.SetDecibels("music", decibels);
        host.Step();

        Assert.Equal(volume, source.Volume);
        Assert.Equal(gain, host.Audio.Voices[0].Gain, precision: 5);
    }

    [Fact]
    public void OneShotsAddUpKeepTheirSidesAndEnd()
    {
        source.PlayOneShot(AudioClip.Load("short"), 0.5f);
        source.PlayOneShot(AudioClip.Load("short"), 0.25f);

        var heard = Listen(seconds: 0.5);

        // The clip's 0.25 s are 12,000 frames, and its half scale times 0.5 + 0.25 gives 0.375.
        // After that the output must be exactly zero.
        AssertTone(heard[..12_000].Select(frame => frame.X), 400, 0.375f);
        AssertTone(heard[..12_000].Select(frame => frame.Y), 800, 0.375f);
        Assert.All(heard[12_000..], frame => Assert.Equal(Vector2.Zero, frame));
    }

    [Fact]
    public void AStreamedLoopIsResampledAndComesRoundInTime()
    {
        (source.Clip, source.Loop) = (AudioClip.Load("long"), true);
        source.Play();

        // The 9 s hold 1800 whole waves, so the sine runs on unbroken across the join, and a gap
        // or a slip there would show as error.
        AssertTone(Listen(seconds: 9.5).Select(frame => frame.Y), 200, 0.5f);
    }

    [Fact]
    public void ManyVoicesNeverPassFullScaleAndAStopFadesOut()
    {
        for (var i = 0; i < 8; i++)
        {
            source.PlayOneShot(AudioClip.Load("long"));
        }

        // Eight voices at half scale could add up to 4, so the mixer has to hold the sum within 1
        // while staying loud.
        Assert.InRange(Listen(seconds: 0.1).Max(frame => Math.Abs(frame.X)), 0.9f, 1);

        // Stop reaches voices the mixer already plays. They fade over the next 480 frames, 10 ms,
        // since a sudden cut would click.
        source.Stop();
        var fade = new Vector2[480];
        mixer.Mix(fade);
        Assert.InRange(fade.Max(frame => Math.Abs(frame.X)), 0.5f, 1);
        Assert.Equal(0, fade[^1].X, precision: 3);
        Assert.All(Listen(seconds: 0.1), frame => Assert.Equal(Vector2.Zero, frame));
    }

    [Fact]
    public void ASoundLetGoOfIsHeardTheSameAndHeldAgainWhileOneInUseStays()
    {
        var clip = AudioClip.Load("short")!;
        mixer.Prepare(clip);
        Assert.True(SpinWait.SpinUntil(() => mixer.DecodedCount == 1, TimeSpan.FromSeconds(10)));
        source.PlayOneShot(clip);
        var before = Listen(seconds: 0.3);

        mixer.LetGoOfUnusedSince(Environment.TickCount64 - 60_000);
        Assert.Equal(1, mixer.DecodedCount);
        // A limit just ahead of the clock counts every use so far as too old, while the limit a
        // minute back spared the sound just played.
        mixer.LetGoOfUnusedSince(Environment.TickCount64 + 1);
        Assert.Equal(0, mixer.DecodedCount);

        source.PlayOneShot(clip);
        // Nothing decoded is held at this point, yet the sound must come out the same; it is then
        // decoded and held again in the background.
        Assert.Equal(before, Listen(seconds: 0.3));
        Assert.True(SpinWait.SpinUntil(() => mixer.DecodedCount == 1, TimeSpan.FromSeconds(10)));
        source.PlayOneShot(clip);
        Assert.Equal(before, Listen(seconds: 0.3));
    }

    /// <summary>
    /// Takes the root mean square of the difference from a sine starting at phase zero, so wrong
    /// pitch, timing or loudness all fail. Silence in place of amplitude 0.5 would give about 0.35.
    /// </summary>
    private static void AssertTone(IEnumerable<float> samples, double hertz, float amplitude)
    {
        var errors = samples.Select((sample, frame) => sample - (amplitude * Math.Sin(Math.Tau * hertz * frame / 48_000)));
        Assert.InRange(Math.Sqrt(errors.Average(error => error * error)), 0, 0.02);
    }

    /// <summary>
    /// Voices are cleared once handed over, so a later call doesn't play them twice; those still
    /// sounding go on in the mixer. The length must be a multiple of 480 frames, or the last slice
    /// would run past the end.
    /// </summary>
    private Vector2[] Listen(double seconds)
    {
        host.Audio.Voices.ForEach(mixer.Play);
        host.Audio.Voices.Clear();
        var heard = new Vector2[(int)(seconds * SoftwareMixer.SampleRate)];
        for (var start = 0; start < heard.Length; start += 480)
        {
            mixer.Mix(heard.AsSpan(start, 480));
        }

        return heard;
    }
}
