using System.Runtime.InteropServices;

namespace Farhold.Engine.Platform;

/// <summary>The two questions about files that .NET cannot ask on Unix: what kind a path is, and flushing a folder.</summary>
internal static partial class UnixFiles
{
    private const int AtWorkingFolder = -100;
    private const uint TypeOnly = 1;
    private const int TypeMask = 0xF000;
    private const int ModeOffset = 28;

    /// <summary>What the path names, following links; null where the system cannot tell.</summary>
    public static EntryKind? KindOf(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        // struct statx has the same layout on every architecture, unlike struct stat.
        Span<byte> status = stackalloc byte[256];
        try
        {
            if (Statx(AtWorkingFolder, path, 0, TypeOnly, ref MemoryMarshal.GetReference(status)) != 0)
            {
                return Marshal.GetLastPInvokeError() is 2 or 20 ? EntryKind.Missing : null;
            }
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library older than glibc 2.28.
            return null;
        }

        return (BitConverter.ToUInt16(status[ModeOffset..]) & TypeMask) switch
        {
            0x8000 => EntryKind.File,
            0x4000 => EntryKind.Folder,
            0x1000 => EntryKind.Pipe,
            0xC000 => EntryKind.Socket,
            0x2000 or 0x6000 => EntryKind.Device,
            _ => EntryKind.Other,
        };
    }

    /// <summary>Waits until the folder's entries, such as a rename in it, are on the disk. Does nothing where it cannot.</summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            // Windows neither opens a folder like this nor needs it: its rename is logged by the file system.
            return;
        }

        try
        {
            var handle = Open(folder, 0);
            if (handle >= 0)
            {
                _ = Fsync(handle);
                _ = Close(handle);
            }
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            // Then there is no such call to make.
        }
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, ref byte status);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
