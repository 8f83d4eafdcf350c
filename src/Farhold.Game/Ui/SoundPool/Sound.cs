/*
 * Plays configured sounds by id through a pool of audio sources and keeps one saved mute switch
 * each for music and effects. Play looks up the element, picks or adds a source and sets it up
 * anew; SetMute saves a switch and applies it to the whole pool. OnUpdate trims idle sources above
 * the configured count.
 */
using Farhold.Engine.Audio;
using Farhold.Game.Core.Managers;
using Farhold.Game.Core.Saving;

namespace Farhold.Game.Ui.SoundPool;

/// <summary>
/// The sound player of the picture scenes, with sounds and mute switches of its own. Its pool of sources grows on demand and
/// shrinks as they fall idle. Main thread only.
/// </summary>
public sealed class Sound : MonoSingleton<Sound>
{
    public const string pathToConfig = "Pellum/Norrow/SoundConfig";
    public const string saveString = "SoundVolumeConfig";

    private readonly List<AudioSourceItem> audioSources = [];
    private SoundVolumeConfig volumeConfig = new();

    /// <summary>The built-in configuration, unless a scene gives another.</summary>
    public SoundConfig config
    {
        // Loaded on first use and then kept. If the load yields null, the list is empty and each
        // lookup finds nothing.
        get => field ??= App.Content.LoadJson<SoundConfig>(pathToConfig) ?? new SoundConfig();
        init;
    }

    public SoundElement? GetById(string? id) =>
        config.sounds.Find(element => string.Equals(element.Id, id, StringComparison.OrdinalIgnoreCase));

    public void Play(string? id)
    {
        if (FindOrWarn(id) is not { } element)
        {
            return;
        }

        // A Single sound takes the source that holds it, even while playing, which restarts it;
        // failing that it gets a new one. Other sounds take an idle source, preferably one that
        // held them last, so two quick plays overlap on two sources.
        var item = audioSources.Find(item => item.element == element && (element.Single || !item.source.IsPlaying))
            ?? audioSources.Find(item => !element.Single && !item.source.IsPlaying)
            ?? AddSource(element);
        var source = item.source;
        // SetMute later judges the source by this element, so it must change together with the
        // clip.
        item.element = element;
        (source.Clip, source.Loop, source.Volume) = (AudioClip.Load(element.Clip), element.Loop, element.Volume);
        source.Mute = IsSilent(element);
        source.Owner.Name = $"ID: [{element.Id}] Clip: [{source.Clip?.Name}]";
        source.Play();
    }

    /// <summary>Stops the first source that holds the sound.</summary>
    public void Stop(string? id)
    {
        if (FindOrWarn(id) is { } element)
        {
            audioSources.Find(item => item.element == element)?.source.Stop();
        }
    }

    public bool GetMute(SoundType soundType) => SwitchOf(soundType);

    public void SetMute(SoundType soundType, bool value)
    {
        SwitchOf(soundType) = value;
        SaveSystem.Set(saveString, volumeConfig);
        // Recomputed for every source, so an element with its own Mute stays silent when its
        // switch is turned off.
        audioSources.ForEach(item => item.source.Mute = IsSilent(item.element));
    }

    protected override void Init()
    {
        if (SaveSystem.Get<SoundVolumeConfig>(saveString) is { } saved)
        {
            volumeConfig = saved;
        }
        else
        {
            // With nothing saved yet, the defaults are stored, with neither switch muting.
            SaveSystem.Set(saveString, volumeConfig);
        }
    }

    // A player that a scene holds is not initialised by the first request for it.
    protected override void OnCreated() => Init();

    protected override void OnUpdate()
    {
        // With a limit of 2 and five sources, four of them idle, the first three idle ones go.
        // Playing sources are passed over, so the pool can stay above the limit for a while.
        for (var i = 0; i < audioSources.Count && audioSources.Count > config.countAudioSources; i++)
        {
            if (!audioSources[i].source.IsPlaying)
            {
                audioSources[i].source.Owner.Destroy();
                // Stepping back makes the loop visit the source that moves into the freed place.
                audioSources.RemoveAt(i--);
            }
        }
    }

    /// <summary>
    /// Returns a reference into volumeConfig, so that SetMute can assign through it. Any type but
    /// Music falls to the effects switch.
    /// </summary>
    private ref bool SwitchOf(SoundType type) =>
        ref type == SoundType.Music ? ref volumeConfig.isMuteMusic : ref volumeConfig.isMuteSound;

    private bool IsSilent(SoundElement element) => element.Mute || GetMute(element.Type);

    private SoundElement? FindOrWarn(string? id)
    {
        var element = GetById(id);
        if (element is null)
        {
            App.Log.Warning($"No finding sound: {id}");
        }

        return element;
    }

    private AudioSourceItem AddSource(SoundElement element)
    {
        audioSources.Add(new AudioSourceItem(new SceneObject("Empty").Spawn(Owner).Add(new AudioSource()), element));
        return audioSources[^1];
    }
}
