namespace Farhold.Engine.Drawing;

/// <summary>What a texture keeps of each pixel: eight bits a channel, with or without alpha.</summary>
public enum TextureFormat
{
    Argb32,
    Rgb24,
}
