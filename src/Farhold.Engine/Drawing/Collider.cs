using Farhold.Engine.Scenes;

namespace Farhold.Engine.Drawing;

/// <summary>A flat shape on an object that a point of the world can be tested against.</summary>
public abstract class Collider : Component
{
    private static readonly PerRun<List<Collider>> Running = new(() => []);

    /// <summary>The centre of the shape, in local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Which bit of a layer mask selects this collider, from 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>The running colliders under a point: the smallest z first, and at equal z the first enabled.</summary>
    public static List<Collider> At(Vector2 worldPoint, int layerMask = ~0) =>
    [
        .. Running.Value.Where(collider => (layerMask & (1 << collider.Layer)) != 0 && collider.Contains(worldPoint))
            .OrderBy(collider => collider.Transform.Position.Z),
    ];

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Transform.LocalToWorld2D, out var toLocal) && Covers(Vector2.Transform(worldPoint, toLocal) - Offset);

    /// <summary>Whether the shape covers a point given in local units from its centre.</summary>
    protected abstract bool Covers(Vector2 point);

    protected override void OnEnabled() => Running.Value.Add(this);

    protected override void OnDisabled() => Running.Value.Remove(this);
}
