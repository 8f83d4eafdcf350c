/*
 * Swaps scenes in two steps. LoadScene raises the loading screen and starts both the load and the
 * unload of the old scene; the loader's event later runs Activate, which finishes the change and
 * announces it.
 */
namespace Farhold.Game.Core.SceneFlow;

/// <inheritdoc cref="ISceneManager"/>
public sealed class GameSceneManager : ISceneManager
{
    private readonly ISceneLoader sceneLoader;
    private readonly ILoadingScreenController loadingScreenController;
    private bool isAutoShow;

    public GameSceneManager(ISceneLoader sceneLoader, ILoadingScreenController loadingScreenController)
    {
        this.sceneLoader = sceneLoader;
        this.loadingScreenController = loadingScreenController;
        sceneLoader.OnLoadedScene += Activate;
        sceneLoader.OnUnloadedScene += name => OnUnloadedScene?.Invoke(name);
    }

    public Action<string>? OnLoadedScene { get; set; }

    public Action<string>? OnUnloadedScene { get; set; }

    public string? LastLoadedScene { get; private set; }

    public void LoadScene(string name, bool isAoutoShow = true, Action? OnSceneLoaded = null)
    {
        // Read only when a load completes, so a later call made meanwhile decides for both.
        isAutoShow = isAoutoShow;
        loadingScreenController.Show();
        sceneLoader.LoadSceneAsync(name, OnSceneLoaded);
        // Activate sets this name on completion, so here it is still the outgoing scene, or null
        // on the first load.
        if (!string.IsNullOrEmpty(LastLoadedScene))
        {
            sceneLoader.UnloadSceneAsync(LastLoadedScene);
        }
    }

    public void ShowLoadedScene() => loadingScreenController.Hide();

    private void Activate(string name)
    {
        LastLoadedScene = name;
        if (App.Scenes.Find(name) is { } scene)
        {
            App.Scenes.SetActive(scene);
        }

        if (isAutoShow)
        {
            ShowLoadedScene();
        }

        OnLoadedScene?.Invoke(name);
    }
}
