using System.Diagnostics.CodeAnalysis;

namespace Farhold.Engine.Scenes;

/// <summary>Searches of the object tree. Downward searches include the start, go depth first and follow sibling order.</summary>
public static class SceneSearch
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    /// <inheritdoc cref="IsAlive(SceneObject)"/>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>As <see cref="SceneObject.Get{T}"/>, for a component that must be there.</summary>
    public static T Require<T>(this SceneObject sceneObject)
        where T : class => sceneObject.Get<T>() ?? throw new InvalidOperationException($"{sceneObject} has no {typeof(T).Name}.");

    public static bool IsAtOrBelow(this SceneObject sceneObject, SceneObject ancestor) =>
        sceneObject == ancestor || (sceneObject.Parent?.IsAtOrBelow(ancestor) ?? false);

    /// <summary>The first match on the object or its nearest ancestor that has one.</summary>
    public static T? FindAbove<T>(this SceneObject start)
        where T : class => start.Get<T>() ?? start.Parent?.FindAbove<T>();

    public static T? FindBelow<T>(this SceneObject start, bool includeInactive = false)
        where T : class
    {
        var match = start.Get<T>();
        for (var i = 0; match is null && i < start.Children.Count; i++)
        {
            if (includeInactive || start.Children[i].ActiveSelf)
            {
                match = start.Children[i].FindBelow<T>(includeInactive);
            }
        }

        return match;
    }

    public static List<T> FindAllBelow<T>(this SceneObject start, bool includeInactive = false)
        where T : class => [.. start.SelfAndDescendants(includeInactive).SelectMany(member => member.Components).OfType<T>()];

    /// <summary>The first object of that name, active or not.</summary>
    public static SceneObject? FindNamed(this SceneObject start, string name) =>
        start.SelfAndDescendants().Find(member => member.Name == name);

    /// <summary>A snapshot of the tree.</summary>
    public static List<SceneObject> SelfAndDescendants(this SceneObject start, bool includeInactive = true)
    {
        var found = new List<SceneObject>();
        Collect(start, includeInactive, found);
        return found;
    }

    private static void Collect(SceneObject sceneObject, bool includeInactive, List<SceneObject> found)
    {
        found.Add(sceneObject);
        for (var i = 0; i < sceneObject.Children.Count; i++)
        {
            if (includeInactive || sceneObject.Children[i].ActiveSelf)
            {
                Collect(sceneObject.Children[i], includeInactive, found);
            }
        }
    }
}
