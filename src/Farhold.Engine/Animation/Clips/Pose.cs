namespace Farhold.Engine.Animation.Clips;

/// <summary>
/// How a bone or a layer differs from the way it was drawn. Axes are a drawing's: x right, y down, turning clockwise.
/// </summary>
/// <param name="Offset">The shift, in pixels of the drawing.</param>
/// <param name="Rotation">The turn about the pivot, in degrees.</param>
/// <param name="Scale">The stretch about the pivot.</param>
/// <param name="Alpha">The opacity, 0 to 1.</param>
public readonly record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha)
{
    public static readonly Pose Rest = new(Vector2.Zero, 0, Vector2.One, 1);

    public static Pose Lerp(in Pose from, in Pose to, float share) => new(
        Vector2.Lerp(from.Offset, to.Offset, share),
        float.Lerp(from.Rotation, to.Rotation, share),
        Vector2.Lerp(from.Scale, to.Scale, share),
        Math.Clamp(float.Lerp(from.Alpha, to.Alpha, share), 0, 1));

    /// <summary>Blends between two clips, turning the short way round so that a finished spin does not unwind.</summary>
    public static Pose Mix(in Pose old, in Pose fresh, float share) =>
        Lerp(old with { Rotation = fresh.Rotation + MathF.IEEERemainder(old.Rotation - fresh.Rotation, 360) }, fresh, share);

    /// <summary>This pose with another played on top of it.</summary>
    public Pose Plus(in Pose other) =>
        new(Offset + other.Offset, Rotation + other.Rotation, Scale * other.Scale, Alpha * other.Alpha);
}
