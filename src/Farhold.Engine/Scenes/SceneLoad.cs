namespace Farhold.Engine.Scenes;

public enum LoadMode
{
    /// <summary>The new scene replaces all others and becomes the active one.</summary>
    Single,

    Additive,
}

/// <summary>A scene on its way in. It is done once the scene's components have started.</summary>
public sealed class SceneLoad : Operation
{
    /// <summary>Where the progress rests until the scene is activated.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneRecipe? recipe, LoadMode mode)
    {
        Recipe = recipe;
        Mode = mode;
    }

    /// <summary>While false, the scene is held back at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    internal SceneRecipe? Recipe { get; }

    internal LoadMode Mode { get; }
}
