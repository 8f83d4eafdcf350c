namespace Farhold.Engine.Ui;

/// <summary>One of the nine notable points of a rectangle, row by row from the top.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AnchorExtensions
{
    /// <summary>The point as fractions of the rectangle, from its bottom left corner.</summary>
    public static Vector2 ToPoint(this Anchor anchor) => new((int)anchor % 3 / 2f, 1f - (int)anchor / 3 / 2f);
}
