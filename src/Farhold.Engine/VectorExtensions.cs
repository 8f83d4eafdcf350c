namespace Farhold.Engine;

public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    /// <summary>The direction of the vector; zero, not NaN, for a vector too short to have one.</summary>
    public static Vector3 NormalizedOrZero(this Vector3 vector) =>
        vector.Length() is var length && length > 1e-5f ? vector / length : Vector3.Zero;

    /// <summary>Steps towards a target and never passes it.</summary>
    public static Vector3 MovedTowards(this Vector3 from, Vector3 target, float maxDistance)
    {
        var way = target - from;
        var length = way.Length();
        return length <= maxDistance || length == 0f ? target : from + way / length * maxDistance;
    }

    /// <inheritdoc cref="MovedTowards(Vector3, Vector3, float)"/>
    public static Vector2 MovedTowards(this Vector2 from, Vector2 target, float maxDistance) =>
        from.WithZ(0).MovedTowards(target.WithZ(0), maxDistance).XY();
}
