namespace Farhold.Game.Core.Startup;

/// <summary>Marks the preloader's canvas.</summary>
public sealed class PreloaderCanvas : Component
{
    /// <summary>The scene that the canvas belongs to.</summary>
    public string sceneName = "";
}
