/*
 * Plays sounds and music through two sources and saves the player's two switches. Init lists the
 * clips, then applies the saved settings. PlayAudio starts a one-shot and dips the music source's
 * volume, while PlayMusic swaps tracks in a routine that fades the mixer's parameter. The music
 * switch and the dip share the source's volume and the fades use the mixer, so a fade does not
 * undo a mute.
 */
using Farhold.Engine.Audio;
using Farhold.Game.Battle.Engine;
using Farhold.Game.Core;
using Farhold.Game.Core.Saving;
using Farhold.Game.Sdk.Analytics.Catalogue;

namespace Farhold.Game.Ui.Audio;

/// <inheritdoc cref="IAudioManager"/>
public sealed class AudioManager : Component, IAudioManager
{
    public const string SoundSettingsPrefName = "audioSettings";
    public const string MusicLevel = "vol1";

    /// <summary>The music's volume while a sound plays.</summary>
    private const float musicduringaudiovolume = 0.85f;

    private const float FadeOutSeconds = 1.5f;
    private const float FadeInSeconds = 5f;

    private readonly List<DynamicLoadedAudioInfo> loadedAudio = [];
    /// <summary>
    /// Ids started within the current frame, not those still sounding: WaitForSoundToPlay removes
    /// an id after one frame.
    /// </summary>
    private readonly HashSet<string> currentPlayingAudio = [];

    [Inject] private readonly IAudioStaticDataManager dataManager = null!;
    [Inject] private readonly AnalyticsManager analyticsManager = null!;

    private CurrentAudioSettings Settings = new();
    private bool isInited;
    /// <summary>
    /// The track asked for last, which the source may not hold yet while the old one fades out.
    /// </summary>
    private AudioClip? requestedMusic;
    private Routine? musicChange;

    public required AudioSource MusicSource { get; init; }

    public required AudioSource SoundSource { get; init; }

    public required AudioMixer audioMixer { get; init; }

    public bool IsMusicEnabled => Settings.IsMusicEnabled;

    public bool IsSoundEnabled => Settings.IsSoundEnabled;

    /// <summary>The service's object, with its two sources and their mixer.</summary>
    public static SceneObject Build(out AudioManager manager)
    {
        // Source and manager must share this mixer and the parameter name, or the fades would not
        // reach the music.
        var mixer = new AudioMixer(MusicLevel);
        return new SceneObject(nameof(AudioManager))
            .With(new AudioSource { Loop = true, Mixer = mixer, MixerParameter = MusicLevel }, out var music)
            .With(new AudioSource(), out var sounds)
            .With(new AudioManager { MusicSource = music, SoundSource = sounds, audioMixer = mixer }, out manager);
    }

    public void Init()
    {
        PreloadAudio();
        // With nothing saved the defaults apply. The two setters below then put the switches into
        // the sources, and write them back.
        Settings = SaveSystem.Get<CurrentAudioSettings>(SoundSettingsPrefName) ?? new CurrentAudioSettings();
        SetSoundEnabled(IsSoundEnabled);
        SetMusicEnabled(IsMusicEnabled);
    }

    /// <summary>Clips stay loaded for the whole run.</summary>
    public void Dispose()
    {
    }

    public void SetSoundEnabled(bool value)
    {
        Settings.IsSoundEnabled = value;
        SoundSource.Volume = value ? 1f : 0f;
        SaveSystem.Set(SoundSettingsPrefName, Settings);
    }

    public void SetMusicEnabled(bool value)
    {
        Settings.IsMusicEnabled = value;
        MusicSource.Volume = value ? 1f : 0f;
        SaveSystem.Set(SoundSettingsPrefName, Settings);
    }

    public void PlayDefaultAudio(DefaultSoundType type) => PlayAudio(dataManager.GetDefaultSoundId(type));

    public void PlayAudio(string? id)
    {
        // No id means silence and is not logged; an id that is not in the list is logged by
        // Require.
        if (string.IsNullOrEmpty(id) || Require(id, isMusic: false) is not { } entry)
        {
            return;
        }

        // Loads the clip on first use if it was not preloaded. Null means that the load failed,
        // and that is reported.
        if (entry.Load() is not { } clip)
        {
            analyticsManager.ErrorSoundEvent(id);
        }
        else if (currentPlayingAudio.Add(id))
        {
            SwapMusicVolume(from: 1f, to: musicduringaudiovolume);
            SoundSource.PlayOneShot(clip);
            StartRoutine(WaitForSoundToPlay(clip.Length, id));
        }
    }

