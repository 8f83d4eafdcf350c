/*
 * Draws the icon from its vector file on a pool thread, then posts the finished bitmap to the main
 * thread, where it is given to the window. Nothing awaits the task. The bitmap passes from Draw to
 * Set, which disposes it.
 */
using Farhold.Engine;
using Farhold.Engine.Drawing.Pictures;
using SDL;
using SkiaSharp;

namespace Farhold.Desktop.Windowing;

/// <summary>Gives the window its icon without holding up the first frame.</summary>
internal static class WindowIcon
{
    private const string Resource = "Sprites/window_icon";
    private const int Side = 128;

    public static void SetWhenDrawn(GameWindow window, Application application) => _ = Task.Run(() => application.Log.Guard(() =>
    {
        var icon = Draw(application.Content.FindFile(Resource, ".svg") ?? throw new FileNotFoundException(null, Resource));
        application.MainThread.Post(() => Set(window, icon));
    }));

    private static SKBitmap Draw(string file)
    {
        var picture = PictureFile.Open(file).Recording;
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.Scale(Side / picture.CullRect.Width, Side / picture.CullRect.Height);
        // Set after the scale, so it acts first on the picture's points: the top left corner moves
        // to the origin, then all is stretched to the square.
        surface.Canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        surface.Canvas.DrawPicture(picture);

        var icon = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        surface.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, 0, 0);
        return icon;
    }

    private static unsafe void Set(GameWindow window, SKBitmap icon)
    {
        using (icon)
        {
            // The surface borrows the bitmap's pixels rather than copying them, so it must be
            // destroyed before the bitmap is.
            var surface = SDL_CreateSurfaceFrom(
                Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
