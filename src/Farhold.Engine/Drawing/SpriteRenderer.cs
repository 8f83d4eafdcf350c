namespace Farhold.Engine.Drawing;

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public BlendMode Blend { get; set; }

    /// <summary>Mirrors left and right around the pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors top and bottom around the pivot.</summary>
    public bool FlipY { get; set; }

    /// <summary>A size in local units to stretch the sprite to, keeping its border if it has one; null for its own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The upright rectangle of the world that the sprite covers.</summary>
    public Rect Bounds => LocalRect.BoundsUnder(Mirror * Transform.LocalToWorld2D);

    private Matrix3x2 Mirror => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    private Rect LocalRect => Sprite == null ? default : Size is { } size ? new Rect(-Sprite.Pivot * size, size) : Sprite.Bounds;

    protected override void Draw(Painter painter)
    {
        if (Sprite == null)
        {
            return;
        }

        painter.Transform = Mirror * painter.Transform;
        painter.Blend = Blend;
        painter.DrawSliced(Sprite, LocalRect, Color, 1 / Sprite.PixelsPerUnit);
    }
}
