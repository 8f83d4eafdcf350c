namespace Farhold.Game.Core.Containers;

/// <summary>
/// Lies beside a <see cref="SceneContext"/> and, while its scene lives, makes the scene's container part of the combined one,
/// through which objects made at run time get their dependencies.
/// </summary>
public sealed class ContainerManager : Component
{
    private static readonly PerRun<List<Container>> containers = new(() => []);
    private static readonly PerRun<Container?> combined = new();

    private SceneContext? context;

    /// <summary>
    /// Resolves through every live scene. It is replaced whenever a scene comes or goes, so read it at the moment of use.
    /// Null before the permanent scene has loaded.
    /// </summary>
    public static Container maxContainer => combined.Value!;

    public static Container GetContainer() => maxContainer;

    public static void AddContainer(Container? container)
    {
        if (container is not null)
        {
            containers.Value.Add(container);
        }

        UpdateContainer();
    }

    public static void RemoveContainer(Container container)
    {
        containers.Value.Remove(container);
        UpdateContainer();
    }

    public static void UpdateContainer() => combined.Value = new Container(containers.Value);

    protected override void OnCreated()
    {
        context = Owner.Require<SceneContext>();
        AddContainer(context.Container);
    }

    protected override void OnDestroyed()
    {
        if (context?.Container is { } container)
        {
            RemoveContainer(container);
        }
    }
}
