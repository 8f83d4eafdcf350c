namespace Farhold.Engine.Drawing;

/// <summary>One colour, or an even blend of two across a rectangle.</summary>
/// <param name="From">The colour at the side or corner where the blend starts.</param>
/// <param name="To">The colour at the opposite one.</param>
/// <param name="Slope">
/// The shares of the blend that pass from left to right and from top to bottom. Their magnitudes add up to 1.
/// </param>
public readonly record struct Tint(Color From, Color To, Vector2 Slope)
{
    public bool IsSolid => From == To;

    /// <summary>The alpha of the more opaque end.</summary>
    internal float Alpha => Math.Max(From.A, To.A);

    public static Tint Vertical(Color top, Color bottom) => new(top, bottom, Vector2.UnitY);

    public static Tint Horizontal(Color left, Color right) => new(left, right, Vector2.UnitX);

    /// <summary>The blend that gives the corners these colours, which must be those of an even blend of two.</summary>
    public static Tint FromCorners(Color topLeft, Color topRight, Color bottomLeft, Color bottomRight)
    {
        var across = Channels(topRight) - Channels(topLeft);
        var down = Channels(bottomLeft) - Channels(topLeft);
        var (x, y) = (across.Length(), down.Length());
        if (x + y == 0)
        {
            return topLeft;
        }

        return Vector4.Dot(across, down) < 0
            ? new Tint(topRight, bottomLeft, new Vector2(-x, y) / (x + y))
            : new Tint(topLeft, bottomRight, new Vector2(x, y) / (x + y));

        static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
    }

    public static implicit operator Tint(Color color) => Vertical(color, color);

    public static Tint operator *(Tint tint, Color color) => tint with { From = tint.From * color, To = tint.To * color };

    /// <summary>The share of the blend that falls on one piece of the rectangle.</summary>
    internal Tint Within(Rect piece, Rect whole)
    {
        if (IsSolid)
        {
            return this;
        }

        var offset = (piece.Center - whole.Center) / whole.Size;
        var middle = 0.5f + offset.X * Slope.X - offset.Y * Slope.Y;
        var slope = Slope * piece.Size / whole.Size;
        var share = MathF.Abs(slope.X) + MathF.Abs(slope.Y);
        return new Tint(Color.Lerp(From, To, middle - share / 2), Color.Lerp(From, To, middle + share / 2), slope / share);
    }
}
