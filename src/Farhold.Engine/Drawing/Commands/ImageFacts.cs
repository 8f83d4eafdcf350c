using SkiaSharp;

namespace Farhold.Engine.Drawing.Commands;

/// <summary>What the drawing of a frame needs to know of an image, kept with it: asking Skia is a native call each time.</summary>
internal readonly record struct ImageFacts(int Width, int Height, bool IsOpaque)
{
    public static ImageFacts Of(SKImage image) => new(image.Width, image.Height, image.AlphaType == SKAlphaType.Opaque);
}
