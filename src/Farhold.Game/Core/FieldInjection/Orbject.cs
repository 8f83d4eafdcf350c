using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Farhold.Game.Core.Managers;

namespace Farhold.Game.Core.FieldInjection;

/// <summary>
/// A small injector for scenes that have no container. It writes the scene's managers, the installer's objects and its settings
/// into the fields marked with this namespace's <see cref="InjectAttribute"/>. A field with no source keeps its value.
/// </summary>
public sealed class Orbject : Component
{
    private static readonly PerRun<Orbject?> instance = new();

    private readonly OrderedDictionary<Type, AbstractManager> managers = [];

    /// <summary>The injector that started last.</summary>
    public static Orbject? Instance => instance.Value;

    public required AbstractInstaller installer { get; init; }

    /// <summary>When present, the managers of the loaded scenes are registered and listed here.</summary>
    public List<AbstractManager>? sceneInstManagers { get; init; }

    /// <summary>Settings objects, handed out by exact type.</summary>
    public List<object> scriptables { get; init; } = [];

    /// <summary>Every marked instance field of the objects, paired with its object.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Trimming.OwnTypes)]
    public static List<(object Target, FieldInfo Field)> GetAttrs(IEnumerable<object?> list) =>
    [
        .. from target in list.OfType<object>()
           from field in target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
           where field.IsDefined(typeof(InjectAttribute))
           select (target, field),
    ];

    /// <param name="graph">The tree to fill, inactive objects included; null for the active objects of all scenes.</param>
    /// <param name="toInjectObject">One more object to fill.</param>
    public void Inject(Transform? graph, object? toInjectObject)
    {
        List<object> targets =
            [.. graph?.Owner.FindAllBelow<Component>(includeInactive: true) ?? App.Scenes.FindAll<Component>()];
        if (toInjectObject is not null)
        {
            targets.Add(toInjectObject);
        }

        Fill(targets, type => StaticInstaller.GetHandle(type)
            ?? GetSriptableObject(type)
            ?? GetBind(type)
            ?? managers.Values.Implementing(type).LastOrDefault()
            ?? managers.GetValueOrDefault(type));
        Fill(installer.containers, type => GetSriptableObject(type)
            ?? installer.containers.Concat(targets).OfExactType(type).LastOrDefault());
    }

    /// <summary>Registers a manager under its exact type, in place of an earlier one, and injects the scenes again.</summary>
    public void AddInstManager(AbstractManager manager)
    {
        managers[manager.GetType()] = manager;
        Inject(null, null);
    }

    public void AddInstManagerAndInit(AbstractManager manager)
    {
        AddInstManager(manager);
        manager.Init();
    }

    /// <summary>Makes and registers a manager on an object of its own, without initialising it.</summary>
    public T AddManager<T>()
        where T : AbstractManager, new()
    {
        new SceneObject(typeof(T).FullName!).With(new T(), out var manager).Spawn(Owner);
        AddInstManager(manager);
        return manager;
    }

    public T? GetManager<T>()
        where T : AbstractManager => managers.GetValueOrDefault(typeof(T)) as T;

    public T? GetManagerIntrface<T>()
        where T : class => (T?)managers.Values.Implementing(typeof(T)).FirstOrDefault();

    public T? GetBind<T>()
        where T : class => installer.GetBind<T>();

    public object? GetBind(Type type) => installer.GetBind(type);

    public T? GetSriptableObject<T>()
        where T : class => (T?)GetSriptableObject(typeof(T));

    public object? GetSriptableObject(Type type) => scriptables.OfExactType(type).FirstOrDefault();

    internal static void Fill(IEnumerable<object> targets, Func<Type, object?> find)
    {
        foreach (var (target, field) in GetAttrs(targets))
        {
            if (find(field.FieldType) is { } value)
            {
                field.SetValue(target, value);
            }
        }
    }

    protected override void OnCreated()
    {
        instance.Value = this;
        if (sceneInstManagers is not null)
        {
            foreach (var manager in App.Scenes.FindAll<AbstractManager>())
            {
                sceneInstManagers.Add(manager);
                AddInstManager(manager);
            }
        }

        installer.Install();
        Inject(null, null);

        // These runs reach the inactive objects below active ones, which a run over the scenes skips.
        foreach (var holder in App.Scenes.FindAll<Component>().Select(component => component.Owner).Distinct())
        {
            Inject(holder.Transform, null);
        }

        managers.Values.ToList().ForEach(manager => manager.Init());
        installer.Init();
    }
}
