/*
 * Checks the scene that developers pass through before the game, and that players do not notice
 * it. The options of a launch decide the way: without the developer switch or a listed device the
 * scene gives way to the normal start, otherwise it offers a group and buttons, or hands over to
 * the scene named in DevScene. Tests follow each way to its last scene and then read the static
 * flags it left behind.
 */
using Farhold.Game.Core;
using Farhold.Game.DevTools.DebugStart;
using Farhold.Game.DevTools.Simulator;
using Farhold.Game.Sdk.Toolkit;
using Farhold.Game.Tests.Battle;

namespace Farhold.Game.Tests.DevTools;

public sealed class DebugStartTests
{
    [Fact]
    public void APlayerNeverSeesItAndArrivesAtTheOutpost()
    {
        using var game = GameDriver.Open(new() { FirstScene = DebugStartScene.Name });

        // The scene is still loaded at this moment, so it must show no text; one step later it has
        // to be gone.
        Assert.Empty(game.Texts);
        Assert.True(game.Sees("Splash"));
        game.Step();
        Assert.Null(App.Scenes.Find(DebugStartScene.Name));
        game.WaitForOutpost();
        Assert.Equal((false, -1), (DebugSceneDetection.IsDebugActivated, Tools.forcedGroup));
    }

    /// <summary>
    /// Leaving DevScene unset and naming this scene itself both stop here for a choice. The
    /// device's own group is stored as -1, the same value a player gets.
    /// </summary>
    [Theory]
    [InlineData(null, "Run", "Group 2", 2)]
    [InlineData(DebugStartScene.Name, "RunLocal", "This device's own", -1)]
    public void ADeveloperChoosesAGroupAndStartsTheGameNormally(string? scene, string button, string option, int group)
    {
        using var game = GameDriver.Open(new() { FirstScene = DebugStartScene.Name, IsDev = true, DevScene = scene });

        game.Choose("Group", option);
        game.Click(button);
        game.WaitForOutpost();

        Assert.Equal(group, Tools.forcedGroup);
    }

    [Fact]
    public void ATestDeviceGetsItWithoutTheDeveloperSwitch()
    {
        // The first game runs to learn the device's id. It quits before the second one takes over
        // its data folder together with a list that names that id.
        using var first = GameDriver.Open();
        var files = new Dictionary<string, string?> { ["test_devices.json"] = $"""["{App.Device.Id}"]""" };
        first.Host.Quit();
        using var game = GameDriver.Open(
            new() { FirstScene = DebugStartScene.Name, DataFolder = first.Host.DataFolder, ContentFiles = files });

        game.Click("DebugRun");
        game.WaitForOutpost();

        Assert.True(DebugSceneDetection.IsDebugActivated);
    }

    [Fact]
    public void ASaveThatADeveloperSceneMadeStillGetsItsFirstLaunchOnce()
    {
        // The designer's run leaves a save without having shown the outpost, so the player's run
        // on the same folder still owes the welcome. The relaunch then shows that it is not given
        // again.
        using var designer = DevGame.Open(BattleSimulatorScene.Name);
        designer.Host.Quit();
        var welcomes = 0;
        using var player = GameServices.Start(
            new() { DataFolder = designer.Host.DataFolder },
            () => new() { isLoadTestLobby = true, OnFirstLaunchMainBaseSceneWithFirstLaunchApp = () => welcomes++ },
            Skirmish.Tables);

        player.Host.Step(10);
        Assert.Equal(1, welcomes);
        player.Relaunch();
        player.Host.Step(10);
        Assert.Equal(1, welcomes);
    }

    [Fact]
    public void AnotherDeveloperSceneOpensWithoutItAndWithoutTheOutpost()
    {
        using var game = GameDriver.Open(
            new() { FirstScene = DebugStartScene.Name, IsDev = true, DevScene = BattleSimulatorScene.Name });

        // The services have to be up before the scene manager can be asked which scene it loaded.
        game.WaitForServices();
        game.WaitForScene(BattleSimulatorScene.Name);

        Assert.Null(App.Scenes.Find(Constants.Scenes.MainBase));
        Assert.Equal((true, false), (game.Sees("Start"), game.Sees("Settings")));
    }
}
