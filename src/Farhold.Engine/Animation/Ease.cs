namespace Farhold.Engine.Animation;

/// <summary>Maps the elapsed share of a motion, 0 to 1, to the share of the way that it has covered.</summary>
public delegate float Easing(float time);

/// <summary>The easings. "In" starts slowly, "Out" ends slowly.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = t => 1 - InQuad(1 - t);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = t => 1 - InCubic(1 - t);
    public static readonly Easing InOutSine = t => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>Draws back a little before it sets off.</summary>
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>Runs a tenth past its goal and settles.</summary>
    public static readonly Easing OutBack = t => 1 - InBack(1 - t);

    /// <summary>Springs around its goal.</summary>
    public static readonly Easing OutElastic =
        t => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f);

    /// <summary>Stays at the start and jumps at the very end.</summary>
    public static readonly Easing Step = t => t < 1 ? 0 : 1;

    /// <summary>A curve through points given in order of time, level at each of them and beyond both ends.</summary>
    public static Easing Curve(params (float Time, float Value)[] points)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Length);
        return t =>
        {
            var next = 0;
            while (next < points.Length && points[next].Time <= t)
            {
                next++;
            }

            if (next == 0 || next == points.Length)
            {
                return points[Math.Max(next - 1, 0)].Value;
            }

            var (from, to) = (points[next - 1], points[next]);
            return float.Lerp(from.Value, to.Value, InOutSine((t - from.Time) / (to.Time - from.Time)));
        };
    }
}
