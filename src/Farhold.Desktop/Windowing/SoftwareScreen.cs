using System.Drawing;
using SDL;
using SkiaSharp;

namespace Farhold.Desktop.Windowing;

/// <summary>Draws in memory and copies the result to the window, whatever pixel format that has.</summary>
internal sealed unsafe class SoftwareScreen(SDL_Window* window) : IScreen
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;

    public bool HasVSync => false;

    public SKCanvas? BeginFrame(Size pixels)
    {
        if (bitmap?.Width != pixels.Width || bitmap.Height != pixels.Height)
        {
            Dispose();
            bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }

        return canvas;
    }

    /// <summary>The frame is painted by the time it is submitted, so it is shown at once.</summary>
    public void Submit()
    {
        var frame = SDL_CreateSurfaceFrom(
            bitmap!.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        if (SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null))
        {
            SDL_UpdateWindowSurface(window);
        }

        SDL_DestroySurface(frame);
    }

    public void Present()
    {
    }

    public void LetGoOfUnused()
    {
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }

    public override string ToString() => "software drawing";
}
