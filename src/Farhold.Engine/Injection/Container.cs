using Farhold.Engine.Scenes;

namespace Farhold.Engine.Injection;

/// <summary>
/// Binds contracts to classes and builds objects from them. What it does not bind itself it takes from the first parent that
/// does. Two services may need each other if one of them takes the other through a field or a method.
/// </summary>
public sealed class Container(params IEnumerable<Container> parents)
{
    private readonly Container[] parents = [.. parents];
    private readonly OrderedDictionary<Type, Binding> bindings = [];

    internal SceneObject? ContextObject { get; init; }

    public void Bind<TContract, TImplementation>(Lifetime lifetime = Lifetime.Single)
        where TImplementation : class, TContract
    {
        var type = typeof(TImplementation);
        var shared = lifetime is Lifetime.Cached or Lifetime.Transient
            ? null
            : bindings.Values.FirstOrDefault(other => other.Implementation == type && other.Lifetime == lifetime);
        Add(typeof(TContract), shared ?? new Binding(this, type, lifetime));
    }

    public void Bind<T>(Lifetime lifetime = Lifetime.Single)
        where T : class => Bind<T, T>(lifetime);

    /// <summary>Binds a transient that no constructor can make, such as a view. Each one is injected after it is made.</summary>
    public void BindFactory<TContract>(Func<TContract> make)
        where TContract : class =>
        Add(typeof(TContract), new Binding(this, typeof(TContract), Lifetime.Transient) { Factory = make });

    /// <summary>Binds an existing object, which is injected before it is first handed out.</summary>
    public void BindInstance<TContract>(TContract instance)
        where TContract : class => Add(
        typeof(TContract),
        BindingOf(instance)
            ?? new Binding(this, instance.GetType(), Lifetime.Instance) { Instance = instance, AwaitsInjection = true });

    /// <exception cref="InjectionException">The contract, or something that it needs, is not bound.</exception>
    public T Resolve<T>() => (T)Resolve(typeof(T));

    /// <inheritdoc cref="Resolve{T}"/>
    public object Resolve(Type contract) => new Resolution().Resolve(this, contract);

    /// <summary>Null when the contract is not bound.</summary>
    public T? TryResolve<T>()
        where T : class => FindBinding(typeof(T)) is null ? null : Resolve<T>();

    /// <summary>Builds and injects a new instance of a class, which need not be bound.</summary>
    public T Create<T>() => (T)Create(typeof(T));

    /// <inheritdoc cref="Create{T}"/>
    public object Create(Type type) => new Resolution().Supply(new Binding(this, type, Lifetime.Transient));

    /// <summary>Fills the marked fields of an object, then calls its marked methods.</summary>
    public T Inject<T>(T target)
        where T : class
    {
        new Resolution().Inject(this, target);
        return target;
    }

    /// <summary>Injects every component at and below an object, inactive ones included.</summary>
    public void InjectTree(SceneObject root) =>
        root.FindAllBelow<Component>(includeInactive: true).ForEach(member => Inject(member));

    /// <summary>Builds every binding that is not transient; dependencies first, otherwise in the order of binding.</summary>
    public void CreateEagerInstances()
    {
        foreach (var binding in bindings.Values.Where(binding => binding.Lifetime != Lifetime.Transient).ToArray())
        {
            new Resolution().Supply(binding);
        }
    }

    internal Binding? BindingOf(object instance) => bindings.Values.FirstOrDefault(binding => binding.Instance == instance);

    internal Binding? FindBinding(Type contract)
    {
        var binding = bindings.GetValueOrDefault(contract);
        for (var i = 0; binding is null && i < parents.Length; i++)
        {
            binding = parents[i].FindBinding(contract);
        }

        return binding;
    }

    private void Add(Type contract, Binding binding)
    {
        if (!bindings.TryAdd(contract, binding))
        {
            throw new InjectionException($"{contract.Name} is bound twice.");
        }
    }
}
