using Farhold.Engine.Drawing;

namespace Farhold.Game.House.Outpost;

/// <summary>
/// Draws a picture of the scenery only where it can show. Each is about as large as the screen, and filling the parts that
/// rooms and ground cover would take most of a frame on a machine without a graphics card.
/// </summary>
public sealed class SceneryRenderer : Renderer
{
    public required Sprite Sprite { get; init; }

    /// <summary>The parts of the world to draw it in. They must not overlap.</summary>
    public required Rect[] Areas { get; init; }

    /// <summary>How much of the camera's way it goes along, which makes it look far away.</summary>
    public float Follow { get; init; }

    /// <summary>The camera's position at which its pivot lies on the origin.</summary>
    public Vector2 Home { get; init; }

    protected override void Draw(Painter painter)
    {
        var shift = ((Camera.Main?.Transform.Position.XY() ?? Home) - Home) * Follow;
        var bounds = new Rect(Sprite.Bounds.Min + shift, Sprite.Bounds.Size);
        foreach (var area in Areas)
        {
            painter.PushClip(area);
            painter.DrawSprite(Sprite, bounds, Color.White);
            painter.PopClip();
        }
    }
}
