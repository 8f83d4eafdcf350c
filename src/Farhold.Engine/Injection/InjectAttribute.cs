namespace Farhold.Engine.Injection;

/// <summary>Marks a field or a method for the container to fill or call, or the constructor for it to use.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method | AttributeTargets.Constructor)]
public sealed class InjectAttribute : Attribute;
