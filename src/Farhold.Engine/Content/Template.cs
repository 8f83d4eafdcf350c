using Farhold.Engine.Injection;
using Farhold.Engine.Scenes;

namespace Farhold.Engine.Content;

/// <summary>A recipe for an object tree. Every instance is built anew, so instances share nothing.</summary>
public sealed class Template(Func<SceneObject> build, string? name = null)
{
    /// <summary>
    /// The last segment of the resource path, which instances are named after; null for an unregistered template.
    /// </summary>
    public string? Name => name;

    /// <summary>Builds the tree as a draft: no hook runs until it is placed in a scene.</summary>
    public SceneObject Build()
    {
        var root = build();
        root.Name = name ?? root.Name;
        return root;
    }

    /// <summary>Builds and places the tree. With a container, all of it is injected before any hook runs.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, Container? container = null)
    {
        var root = Build();
        container?.InjectTree(root);
        return root.Spawn(parent);
    }

    /// <summary>As <see cref="Instantiate"/>, giving the instance's first component of that type.</summary>
    public T Instantiate<T>(SceneObject? parent = null, Container? container = null)
        where T : class
    {
        var root = Instantiate(parent, container);
        return root.FindBelow<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{root} has no {typeof(T).Name}.");
    }
}
