namespace Farhold.Game.Core.SceneFlow;

/// <summary>Swaps the content scene beside the permanent one, behind the loading screen.</summary>
public interface ISceneManager
{
    /// <summary>Raised with a scene's name once it is loaded and active.</summary>
    Action<string>? OnLoadedScene { get; set; }

    Action<string>? OnUnloadedScene { get; set; }

    /// <summary>The last scene whose load completed; null before the first.</summary>
    string? LastLoadedScene { get; }

    /// <param name="name">The scene to load. The previous one unloads meanwhile.</param>
    /// <param name="isAoutoShow">When false, the loading screen stays until <see cref="ShowLoadedScene"/>.</param>
    /// <param name="OnSceneLoaded">Runs first on completion, before the scene is made active or announced.</param>
    void LoadScene(string name, bool isAoutoShow = true, Action? OnSceneLoaded = null);

    /// <summary>Hides the loading screen.</summary>
    void ShowLoadedScene();
}
