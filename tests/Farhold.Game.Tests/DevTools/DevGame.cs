/*
 * Starts the services straight in a developer scene and adds the steps its tests share: waiting
 * for a scene, choosing from a dropdown and counting saves.
 */
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Tests.Battle;

namespace Farhold.Game.Tests.DevTools;

/// <summary>Opens a developer scene over the fighters of <see cref="Skirmish"/>.</summary>
internal static class DevGame
{
    public static GameDriver Open(string scene, params (string, string)[] tables)
    {
        var services = GameServices.Start(new() { IsDev = true, DevScene = scene }, null, [.. Skirmish.Tables, .. tables]);
        var game = new GameDriver(services.Host);
        game.WaitForScene(scene);
        return game;
    }

    /// <summary>
    /// A scene counts as ready when the loading screen is gone too, since that can outlast the
    /// load.
    /// </summary>
    public static void WaitForScene(this GameDriver game, string scene) => game.WaitUntil(
        () => game.Get<ISceneManager>().LastLoadedScene == scene && App.Scenes.FindFirst<LoadingScreenView>() is null);

    /// <summary>
    /// The first click opens the list, whose entries exist under Options from then on.
    /// </summary>
    public static void Choose(this GameDriver game, string dropdown, string option)
    {
        game.Click(dropdown);
        game.Click($"Options > {option}");
    }

    public static int SavesWritten(this GameDriver game) => game.Host.Files.Writes.Count(name => name.Contains("saves.bin"));
}
