namespace Farhold.Game.Core.SceneFlow;

/// <inheritdoc cref="ISceneLoader"/>
public sealed class SceneLoader : Component, ISceneLoader
{
    // A load's progress stops at 0.9 until the scene is activated.
    private const float ProgressScale = 1.11111f;

    /// <summary>Shows the progress. When not set, the one on this object is taken.</summary>
    public ILoadingScreenController? Controlller;

    public Action<string>? OnLoadedScene { get; set; }

    public Action<string>? OnUnloadedScene { get; set; }

    public void LoadSceneAsync(string name, Action? OnSceneLoaded) => StartRoutine(Load(name, OnSceneLoaded));

    public void UnloadSceneAsync(string name) => StartRoutine(Unload(name));

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerator<Wait> Load(string name, Action? onLoaded)
    {
        Controlller ??= Owner.Get<ILoadingScreenController>();
        var load = App.Scenes.Load(name, LoadMode.Additive);
        while (!load.IsDone)
        {
            Controlller?.SetLoadProgress(load.Progress * ProgressScale);
            yield return Wait.Frame;
        }

        // A failing callback must not leave the player behind the loading screen.
        App.Log.Guard(() => onLoaded?.Invoke());
        OnLoadedScene?.Invoke(name);
        yield return Wait.Frame;
        Controlller?.SetLoadProgress(0);
    }

    private IEnumerator<Wait> Unload(string name)
    {
        yield return Wait.For(App.Scenes.Unload(name));
        OnUnloadedScene?.Invoke(name);
    }
}
