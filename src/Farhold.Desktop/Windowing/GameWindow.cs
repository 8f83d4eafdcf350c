using System.Drawing;
using Farhold.Engine.Hosting;
using SDL;
using SkiaSharp;

namespace Farhold.Desktop.Windowing;

/// <summary>The game's one window. It starts the window library, and so is opened first and disposed last.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public static readonly Size MinimumSize = new(960, 540);

    private const string Title = "Farhold";
    private const float FallbackFrameRate = 60;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly IScreen screen;
    private bool hasSubmitted;

    private GameWindow(SDL_Window* handle, IScreen screen)
    {
        Handle = handle;
        this.screen = screen;
        SDL_SetWindowMinimumSize(handle, MinimumSize.Width, MinimumSize.Height);
        SDL_ShowWindow(handle);
        Measure();
    }

    public SDL_Window* Handle { get; }

    /// <summary>Changes only in <see cref="Measure"/>, so that a frame is laid out and drawn for one size.</summary>
    public Size PixelSize { get; private set; }

    /// <summary>Pixels in one unit of the window's own coordinates, in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>How much larger than on a plain display things must be drawn to look the same size.</summary>
    public float DisplayScale => SDL_GetWindowDisplayScale(Handle);

    /// <summary>How many frames have reached the screen.</summary>
    public int FramesShown { get; private set; }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public float FrameRateLimit
    {
        get
        {
            var mode = screen.HasVSync ? SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) : null;
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : FallbackFrameRate;
        }
    }

    /// <exception cref="StartupException">There is no display, it gives no window, or the size asked for fits no display.</exception>
    public static GameWindow Open(Size? requested)
    {
        StartVideo();
        if (requested is { } asked)
        {
            RefuseLargerThanDisplays(asked);
        }

        var size = requested ?? SizeForDisplay();

        GlScreen.ChooseFormat();
        var handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle != null)
        {
            if (GlScreen.TryCreate(handle) is { } gl)
            {
                return new GameWindow(handle, gl);
            }

            SDL_DestroyWindow(handle);
        }

        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            // These can show plain pixels. Otherwise the library tries GL again, reopening the window each time.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        return handle != null
            ? new GameWindow(handle, new SoftwareScreen(handle))
            : throw new StartupException($"Cannot open a window: {SDL_GetError()}");
    }

    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        PixelSize = new Size(Math.Max(1, width), Math.Max(1, height));
    }

    /// <summary>Draws a frame and shows it.</summary>
    public void Show(Action<SKCanvas, Size> draw)
    {
        Submit(draw);
        ShowSubmitted();
    }

    /// <summary>
    /// Draws a frame, after showing the one before if that still waits, and leaves the screen to paint it. Until
    /// <see cref="ShowSubmitted"/>, the game can go on with the next frame.
    /// </summary>
    public void Submit(Action<SKCanvas, Size> draw)
    {
        ShowSubmitted();
        FramePhases.Mark(FramePhase.ShownBefore);
        if (screen.BeginFrame(PixelSize) is { } canvas)
        {
            draw(canvas, PixelSize);
            FramePhases.Mark(FramePhase.HandedToSkia);
            screen.Submit();
            FramePhases.Mark(FramePhase.HandedToGl);
            hasSubmitted = true;
        }
    }

    /// <summary>Shows the frame last submitted, once the screen has painted it.</summary>
    public void ShowSubmitted()
    {
        if (hasSubmitted)
        {
            hasSubmitted = false;
            screen.Present();
            FramesShown++;
        }
    }

    /// <inheritdoc cref="IScreen.LetGoOfUnused"/>
    public void LetGoOfUnused() => screen.LetGoOfUnused();

    public void Dispose()
    {
        screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    public override string ToString() => $"{PixelSize.Width}x{PixelSize.Height} on {SDL_GetCurrentVideoDriver()} with {screen}";

    /// <summary>Starts the library's video, as for a window; false where there is no display.</summary>
    public static bool TryStartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "farhold");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With XInput2, a very quick click (a touchpad tap) arrives twice under window managers that grab clicks to raise
        // the window. Without it X11 reports one finger at most, which is the smaller loss.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, the library would fall back to drawing where nobody can see it.
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");
        }

        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        if (!TryStartVideo())
        {
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
        }
    }

    /// <summary>
    /// The window manager shrinks a window to the screen, but by then the window's buffers have been made at the size asked
    /// for, and a huge size holds gigabytes. A size that no display can show is refused instead.
    /// </summary>
    private static void RefuseLargerThanDisplays(Size asked)
    {
        var bounds = DisplaySizes();
        if (bounds.Count > 0 && !bounds.Any(display => asked.Width <= display.Width && asked.Height <= display.Height))
        {
            var largest = Largest(bounds);
            throw new StartupException(
                $"--size takes WxH, from {MinimumSize.Width}x{MinimumSize.Height} to {largest.Width}x{largest.Height}, the largest "
                + $"display, not \"{asked.Width}x{asked.Height}\".");
        }
    }

    /// <summary>The largest display's size, starting the library's video to ask; null where no display answers.</summary>
    public static Size? LargestDisplay() => TryStartVideo() && DisplaySizes() is { Count: > 0 } bounds ? Largest(bounds) : null;

    private static Size Largest(List<Size> bounds) => bounds.MaxBy(display => (long)display.Width * display.Height);

    private static List<Size> DisplaySizes()
    {
        int count;
        var displays = SDL_GetDisplays(&count);
        var bounds = new List<Size>();
        for (var i = 0; displays != null && i < count; i++)
        {
            SDL_Rect rect;
            if (SDL_GetDisplayBounds(displays[i], &rect))
            {
                bounds.Add(new Size(rect.w, rect.h));
            }
        }

        SDL_free(displays);
        return bounds;
    }

    /// <summary>A 16:9 window over most of the desktop, and no larger than looks like 1920x1080.</summary>
    private static Size SizeForDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(display, &desktop))
        {
            return MinimumSize;
        }

        var fitting = 0.85f * Math.Min((float)desktop.w / MinimumSize.Width, (float)desktop.h / MinimumSize.Height);
        return Size.Round(MinimumSize * Math.Clamp(fitting, 1, 2 * Math.Max(1, SDL_GetDisplayContentScale(display))));
    }
}
