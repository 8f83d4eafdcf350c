namespace Farhold.Engine.Drawing;

/// <summary>How a texture is sampled when it is rescaled.</summary>
public enum TextureFilter
{
    Point,
    Bilinear,
}
