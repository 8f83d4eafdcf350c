using System.Runtime.InteropServices;

namespace Farhold.Desktop;

/// <summary>The C library's heap, in which the bitmaps lie.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaLimit = -8;

    private static bool IsGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>
    /// Makes glibc give freed bitmaps back to the system. Left to itself it takes to keeping them, in one heap for each thread.
    /// </summary>
    public static void KeepLean()
    {
        if (IsGlibc)
        {
            SetOption(MmapThreshold, 512 << 10);
            SetOption(TrimThreshold, 4 << 20);
            SetOption(ArenaLimit, 4);
        }
    }

    /// <summary>
    /// Hands back the pages that lie free between the bitmaps still held. A long session otherwise keeps tens of megabytes of
    /// holes in the heaps. Takes one to three milliseconds, so it is for moments when a frame may be late.
    /// </summary>
    public static void GiveBack()
    {
        if (IsGlibc)
        {
            _ = Trim(0);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
