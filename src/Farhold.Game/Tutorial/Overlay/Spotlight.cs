using Farhold.Engine.Drawing;

namespace Farhold.Game.Tutorial.Overlay;

/// <summary>Shades the whole screen except its own rectangle.</summary>
public sealed class Spotlight : Graphic
{
    private const float CornerRadius = 26;

    // The shade is one frame around the rectangle, so wide that its outer edge is off any screen.
    private const float Reach = 6000;

    protected override void Draw(Painter painter, Rect rect) => painter.StrokeRect(
        Rect.FromCorners(rect.Min - new Vector2(Reach), rect.Max + new Vector2(Reach)), Color, Reach, Reach + CornerRadius);
}
