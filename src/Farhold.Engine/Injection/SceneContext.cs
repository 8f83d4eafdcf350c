using Farhold.Engine.Scenes;

namespace Farhold.Engine.Injection;

/// <summary>
/// Gives its scene a container, which also sees the container of the earliest loaded scene that has one.
/// The services are built and every component of the scene is injected before any of the scene's hooks runs.
/// </summary>
public sealed class SceneContext : Component
{
    /// <summary>Null until the scene is loaded.</summary>
    public Container? Container { get; private set; }

    internal static Container? Compose(SceneObject[] roots, Container? parent)
    {
        var components = roots.SelectMany(root => root.FindAllBelow<Component>(includeInactive: true)).ToList();
        if (components.OfType<SceneContext>().FirstOrDefault() is not { } context)
        {
            return null;
        }

        var container = context.Container = new Container(parent is null ? [] : [parent]) { ContextObject = context.Owner };
        foreach (var installer in context.Owner.FindAllBelow<Installer>())
        {
            installer.Container = container;
            installer.InstallBindings();
        }

        container.CreateEagerInstances();
        foreach (var component in components.Where(component => container.BindingOf(component) is null))
        {
            container.Inject(component);
        }

        return container;
    }
}
