namespace Farhold.Game.Core.Logging;

/// <summary>Names scene objects in log lines.</summary>
public static class HelpersExtensions
{
    /// <summary>The names from the root down to the object, such as "A/B/C".</summary>
    public static string GetPathInScene(this SceneObject target) =>
        target.Parent is { } parent ? $"{parent.GetPathInScene()}/{target.Name}" : target.Name;
}
