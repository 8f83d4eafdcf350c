namespace Farhold.Engine.Drawing;

internal static class RectTransformation
{
    /// <summary>The smallest upright rectangle around a transformed one.</summary>
    public static Rect BoundsUnder(this Rect rect, in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height);
        return new Rect(Vector2.Transform(rect.Center, matrix) - size / 2, size);
    }

    public static Rect Grown(this Rect rect, float margin) =>
        new(rect.X - margin, rect.Y - margin, rect.Width + 2 * margin, rect.Height + 2 * margin);
}
