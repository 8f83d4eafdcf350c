using Farhold.Engine.Drawing;

namespace Farhold.Game.House.Outpost;

/// <summary>Draws a picture of the scenery, which lags behind the ground as the camera moves.</summary>
public sealed class SceneryRenderer : Renderer
{
    public required Sprite Sprite { get; init; }

    /// <summary>How much of the camera's way it goes along, which makes it look far away.</summary>
    public float Follow { get; init; }

    /// <summary>The camera's position at which its pivot lies on the origin.</summary>
    public Vector2 Home { get; init; }

    protected override void Draw(Painter painter)
    {
        var shift = ((Camera.Main?.Transform.Position.XY() ?? Home) - Home) * Follow;
        painter.DrawSprite(Sprite, new Rect(Sprite.Bounds.Min + shift, Sprite.Bounds.Size), Color.White);
    }
}