    public void PlayMusic(string id)
    {
        // Compared with the request, not with the source's clip: asking again for a track still
        // waiting behind a fade-out must not restart the fade.
        if (Require(id, isMusic: true) is { } entry && entry.audio != requestedMusic)
        {
            requestedMusic = entry.audio;
            // Two routines at once would both drive the mixer's volume and swap the clip.
            musicChange?.Stop();
            musicChange = StartRoutine(PlayingMusicWithFading(entry.audio));
        }
    }

    public void PreloadSoundsForUnits(IEnumerable<BattleDataModel.BattleUnitDynamicData> units)
    {
        foreach (var ability in units.SelectMany(unit => unit.StaticData.abilities))
        {
            PreloadSound(ability.appear_sound);
            PreloadSound(ability.apex_sound);
            PreloadSound(ability.tick_sound);
        }
    }

    /// <summary>A listening check of the fades, for a developer to start by hand.</summary>
    public IEnumerator<Wait> TestMusicChange()
    {
        foreach (var id in new[] { "music", "music2", "music" })
        {
            PlayMusic(id);
            // Longer than a full change of 1.5 + 5 = 6.5 seconds, so each fade is heard to its
            // end.
            yield return Wait.Seconds(10f);
        }

        PlayAudio("test");
    }

    private void PreloadAudio()
    {
        if (isInited)
        {
            return;
        }

        AddClips(dataManager.GetAllSoundClips(), isMusic: false);
        AddClips(dataManager.GetAllMusicClips(), isMusic: true);
        isInited = true;
    }

    private void AddClips(IEnumerable<AudioFileData> files, bool isMusic)
    {
        foreach (var file in files)
        {
            var entry = new DynamicLoadedAudioInfo(file.id, file.file_name, isMusic);
            loadedAudio.Add(entry);
            // Music loads whatever its flag says, because PlayMusic reads the entry's audio
            // without calling Load.
            if (isMusic || file.is_preload)
            {
                entry.Load();
            }
        }
    }

    // Most abilities name no appear sound, and none names a hit sound: that is silence, not a failure, and reporting it
    // sent dozens of events a battle that pushed the session's real ones out of the capped local analytics file.
    private void PreloadSound(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return;
        }

        if (Find(id, isMusic: false) is { } entry)
        {
            entry.Load();
        }
        else
        {
            analyticsManager.ErrorSoundEvent(id);
        }
    }

    /// <summary>
    /// A sound and a track may share an id; among duplicates of one kind the first listed wins.
    /// </summary>
    private DynamicLoadedAudioInfo? Find(string? id, bool isMusic) =>
        loadedAudio.Find(entry => entry.id == id && entry.IsMusic == isMusic);

    private DynamicLoadedAudioInfo? Require(string id, bool isMusic)
    {
        var entry = Find(id, isMusic);
        if (entry is null)
        {
            App.Log.Error($"музыкальный файл: {id} не найден!");
        }

        return entry;
    }

    // Any other volume means that the player has flipped the switch meanwhile, and that stands.
    private void SwapMusicVolume(float from, float to)
    {
        // Exact comparison works because this class assigns only 0, 1 and 0.85. A muted source at
        // 0 matches neither end of the dip and stays muted.
        if (MusicSource.Volume == from)
        {
            MusicSource.Volume = to;
        }
    }

    private IEnumerator<Wait> WaitForSoundToPlay(float length, string id)
    {
        // Holding the id for one frame plays a sound once when several calls ask for it together;
        // later calls may overlap it.
        yield return Wait.Frame;
        currentPlayingAudio.Remove(id);
        yield return Wait.Seconds(length);
        SwapMusicVolume(from: musicduringaudiovolume, to: 1f);
    }

    private IEnumerator<Wait> PlayingMusicWithFading(AudioClip? clip)
    {
        // Asked back during its own fade-out, a track only has to come up again.
        if (clip != MusicSource.Clip)
        {
            yield return Wait.For(FadeMixerGroup.StartFade(audioMixer, MusicLevel, FadeOutSeconds, 0f));
            MusicSource.Stop();
            MusicSource.Clip = clip;
            MusicSource.Play();
        }

        yield return Wait.For(FadeMixerGroup.StartFade(audioMixer, MusicLevel, FadeInSeconds, 1f));
    }

    private sealed record DynamicLoadedAudioInfo(string id, string FileName, bool IsMusic)
    {
        /// <summary>Null until it is loaded, and when its file is missing.</summary>
        public AudioClip? audio { get; private set; }

        /// <summary>
        /// A loaded clip is kept for later calls; a failed load leaves null, so the next call tries
        /// again.
        /// </summary>
        public AudioClip? Load() =>
            audio ??= AudioClip.Load((IsMusic ? Constants.Path.MusicPath : Constants.Path.SoundPath) + FileName);
    }
}
