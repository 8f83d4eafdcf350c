using Farhold.Engine.Injection;

namespace Farhold.Engine.Scenes;

/// <summary>A loaded scene: root objects that come and go together.</summary>
public sealed class Scene
{
    internal Scene(string name, int index, Lifecycle lifecycle)
    {
        Name = name;
        Index = index;
        Lifecycle = lifecycle;
    }

    public string Name { get; }

    /// <summary>-1 for a scene that is loaded by name only.</summary>
    public int Index { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The container of the scene's <see cref="SceneContext"/>; null when it has none.</summary>
    public Container? Container { get; internal set; }

    internal List<SceneObject> RootList { get; } = [];

    internal Lifecycle Lifecycle { get; }

    public override string ToString() => Name;

    internal void DestroyObjects()
    {
        foreach (var root in RootList.ToArray())
        {
            root.DestroyNow();
        }
    }
}
