using SkiaSharp;

namespace Farhold.Engine.Drawing.Pictures;

/// <summary>Shows a texture as it was last applied, and nothing once the texture is disposed.</summary>
internal sealed class TexturePicture(Texture texture) : Picture
{
    public override Rect Region { get; } = new(0, 0, texture.Width, texture.Height);

    public override SKImage? ImageAt(float scale, bool exact) => texture.Applied;
}
