using Farhold.Engine.Drawing;

namespace Farhold.Engine.Ui.Graphics;

/// <summary>A texture stretched over the rectangle. It takes the pointer unless told otherwise.</summary>
public sealed class RawImage : Graphic
{
    private Sprite? sprite;

    public RawImage() => TakesPointer = true;

    /// <summary>Null shows nothing.</summary>
    public Texture? Texture
    {
        get;
        set => (field, sprite) = (value, value is null ? null : Sprite.Create(value));
    }

    public Material Material { get; init; } = new();

    protected override void Draw(Painter painter, Rect rect)
    {
        if (sprite is not null)
        {
            painter.DrawSprite(sprite, rect, TintOver(rect));
        }
    }
}
