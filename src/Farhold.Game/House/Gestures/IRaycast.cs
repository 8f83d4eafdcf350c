namespace Farhold.Game.House.Gestures;

/// <summary>A component that wants to know when a <see cref="Raycaster"/> finds a tap on its object.</summary>
public interface IRaycast
{
    void OnRaycast(RaycastInfo info);
}

/// <summary>A tap on a collider.</summary>
/// <param name="Position">The point hit, in the world.</param>
/// <param name="Transform">The object hit.</param>
public readonly record struct RaycastInfo(Vector2 Position, Transform Transform);
