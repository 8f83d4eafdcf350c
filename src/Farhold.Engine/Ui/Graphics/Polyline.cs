using System.Runtime.InteropServices;
using Farhold.Engine.Drawing;

namespace Farhold.Engine.Ui.Graphics;

/// <summary>A line through the centres of some rectangles, which follows them as they move.</summary>
public sealed class Polyline : Graphic
{
    private readonly List<Vector2> points = [];

    public IReadOnlyList<RectTransform> Stops { get; set; } = [];

    public float Width { get; set; } = 8;

    /// <summary>A border on both sides of the line.</summary>
    public (Color Color, float Width) Stroke { get; set; }

    protected override void Draw(Painter painter, Rect rect)
    {
        points.Clear();
        for (var i = 0; i < Stops.Count; i++)
        {
            if (!Stops[i].Owner.IsDestroyed)
            {
                points.Add(Stops[i].BoundsIn(Transform).Center);
            }
        }

        if (points.Count < 2)
        {
            return;
        }

        if (Stroke.Width > 0)
        {
            painter.DrawPolyline(CollectionsMarshal.AsSpan(points), Stroke.Color, Width + 2 * Stroke.Width);
        }

        painter.DrawPolyline(CollectionsMarshal.AsSpan(points), Color, Width);
    }
}
