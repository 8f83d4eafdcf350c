namespace Farhold.Engine.Animation;

/// <summary>
/// The smooth arc through three points, reaching the middle one at 0.5. It is a parabola, so a thing that moves along it at an
/// even pace looks thrown.
/// </summary>
public readonly record struct Spline(Vector3 Start, Vector3 Middle, Vector3 End)
{
    private Vector3 Control => 2 * Middle - (Start + End) / 2;

    /// <summary>The point at <paramref name="t"/>, which is held to 0..1.</summary>
    public Vector3 PointAt(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return Vector3.Lerp(Vector3.Lerp(Start, Control, t), Vector3.Lerp(Control, End, t), t);
    }

    /// <summary>The unit direction of travel at <paramref name="t"/>; zero where the arc stands still.</summary>
    public Vector3 TangentAt(float t)
    {
        var velocity = Vector3.Lerp(Control - Start, End - Control, Math.Clamp(t, 0, 1));
        return velocity == Vector3.Zero ? velocity : Vector3.Normalize(velocity);
    }
}
