namespace Farhold.Engine.Injection;

/// <summary>Where the instances of a contract come from. Their own dependencies are resolved in <see cref="Home"/>.</summary>
internal sealed class Binding(Container home, Type implementation, Lifetime lifetime)
{
    public Container Home => home;

    public Type Implementation => implementation;

    public Lifetime Lifetime => lifetime;

    /// <summary>Makes the instances in place of a constructor.</summary>
    public Func<object>? Factory { get; init; }

    public object? Instance { get; set; }

    /// <summary>True for an existing object until it is first handed out.</summary>
    public bool AwaitsInjection { get; set; }

    /// <summary>True while the constructor's arguments are resolved and while it runs.</summary>
    public bool IsConstructing { get; set; }
}
