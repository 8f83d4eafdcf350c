namespace Farhold.Engine.Injection;

/// <summary>
/// How many instances a binding has, and where they live. All but the transient ones are made with their scene.
/// </summary>
public enum Lifetime
{
    /// <summary>One instance of the class in the container, whichever contracts it is bound to.</summary>
    Single,

    /// <summary>One instance for this binding.</summary>
    Cached,

    /// <summary>A new instance for every request.</summary>
    Transient,

    /// <summary>An object that already exists.</summary>
    Instance,

    /// <summary>As single, but a component on a new scene object of its own.</summary>
    NewObject,

    /// <summary>As single, but a component on the scene context's object.</summary>
    ContextObject,
}
