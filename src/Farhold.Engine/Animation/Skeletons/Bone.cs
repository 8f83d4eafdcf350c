namespace Farhold.Engine.Animation.Skeletons;

/// <summary>A joint of a rig.</summary>
/// <param name="Name">The name that tracks and the drawing's groups know it by.</param>
/// <param name="Parent">The index of the bone that carries it, or -1.</param>
/// <param name="Pivot">The point of the drawing that it turns about.</param>
/// <param name="IsStill">Whether clips leave it alone, so that it only rides on its parent.</param>
public sealed record Bone(string Name, int Parent, Vector2 Pivot, bool IsStill);
