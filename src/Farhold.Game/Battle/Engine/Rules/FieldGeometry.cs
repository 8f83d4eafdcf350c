namespace Farhold.Game.Battle.Engine.Rules;

/// <summary>
/// Lengths on the battlefield. The arithmetic is spelled out in single precision, and its order is part of the rules:
/// vector instructions may round differently from one processor to the next, and then so would the battle.
/// </summary>
public static class FieldGeometry
{
    /// <summary>Positions are in metres and the configuration is in pixels: 17.6 metres to 1920 pixels.</summary>
    public const float MetrInPix = 0.009166667f;

    public static float ToPixels(float metres) => metres * 1920 / 17.6f;

    public static float GetDistance(Vector2 pos1, Vector2 pos2) => MathF.Sqrt(Dot(pos2 - pos1, pos2 - pos1));

    /// <summary>Goes a length from one point in the direction of another, past it if that is nearer.</summary>
    public static Vector2 Advance(Vector2 start, Vector2 towards, float length)
    {
        var distance = GetDistance(start, towards);
        return distance > 0 ? start + (towards - start) / distance * length : start;
    }

    /// <summary>Whether a point lies beside the segment, no further than the half-width from it.</summary>
    public static bool IsOnStrip(Vector2 start, Vector2 end, float halfWidth, Vector2 point)
    {
        if (Dot(end - start, point - start) < 0 || Dot(start - end, point - end) < 0)
            return false;

        // Heron's formula. For a point on the line, rounding can push the product below zero.
        var (length, a, b) = (GetDistance(start, end), GetDistance(start, point), GetDistance(end, point));
        var s = (length + a + b) / 2;
        var area = MathF.Sqrt(MathF.Max(s * (s - length) * (s - a) * (s - b), 0));
        return length > 0 && 2 * area / length <= halfWidth;
    }

    /// <summary>Equal to within one part in a million.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    private static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;
}
