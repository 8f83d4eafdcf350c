using Farhold.Engine.Drawing.Pictures;
using SkiaSharp;

namespace Farhold.Engine.Drawing.Commands;

/// <summary>What the drawing of a frame needs to know of an image, kept with it: asking Skia is a native call each time.</summary>
/// <param name="Outline">As the image's <see cref="OpacityMap.Outline"/>.</param>
internal readonly record struct ImageFacts(int Width, int Height, bool IsOpaque, Vector2[]? Outline = null)
{
    public static ImageFacts Of(SKImage image) =>
        new(image.Width, image.Height, image.AlphaType == SKAlphaType.Opaque, OpacityMap.Of(image)?.Outline);
}
