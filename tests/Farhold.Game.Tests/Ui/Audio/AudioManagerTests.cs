/*
 * Checks sound effects, music fades and error reports against a headless host that records what
 * was played. Each test gets its own game with the small clip list below, calls the manager and
 * then moves the host's clock forward. Results are read from source volumes, the mixer level, the
 * host's list of played files, its errors and the analytics events.
 */
using Farhold.Game.Battle.Engine;
using Farhold.Game.Core;
using Farhold.Game.Persons;
using Farhold.Game.Tests.Sdk;
using Farhold.Game.Ui.Audio;

namespace Farhold.Game.Tests.Ui.Audio;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// Sounds and music are separate lists. `lost` has an entry whose file does not exist, which
    /// lets the tests tell a missing file from a missing entry.
    /// </summary>
    private readonly GameServices game = GameServices.Start((Constants.ConfigNames.Audio, """
        {
          "soundClips": [{ "id": "tap", "file_name": "tap_reward" }, { "id": "lost", "file_name": "no_such_file" }],
          "musicClips": [{ "id": "calm", "file_name": "home_track" }, { "id": "wild", "file_name": "battle_track" }]
        }
        """));

    /// <summary>
    /// Looked up at each use, so that after a relaunch the tests read the manager the game holds
    /// then.
    /// </summary>
    private AudioManager Audio => (AudioManager)game.Get<IAudioManager>();

    private float MusicDecibels => Audio.audioMixer.GetDecibels(AudioManager.MusicLevel);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASoundStartsOnceInAFrameAndDucksTheMusicWhileItLasts()
    {
        Audio.PlayAudio("tap");
        Audio.PlayAudio("tap");
        game.Host.Step();
        Audio.PlayAudio("tap");
        // The two calls in the first frame count as one and the call after the step as another,
        // which makes 2.
        Assert.Equal((2, 0.85f), (game.Host.Audio.Played.Count, Audio.MusicSource.Volume));

        game.Host.StepSeconds(3);
        Assert.Equal(1f, Audio.MusicSource.Volume);
    }

    [Fact]
    public void MusicSwitchedOffDuringASoundStaysOffAlsoAfterARestart()
    {
        Audio.PlayAudio("tap");
        Audio.SetMusicEnabled(false);
        // By now the sound is over and ducking has ended; restoring the volume must lead back to
        // 0, not to 1.
        game.Host.StepSeconds(3);
        Assert.Equal(0f, Audio.MusicSource.Volume);

        game.Relaunch();
        Assert.Equal((0f, 1f), (Audio.MusicSource.Volume, Audio.SoundSource.Volume));
    }

    [Fact]
    public void ANewTrackStartsOnceTheOldOneHasFadedOut()
    {
        PlayFor("calm", 7);
        // After 1.4 seconds the old track is nearly silent but the new one has not begun. Asking
        // for `wild` again below must let the running change continue.
        PlayFor("wild", 1.4);
        Assert.True(MusicDecibels < -20);
        Assert.Equal(["home_track"], game.Host.Audio.Played);

        PlayFor("wild", 5.2);
        Assert.Equal(["home_track", "battle_track"], game.Host.Audio.Played);
        Assert.Equal(0f, MusicDecibels, tolerance: 0.01f);
    }

    [Fact]
    public void ATrackAskedBackDuringItsFadeOutPlaysOn()
    {
        PlayFor("calm", 7);
        PlayFor("wild", 1);
        // The request comes one second into the fade-out. A single entry in `Played` shows that
        // the track was faded back in rather than started afresh.
        PlayFor("calm", 6);

        Assert.Equal(["home_track"], game.Host.Audio.Played);
        Assert.Equal(0f, MusicDecibels, tolerance: 0.01f);
    }

    [Fact]
    public void OnlyAnUnlistedIdIsAnError()
    {
        // `calm` is listed as music, not as a sound, so it counts as unlisted here. An empty id
        // and a listed clip without a file both pass silently.
        Array.ForEach(["", "lost", "calm"], Audio.PlayAudio);

        Assert.Equal(["музыкальный файл: calm не найден!"], game.Host.TakeErrors());
        Assert.Empty(game.Host.Audio.Played);
    }

    [Fact]
    public void ABattleReportsOnlyTheSoundsThatItsAbilitiesNameAndTheListLacks()
    {
        var sent = new AnalyticsSpy();
        var person = new PersonDataModel.PersonComplexStaticData
        {
            abilities =
            [
                new() { appear_sound = "", apex_sound = "tap" },
                new() { appear_sound = "tap", apex_sound = "unheard", tick_sound = "" },
                new() { appear_sound = null!, apex_sound = "lost" },
            ],
        };
        var unit = new BattleDataModel.BattleUnitDynamicData(0, 0, null!, person);

        // The unit is passed twice and `unheard` is reported twice, so repeats are not merged.
        // Empty and null names are skipped, and `lost` is not reported because the list has it.
        Audio.PreloadSoundsForUnits([unit, unit]);

        Assert.Equal(
            ["unheard", "unheard"],
            sent.Events.Where(sound => sound.Name == "error_play_sound").Select(sound => sound.Parameters["sound"]));
        Assert.Empty(game.Host.TakeErrors());
    }

    private void PlayFor(string track, double seconds)
    {
        Audio.PlayMusic(track);
        game.Host.StepSeconds(seconds);
    }
}
