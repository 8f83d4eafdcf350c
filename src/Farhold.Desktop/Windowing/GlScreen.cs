using System.Drawing;
using SDL;
using SkiaSharp;

namespace Farhold.Desktop.Windowing;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlScreen(SDL_Window* window, SDL_GLContextState* context, GRGlInterface api, GRContext gpu) : IScreen
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>
    /// How long a texture outlives its last use. With software GL it lies in our own memory, beside its bitmap.
    /// </summary>
    private const int TextureLifeMilliseconds = 1000;

    /// <summary>How often the textures that have outlived their use are let go: looking every frame is wasted work.</summary>
    private const int PurgeEveryMilliseconds = 250;

    private readonly delegate* unmanaged<void> flushCommands = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");

    private long lastPurge;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public bool HasVSync { get; } = SDL_GL_SetSwapInterval(1);

    /// <summary>Must come before the window is created.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where GL is missing or too old.</summary>
    public static GlScreen? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            return null;
        }

        // GLX hands out an address for any name at all, and Skia would then call EGL functions that do not exist.
        var api = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (api is not null && GRContext.CreateGl(api) is { } gpu)
        {
            return new GlScreen(window, context, api, gpu);
        }

        api?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? BeginFrame(Size pixels)
    {
        if (target?.Width != pixels.Width || target.Height != pixels.Height)
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    /// <summary>
    /// Hands the frame's commands to GL and asks it to start on them. Skia issues the commands but does not ask, and a software
    /// GL then paints nothing until the swap.
    /// </summary>
    public void Submit()
    {
        gpu.Flush();
        if (flushCommands != null)
        {
            flushCommands();
        }
    }

    public void Present()
    {
        SDL_GL_SwapWindow(window);
        if (Environment.TickCount64 - lastPurge >= PurgeEveryMilliseconds)
        {
            lastPurge = Environment.TickCount64;
            gpu.PurgeUnusedResources(TextureLifeMilliseconds);
        }
    }

    public void LetGoOfUnused() => gpu.PurgeUnlockedResources(scratchResourcesOnly: false);

    public void Dispose()
    {
        ReleaseSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        api.Dispose();
        SDL_GL_DestroyContext(context);
    }

    public override string ToString() => "OpenGL";

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
