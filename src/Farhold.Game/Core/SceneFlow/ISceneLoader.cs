namespace Farhold.Game.Core.SceneFlow;

/// <summary>Loads and unloads scenes in the background, beside those that are already loaded.</summary>
public interface ISceneLoader
{
    Action<string>? OnLoadedScene { get; set; }

    Action<string>? OnUnloadedScene { get; set; }

    /// <summary>The callback runs before <see cref="OnLoadedScene"/> is raised.</summary>
    void LoadSceneAsync(string name, Action? OnSceneLoaded);

    void UnloadSceneAsync(string name);
}
