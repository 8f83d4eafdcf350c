namespace Farhold.Engine.Injection;

/// <summary>Marks a field or a method for the container to fill or call, or the constructor for it to use.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method | AttributeTargets.Constructor)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>An optional field stays as it is when nothing is bound for it.</summary>
    public bool Optional { get; init; }
}
