using System.Drawing;
using SkiaSharp;

namespace Farhold.Desktop.Windowing;

/// <summary>A way of getting pixels into a window.</summary>
internal interface IScreen : IDisposable
{
    bool HasVSync { get; }

    /// <summary>The canvas for the next frame; null when none can be had just now.</summary>
    SKCanvas? BeginFrame(Size pixels);

    /// <summary>Sets the frame going. It may still be being painted when this returns.</summary>
    void Submit();

    /// <summary>Waits until the frame last submitted is painted, and shows it.</summary>
    void Present();

    /// <summary>
    /// Lets go of what the screen keeps for reuse and nothing holds just now: offscreen pictures, stencils, and the textures of
    /// pictures let go of, which it would otherwise keep for a while.
    /// </summary>
    void LetGoOfUnused();
}
