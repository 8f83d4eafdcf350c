namespace Farhold.Engine.Scenes;

/// <summary>Registers a <c>static SceneObject[] Build()</c>, which gives the root objects of a scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The number by which the scene can also be loaded.</summary>
    public int Index { get; init; } = -1;

    /// <summary>The command line offers the scene.</summary>
    public bool IsForDevelopers { get; init; }
}

internal sealed record SceneRecipe(string Name, int Index, Func<SceneObject[]> Build, bool IsForDevelopers = false);
