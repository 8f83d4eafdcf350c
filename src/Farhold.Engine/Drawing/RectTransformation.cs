/*
 * Adds side-effect-free calculations to Rect for transforming, growing, intersecting and testing
 * rectangles, and hands the result to Skia.
 */
using SkiaSharp;

namespace Farhold.Engine.Drawing;

internal static class RectTransformation
{
    /// <summary>The smallest upright rectangle around a transformed one.</summary>
    public static Rect BoundsUnder(this Rect rect, in Matrix3x2 matrix)
    {
        // Absolute values stop mirrored or rotated edges cancelling: 4 by 2 turned a quarter gives
        // (0, 4) + (2, 0), so 2 by 4.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height);
        return new Rect(Vector2.Transform(rect.Center, matrix) - size / 2, size);
    }

    public static Rect Grown(this Rect rect, float margin) =>
        new(rect.X - margin, rect.Y - margin, rect.Width + 2 * margin, rect.Height + 2 * margin);

    /// <summary>The part that lies inside another rectangle; without width or height if there is none.</summary>
    public static Rect Within(this Rect rect, Rect other)
    {
        var min = Vector2.MaxNative(rect.Min, other.Min);
        // Disjoint spans come out negative and are raised to zero: 0..2 within 5..8 gives 2 - 5 =
        // -3, so width 0 at 5.
        return new Rect(min, Vector2.MaxNative(Vector2.Zero, Vector2.MinNative(rect.Max, other.Max) - min));
    }

    /// <summary>
    /// Shared edges count as inside, so a rectangle encloses itself.
    /// </summary>
    public static bool Encloses(this Rect rect, Rect other) =>
        other.X >= rect.X && other.Y >= rect.Y && other.MaxX <= rect.MaxX && other.MaxY <= rect.MaxY;

    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.MaxX, rect.MaxY);
}
