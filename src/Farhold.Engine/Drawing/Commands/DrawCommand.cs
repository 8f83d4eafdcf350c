using SkiaSharp;

namespace Farhold.Engine.Drawing.Commands;

/// <summary>One step of a frame. Its coordinates have y pointing down, as images and letters do.</summary>
internal struct DrawCommand
{
    public DrawKind Kind;

    /// <summary>From <see cref="Shape"/> to the target's pixels.</summary>
    public Matrix3x2 Matrix;

    /// <summary>The rectangle drawn or clipped to, the two ends of a line, or at its top left the anchor of letters.</summary>
    public SKRect Shape;

    /// <summary>The pixels that the command can touch.</summary>
    public Rect Bounds;

    /// <summary>The pixels of which no clip hides any part.</summary>
    public Rect Unclipped;

    public Tint Tint;

    public float Opacity;

    public float Saturation;

    public BlendMode Blend;

    /// <summary>The corner radius of a shape, or the degrees of a wedge.</summary>
    public float Radius;

    /// <summary>The width of a line, frame or outline.</summary>
    public float Width;

    public SKImage? Image;

    /// <summary>The image's size and whether it is opaque.</summary>
    public ImageFacts Facts;

    /// <summary>The part of the image that is stretched over the shape.</summary>
    public SKRect Source;

    /// <summary>Where the source is the whole image, the corners of what of it can show, as fractions of it; else null.</summary>
    public Vector2[]? Outline;

    public bool SmoothsEdges;

    public SKTextBlob? Letters;

    public readonly bool IsClip => Kind is DrawKind.Clip or DrawKind.WedgeClip or DrawKind.EndClip;

    public readonly bool IsTurned => Matrix.M12 != 0 || Matrix.M21 != 0;
}
