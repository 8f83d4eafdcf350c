using Farhold.Engine.Scenes;

namespace Farhold.Engine.Audio;

/// <summary>Plays its own clip and any number of one-shots over it. It falls silent when it is disabled or destroyed.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Playing> playing = [];

    /// <summary>What <see cref="Play"/> will play.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1; also applies to what is already sounding.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public bool Mute { get; set; }

    /// <summary>Whether <see cref="Clip"/> repeats. One-shots never do.</summary>
    public bool Loop { get; set; }

    public AudioMixer? Mixer { get; set; }

    /// <summary>The level of <see cref="Mixer"/> that this source is routed through.</summary>
    public string MixerParameter { get; set; } = "";

    /// <summary>Goes by frame time and not by the sound card, so it is the same on every machine.</summary>
    public bool IsPlaying => playing.Count > 0;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of an earlier playing.</summary>
    public void Play()
    {
        StopWhere(static sound => !sound.IsOneShot);
        Start(Clip, scale: 1, isOneShot: false);
    }

    /// <summary>Plays a clip once over whatever is sounding; the volume multiplies the source's.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1) => Start(clip, volume, isOneShot: true);

    /// <summary>Stops everything, one-shots included.</summary>
    public void Stop() => StopWhere(static _ => true);

    protected override void OnEndOfFrame()
    {
        foreach (var sound in playing)
        {
            Steer(sound);
            sound.SecondsLeft -= App.Clock.UnscaledDeltaTime;
            while (sound.Voice.Loops && sound.SecondsLeft <= 0)
            {
                sound.SecondsLeft += sound.Voice.Clip.Length;
            }
        }

        playing.RemoveAll(static sound => sound.SecondsLeft <= 0);
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    private void Start(AudioClip? clip, float scale, bool isOneShot)
    {
        // Not IsRunning: a component of the same tree may play from its own OnCreated, before this one is enabled.
        if (clip is null || !Enabled || IsDestroyed || !Owner.ActiveInHierarchy)
        {
            return;
        }

        var sound = new Playing(new Voice(clip), scale, isOneShot) { SecondsLeft = clip.Length };
        playing.Add(sound);
        Steer(sound);
        Application.Current.Host.Audio.Play(sound.Voice);
    }

    private void Steer(Playing sound)
    {
        sound.Voice.Gain = Mute ? 0 : sound.Scale * Volume * (Mixer?.GainOf(MixerParameter) ?? 1);
        sound.Voice.Loops = Loop && !sound.IsOneShot;
    }

    private void StopWhere(Predicate<Playing> match)
    {
        playing.FindAll(match).ForEach(static sound => sound.Voice.Stop());
        playing.RemoveAll(match);
    }

    private sealed record Playing(Voice Voice, float Scale, bool IsOneShot)
    {
        public float SecondsLeft { get; set; }
    }
}
