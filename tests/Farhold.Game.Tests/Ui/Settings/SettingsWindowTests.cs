/*
 * Works the settings window as a player does and checks what it shows, keeps and copies. The
 * constructor starts the game and opens the window by its button, so each test begins with it
 * open. Switches and language are read from the audio manager, the view and the visible texts, and
 * one test relaunches the game to see what was stored.
 */
using Farhold.Game.Ui;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Settings;

namespace Farhold.Game.Tests.Ui.Settings;

public sealed class SettingsWindowTests : IDisposable
{
    private readonly GameServices services = GameServices.Start();
    private readonly GameDriver game;

    public SettingsWindowTests()
    {
        game = new GameDriver(services.Host);
        game.Click("Settings");
    }

    public void Dispose() => services.Dispose();

    [Fact]
    public void ChoicesAreKeptOverARelaunch()
    {
        game.Click("Music");
        game.Click("NextLanguage");

        // The window does not outlive the relaunch, so it is opened again below, and game then
        // finds the new objects.
        services.Relaunch();
        UIService.OpenSettingsWindow();
        game.Wait(0.3);

        var (audio, view) = (game.Get<IAudioManager>(), game.Find<SettingsWindowUIView>());
        // Music was clicked and sound was not, so one has changed and the other shows that it was
        // left alone.
        Assert.Equal((false, true), (audio.IsMusicEnabled, audio.IsSoundEnabled));
        Assert.Equal((false, true), (view.MusicToggle.IsOn, view.SoundToggle.IsOn));
        Assert.Equal(["Настройки", "Музыка", "Выкл.", "Звуки", "Вкл."], game.Texts.Take(5));
    }

    [Fact]
    public void TheWholeWindowFollowsTheLanguageBothWays()
    {
        var english = game.Texts;

        // Russian follows English, whatever languages are added after them.
        game.Click("NextLanguage");
        // The version is the one text common to both languages; an untranslated text would turn up
        // here too.
        Assert.Equal([App.Device.Version], game.Texts.Intersect(english));
        game.AssertTextsFit();

        game.Click("PreviousLanguage");
        Assert.Equal(english, game.Texts);
    }

    [Fact]
    public void TheCopyButtonCopiesTheIdOnDisplayAndShowsThatItDid()
    {
        var icon = game.Find<SettingsWindowUIView>().ClipBoardIcon;
        Assert.Equal(SettingsWindowUIView.CopyIcon, icon.Sprite?.Name);

        game.Click("CopyId");
        Assert.Contains("User id: " + game.Host.Shell.Clipboard, game.Texts);
        Assert.Equal(SettingsWindowUIView.CopiedIcon, icon.Sprite?.Name);

        // A second press starts the while anew.
        game.Wait(1.5);
        game.Click("CopyId");
        game.Wait(1.5);
        // Three seconds after the first press but 1.5 after the second, the icon still shows the
        // copy; a timer left over from the first press would have reset it. By 2.5 seconds it is
        // back.
        Assert.Equal(SettingsWindowUIView.CopiedIcon, icon.Sprite?.Name);
        game.Wait(1);
        Assert.Equal(SettingsWindowUIView.CopyIcon, icon.Sprite?.Name);
    }
}
