namespace Farhold.Engine.Drawing;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Width and height, in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    protected override bool Covers(Vector2 point) => Math.Abs(point.X) <= Size.X / 2 && Math.Abs(point.Y) <= Size.Y / 2;
}
