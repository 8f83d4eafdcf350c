namespace Farhold.Engine;

/// <summary>An axis-aligned rectangle, given by its least corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float MaxX => X + Width;

    public float MaxY => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(MaxX, MaxY);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>The rectangle between two opposite corners, in either order.</summary>
    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= X && point.X < MaxX && point.Y >= Y && point.Y < MaxY;

    public bool Overlaps(Rect other) => other.MaxX > X && other.X < MaxX && other.MaxY > Y && other.Y < MaxY;

    public override string ToString() => $"({X}, {Y}, {Width} x {Height})";
}
