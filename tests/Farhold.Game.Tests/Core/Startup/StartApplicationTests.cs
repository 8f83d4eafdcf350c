using Farhold.Game.Core;
using Farhold.Game.Core.Saving;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Core.Startup;
using Farhold.Game.Core.Timing;

namespace Farhold.Game.Tests.Core.Startup;

public sealed class StartApplicationTests : IDisposable
{
    private readonly GameServices game = GameServices.Start();

    private int NewGames => game.Host.LogEntries.Count(entry => entry.Message.StartsWith("A new game begins"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void LostPreferencesDoNotBringTheStartDataBack()
    {
        Assert.Equal(0, App.Preferences.GetInt(Constants.PreferenceKeys.IsFirstLaunch, 1));
        App.Preferences.DeleteAll();
        App.Preferences.Save();

        game.KillAndRelaunch();

        Assert.Equal(1, NewGames);
    }

    [Fact]
    public void StartDataThatNeverReachedTheSaveAreAppliedAgain()
    {
        game.Host.Files.Delete(SaveFile.Name);

        game.KillAndRelaunch();
        game.KillAndRelaunch();

        Assert.Equal(2, NewGames);
    }

    [Fact]
    public void AQuitIsSavedBeforeItIsAnnounced()
    {
        var (quitAt, writes, writesWhenAnnounced) = (App.Clock.UtcNow, game.Host.Files.Writes, 0);
        var writesBefore = writes.Count(name => name == SaveFile.Name);
        game.Get<IApplicationCallbacks>().OnApplicationCloseCallback += () => writesWhenAnnounced = writes.Count(name => name == SaveFile.Name);

        game.Relaunch(after: TimeSpan.FromHours(1));

        Assert.Equal(writesBefore + 1, writesWhenAnnounced);
        Assert.Equal(quitAt, SaveSystem.Get<ApplicationQuitTime>(ApplicationQuitTime.SaveKey)!.date);
    }

    [Fact]
    public void MidnightPassedWhileMinimisedIsNoticedOnce()
    {
        var newDays = 0;
        game.Get<ITimeManager>().OnNewDay += () => newDays++;

        game.Host.PauseFor(TimeSpan.FromHours(40));
        game.Host.StepSeconds(3);

        Assert.Equal(1, newDays);
    }

    [Theory]
    [InlineData("en", true)]
    [InlineData("ru", false)]
    public void ThePreloaderWaitsForItsSecondAndForConsent(string language, bool needsConsent)
    {
        game.Host.Shell.Language = language;
        App.Scenes.Load(PreloaderScene.Index);
        game.Host.StepSeconds(0.9);
        var preload = App.Scenes.FindFirst<Preload>()!;
        Assert.True(preload.logoObj.ActiveInHierarchy);
        Assert.False(preload.loadObj.ActiveInHierarchy);

        if (needsConsent)
        {
            game.Host.StepSeconds(3);
            Assert.Equal((PreloaderScene.Name, false), (App.Scenes.Active.Name, preload.logoObj.ActiveSelf));
            preload.Owner.FindNamed("Accept")!.Require<Engine.Ui.Controls.Button>().Click();
        }

        game.Host.StepUntil(() => App.Scenes.Active.Index == PermanentScene.Index, maxSeconds: 0.3);
        Assert.True(preload.Owner.IsAlive());
        App.Scenes.FindFirst<SceneLoader>()!.Enabled = false;
        game.Host.Step(3);
        Assert.False(preload.Owner.IsAlive());
    }
}
