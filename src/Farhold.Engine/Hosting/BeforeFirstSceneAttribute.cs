namespace Farhold.Engine.Hosting;

/// <summary>Marks a static method without parameters that runs once in each run, before the first scene loads.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BeforeFirstSceneAttribute : Attribute
{
    /// <summary>Lower runs first.</summary>
    public int Order { get; init; }
}
