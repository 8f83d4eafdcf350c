using System.Globalization;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Farhold.Timings;

/// <summary>
/// The launch's yardstick: a program that only opens a window of the game's size through the same libraries and GL, with
/// none of the engine, and shows one cleared frame. It prints when the window was open and when that frame had been
/// swapped onto the screen, as ticks of the clock that the game's log keeps.
/// </summary>
internal static unsafe class BareWindow
{
    public static int Run(int width, int height)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new InvalidOperationException($"No display: {SDL_GetError()}");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow("Bare window", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = SDL_GL_CreateContext(window);
        SDL_GL_SetSwapInterval(1);
        using var api = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))!;
        using var gpu = GRContext.CreateGl(api)!;
        var open = DateTime.UtcNow;

        // One frame, drawn, handed to GL and swapped onto the screen.
        using var target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, 0x8058));
        using (var surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888))
        {
            SDL_PumpEvents();
            surface.Canvas.Clear(SKColors.MidnightBlue);
            gpu.Flush();
            SDL_GL_SwapWindow(window);
        }

        var shown = DateTime.UtcNow;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{open.Ticks} {shown.Ticks}"));
        gpu.AbandonContext(releaseResources: true);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }
}
