using Farhold.Engine.Drawing;

namespace Farhold.Game.House.Gestures;

/// <summary>Tells the collider under a tap about it. A press that wanders is no tap.</summary>
public sealed class Raycaster : Component
{
    // World units.
    private const float TapRadius = 0.1f;
    private const float RayStep = 0.01f;

    private static readonly PerRun<Raycaster?> instance = new();

    private Vector3 oldMp;
    private bool isTry;

    /// <summary>The last one created.</summary>
    public static Raycaster? Instance => instance.Value;

    public required Camera cam { get; init; }

    /// <summary>One bit for each collider layer that can be hit.</summary>
    public int LayerMask { get; init; } = ~0;

    /// <summary>The length of a ray, in world units.</summary>
    public float Distance { get; init; } = 11;

    /// <summary>Reports the first collider along a ray in the plane. A ray into the screen tests its starting point.</summary>
    public void Raycast(Vector3 startPosition, Vector3 direction)
    {
        var step = direction.XY() == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(direction.XY()) * RayStep;
        var steps = step == Vector2.Zero ? 0 : (int)(Distance / RayStep);
        for (var i = 0; i <= steps; i++)
        {
            var point = startPosition.XY() + step * i;
            if (Collider.At(point, LayerMask) is [var hit, ..])
            {
                hit.Owner.Components.OfType<IRaycast>().ToList().ForEach(target => target.OnRaycast(new(point, hit.Transform)));
                return;
            }
        }
    }

    protected override void OnCreated() => instance.Value = this;

    protected override void OnUpdate()
    {
        var point = cam.ScreenToWorld(App.Input.PointerPosition);
        if (App.Input.PointerWentDown)
        {
            (oldMp, isTry) = (point, true);
        }
        else if (App.Input.PointerHeld)
        {
            isTry &= Vector2.Distance(point.XY(), oldMp.XY()) < TapRadius;
        }
        else if (App.Input.PointerWentUp && isTry)
        {
            Raycast(point, Vector3.UnitZ);
        }
    }
}
