using System.Drawing;
using SkiaSharp;

namespace Farhold.Desktop.Windowing;

/// <summary>A way of getting pixels into a window.</summary>
internal interface IScreen : IDisposable
{
    bool HasVSync { get; }

    /// <summary>The canvas for the next frame; null when none can be had just now.</summary>
    SKCanvas? BeginFrame(Size pixels);

    void Present();
}
