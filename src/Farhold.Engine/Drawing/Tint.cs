namespace Farhold.Engine.Drawing;

/// <summary>One colour, or a blend of two from one side of a rectangle to the other.</summary>
/// <param name="From">The colour at the top or left.</param>
/// <param name="To">The colour at the bottom or right.</param>
/// <param name="IsHorizontal">Whether the blend runs from left to right.</param>
public readonly record struct Tint(Color From, Color To, bool IsHorizontal = false)
{
    public bool IsSolid => From == To;

    /// <summary>The alpha of the more opaque end.</summary>
    internal float Alpha => Math.Max(From.A, To.A);

    public static Tint Vertical(Color top, Color bottom) => new(top, bottom);

    public static Tint Horizontal(Color left, Color right) => new(left, right, IsHorizontal: true);

    public static implicit operator Tint(Color color) => new(color, color);

    public static Tint operator *(Tint tint, Color color) => tint with { From = tint.From * color, To = tint.To * color };

    /// <summary>The share of the blend that falls on one piece of the rectangle.</summary>
    internal Tint Within(Rect piece, Rect whole)
    {
        if (IsSolid)
        {
            return this;
        }

        var (from, to) = IsHorizontal
            ? ((piece.X - whole.X) / whole.Width, (piece.MaxX - whole.X) / whole.Width)
            : ((whole.MaxY - piece.MaxY) / whole.Height, (whole.MaxY - piece.Y) / whole.Height);
        return this with { From = Color.Lerp(From, To, from), To = Color.Lerp(From, To, to) };
    }
}
