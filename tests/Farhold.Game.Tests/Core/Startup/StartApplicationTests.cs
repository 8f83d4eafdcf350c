/*
 * Checks what the start of the game does once and must not repeat: giving the start items,
 * announcing the first outpost, recording a quit and noticing a new day. The shared services begin
 * with a start config that grants five of item 1, so a count other than five betrays start data
 * lost or given twice. Tests then kill, relaunch or pause that same game and look at what carried
 * over. The announcement test starts services of its own, since it needs its own StartApplication.
 */
using Farhold.Game.Core;
using Farhold.Game.Core.Saving;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Core.Startup;
using Farhold.Game.Core.Timing;
using Farhold.Game.Items.Counters;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.Core.Startup;

public sealed class StartApplicationTests : IDisposable
{
    private readonly GameServices game =
        GameServices.Start((GameServices.StartConfig, """{ "items": [{ "id": 1, "count": 5 }] }"""));

    private int Credits => game.Get<IInventoryController>().GetCountItems(1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void LostPreferencesDoNotBringTheStartDataBack()
    {
        // Proves that the first launch is already marked as done, so that deleting the preferences
        // really removes a mark.
        Assert.Equal(0, App.Preferences.GetInt(Constants.PreferenceKeys.IsFirstLaunch, 1));
        App.Preferences.DeleteAll();
        App.Preferences.Save();

        game.KillAndRelaunch();

        Assert.Equal(5, Credits);
    }

    [Fact]
    public void StartDataThatNeverReachedTheSaveAreAppliedAgain()
    {
        // With the save gone, the first relaunch has to grant the five items again and the second
        // must leave them alone; a second grant would show as 10.
        game.Host.Files.Delete(SaveFile.Name);

        game.KillAndRelaunch();
        game.KillAndRelaunch();

        Assert.Equal(5, Credits);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstOutpostIsAnnouncedOnceInAGame(bool isLaterRun)
    {
        // The counter lives outside the factory, so it adds up announcements from both runs when
        // the game is relaunched.
        var announced = 0;
        using var run = GameServices.Start(new HeadlessOptions(), () => new StartApplication
        {
            isLoadTestLobby = true,
            isEnableTutorial = false,
            OnFirstLaunchMainBaseSceneWithFirstLaunchApp = () => announced++,
        });
        if (isLaterRun)
        {
            run.Host.Step(3);
            run.Relaunch();
        }

        run.Host.Step(3);
        run.Get<WindowManager>().CloseAllScreensAndMain();
        run.Host.Step();
        run.Get<ISceneManager>().LoadScene(Constants.Scenes.MainBase);
        run.Host.Step(3);

        Assert.Equal(1, announced);
        Assert.True(UIService.IsOpeneMainScreen());
    }

    [Fact]
    public void AQuitIsSavedBeforeItIsAnnounced()
    {
        // The time is taken before the relaunch moves the clock on by an hour, so the saved date
        // must be that of the quit and not of the next start.
        var (quitAt, writes, writesWhenAnnounced) = (App.Clock.UtcNow, game.Host.Files.Writes, 0);
        var writesBefore = writes.Count(name => name == SaveFile.Name);
        game.Get<IApplicationCallbacks>().OnApplicationCloseCallback +=
            () => writesWhenAnnounced = writes.Count(name => name == SaveFile.Name);

        game.Relaunch(after: TimeSpan.FromHours(1));

        Assert.Equal(writesBefore + 1, writesWhenAnnounced);
        Assert.Equal(quitAt, SaveSystem.Get<ApplicationQuitTime>(ApplicationQuitTime.SaveKey)!.date);
    }

    [Fact]
    public void EachRequestForACounterMakesANewOne()
    {
        Assert.NotSame(game.Get<IItemCounterUIController>(), game.Get<IItemCounterUIController>());
        Assert.NotSame(game.Get<IItemCounterUIView>(), game.Get<IItemCounterUIView>());
    }

    [Fact]
    public void MidnightPassedWhileMinimisedIsNoticedOnce()
    {
        var newDays = 0;
        game.Get<ITimeManager>().OnNewDay += () => newDays++;

        // Forty hours cross at least one midnight from any starting time and may cross two, yet
        // one event is expected.
        game.Host.PauseFor(TimeSpan.FromHours(40));
        game.Host.StepSeconds(3);

        Assert.Equal(1, newDays);
    }
}
