namespace Farhold.Game.Battle.View.Effects;

/// <summary>The three parts of a ray, which runs along +x.</summary>
public sealed class FxRayView : Component
{
    /// <summary>The part that stays at the muzzle.</summary>
    public required SceneObject StartGo { get; init; }

    /// <summary>The part that is stretched.</summary>
    public required SceneObject MiddleGo { get; init; }

    /// <summary>The part that travels to the target.</summary>
    public required SceneObject EndGo { get; init; }
}
