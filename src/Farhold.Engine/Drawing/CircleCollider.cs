namespace Farhold.Engine.Drawing;

/// <summary>A round collider.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>In local units.</summary>
    public float Radius { get; set; } = 0.5f;

    protected override bool Covers(Vector2 point) => point.Length() <= Radius;
}
