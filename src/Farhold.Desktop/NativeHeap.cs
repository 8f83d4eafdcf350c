using System.Runtime.InteropServices;

namespace Farhold.Desktop;

/// <summary>The C library's heap, in which the bitmaps lie.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaLimit = -8;

    /// <summary>
    /// Makes glibc give freed bitmaps back to the system. Left to itself it takes to keeping them, in one heap for each thread.
    /// </summary>
    public static void KeepLean()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
        {
            SetOption(MmapThreshold, 512 << 10);
            SetOption(TrimThreshold, 4 << 20);
            SetOption(ArenaLimit, 4);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
