/*
 * Plays sounds by id through the Sound player and checks its pool of audio sources, its muting and
 * the components that trigger it. The settings come from Config, laid over the shipped content,
 * which supplies the clips. Sources reads the pool from the scene at each use, so its count
 * follows the pool as it grows and shrinks, while Host.Audio tells what was really played.
 */
using Farhold.Engine.Audio;
using Farhold.Game.Tests.Framework;
using Farhold.Game.Ui.SoundPool;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Ui.SoundPool;

public sealed class SoundTests() : SmallScene(new()
{
    ContentFolder = ShippedContent.Folder,
    ContentFiles = new Dictionary<string, string?> { [Sound.pathToConfig + ".json"] = Config },
})
{
    // The pool starts with two sources. tab_click may sound once at a time, the two music entries
    // loop, and silent is muted by its own setting.
    private const string Config = """
        { "countAudioSources": 2, "sounds": [
          { "Id": "tab_click", "Clip": "Audio/Sound/tab_click", "Single": true },
          { "Id": "hit", "Clip": "Audio/Sound/punch" },
          { "Id": "tune", "Clip": "Audio/Sound/heal", "Type": "Music", "Loop": true, "Volume": 0.5 },
          { "Id": "silent", "Clip": "Audio/Sound/heal", "Type": "Music", "Loop": true, "Mute": true } ] }
        """;

    private static Sound Player => Sound.Instance!;

    private static List<AudioSource> Sources => [.. Player.Owner.FindAllBelow<AudioSource>()];

    [Fact]
    public void ThePoolGrowsForOverlappingSoundsShrinksWhenTheyEndAndIsUsedAgain()
    {
        Play("hit", "hit", "HIT", "TAB_CLICK", "tab_click", "unknown");
        Host.Step();
        // Three overlapping hits take three sources and the single tab_click one, which makes 4.
        // All five known requests are played, as the second tab_click reuses its source. Ids match
        // whatever their case.
        Assert.Equal((4, 5), (Sources.Count, Host.Audio.Played.Count()));
        Assert.Equal(["No finding sound: unknown"], Warnings);

        Host.StepSeconds(3);
        // The sounds have ended, and the pool is back at the two sources of countAudioSources.
        Assert.Equal(2, Sources.Count);
        Play("tune");
        Assert.Equal((2, "ID: [tune] Clip: [heal]"), (Sources.Count, Sources.Single(source => source.IsPlaying).Owner.Name));

        // Stopping a sound that has ended must not touch the source now used by tune, which loops
        // and so is still playing later.
        Player.Stop("hit");
        Host.StepSeconds(3);
        Assert.Contains(Sources, source => source.IsPlaying);
        Player.Stop("tune");
        Assert.DoesNotContain(Sources, source => source.IsPlaying);
    }

    [Fact]
    public void ASwitchActsAtOnceOnItsOwnKindAndOutlastsTheRun()
    {
        Play("hit", "tune", "silent");

        Player.SetMute(SoundType.Music, true);
        Host.Step();
        // The hit is not music and keeps its gain of 0.7; both music sounds drop to 0.
        Assert.Equal([0.7f, 0, 0], Host.Audio.Voices.Select(voice => voice.Gain));

        Host.Relaunch();
        new SceneObject("Placed player").With(new Sound()).Spawn();
        Play("tune", "silent");
        Assert.Equal([true, true], Sources.Select(source => source.Mute));
        Player.SetMute(SoundType.Music, false);
        // Lifting the mute on music frees tune, but silent stays mute by its own setting.
        Assert.Equal([false, true], Sources.Select(source => source.Mute));
    }

    [Fact]
    public void AnObjectSoundsAsItStartsAndAToggleOnlyAsItTurnsOn()
    {
        Show(Box().With(new Toggle(), new SoundToggle(), new SoundPlayAwake { soundID = "hit" }));

        Host.Click(Middle);
        Host.Click(Middle);

        // The names are those of clips, so the sound hit appears as punch. The first click turns
        // the toggle on and is heard; the second turns it off in silence.
        Assert.Equal(["punch", "tab_click"], Host.Audio.Played);
    }

    private static void Play(params string[] ids) => Array.ForEach(ids, Player.Play);
}
