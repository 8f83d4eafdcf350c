using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Farhold.Desktop.Windowing;

/// <summary>
/// While a refusal to start is shown and closed, takes the X server's report that a window no longer exists without a word,
/// and hands every other report to the handler that was there before.
/// </summary>
/// <remarks>
/// The window library wakes its waiting loop with a message sent to the window over a second connection of its own, which
/// nothing orders after the first one's destruction of that window. On a busy machine the message can reach the server once
/// the refusal's window has gone, and the X library's own handler writes the error to standard error and ends the program:
/// the refusal's one line becomes six. So it does where the window goes before the box has drawn its last. Nothing of a window
/// that is gone matters to a program that is about to end.
/// </remarks>
internal static unsafe class GoneWindowErrors
{
    // What a request on a window that is gone is answered with: one that acts on a window, and one that draws in it.
    private const byte BadWindow = 3, BadDrawable = 9;

    private static delegate* unmanaged<nint, XErrorEvent*, int> before;
    private static bool isInstalled;

    /// <summary>Installs the handler for the rest of the run, where the window library speaks to an X server.</summary>
    public static void Ignore()
    {
        if (isInstalled || SDL_GetCurrentVideoDriver() != "x11"
            || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setHandler))
        {
            return;
        }

        var set = (delegate* unmanaged<delegate* unmanaged<nint, XErrorEvent*, int>, delegate* unmanaged<nint, XErrorEvent*, int>>)
            setHandler;
        before = set(&Handle);
        isInstalled = true;
    }

    /// <summary>What a handler of the X library is given: the start of its error event, on the system's own sizes.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [UnmanagedCallersOnly]
    private static int Handle(nint display, XErrorEvent* error) =>
        error->ErrorCode is BadWindow or BadDrawable || before == null ? 0 : before(display, error);
}
