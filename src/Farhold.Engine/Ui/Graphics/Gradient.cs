using Farhold.Engine.Drawing;

namespace Farhold.Engine.Ui.Graphics;

/// <summary>A corner of a graphic, in local coordinates.</summary>
public record struct Vertex(Vector2 Position, Color Color);

/// <summary>Shades the image on its object from one colour to another.</summary>
public class Gradient : Widget
{
    /// <summary>The colour at the top, while the angle is 0.</summary>
    public Color Color1 { get; set; } = Color.White;

    /// <summary>The colour at the bottom, while the angle is 0.</summary>
    public Color Color2 { get; set; } = Color.White;

    /// <summary>Degrees clockwise: at 90 the first colour lies on the right.</summary>
    public float Angle { get; set; }

    /// <summary>Whether the angle is taken as if the rectangle were a square.</summary>
    public bool IgnoreRatio { get; set; } = true;

    /// <summary>Recolours the corners of the image; this one multiplies their colours by the gradient's.</summary>
    public virtual void ModifyMesh(Span<Vertex> vertices)
    {
        foreach (ref var vertex in vertices)
        {
            vertex.Color *= ColorAt(vertex.Position);
        }
    }

    internal Tint TintOf(Rect rect, Color color)
    {
        Span<Vertex> corners =
            [new(rect.Min, color), new(new(rect.X, rect.MaxY), color), new(rect.Max, color), new(new(rect.MaxX, rect.Y), color)];
        ModifyMesh(corners);
        return Tint.FromCorners(
            topLeft: corners[1].Color, topRight: corners[2].Color, bottomLeft: corners[0].Color, bottomRight: corners[3].Color);
    }

    /// <summary>The gradient's own colour at a local point.</summary>
    protected Color ColorAt(Vector2 point)
    {
        var rect = RectTransform.Rect;
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return Color2;
        }

        var (sin, cos) = float.SinCosPi(Angle / 180f);
        var direction = new Vector2(sin, cos) * (IgnoreRatio ? Vector2.One : rect.Size);
        var along = Vector2.Dot((point - rect.Center) / rect.Size, direction);
        return Color.Lerp(Color2, Color1, 0.5f + along / (MathF.Abs(direction.X) + MathF.Abs(direction.Y)));
    }
}
