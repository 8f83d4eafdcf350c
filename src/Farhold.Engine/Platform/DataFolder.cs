using System.Text;

namespace Farhold.Engine.Platform;

/// <summary>
/// The folder that holds everything the game keeps between runs. A name is relative to it, or an absolute path inside it.
/// </summary>
public class DataFolder
{
    /// <summary>What <see cref="WriteBytes"/> adds to a name for the draft that it writes first.</summary>
    public const string DraftSuffix = ".tmp";

    /// <exception cref="SystemFolderException">
    /// The folder is the root of a drive, belongs to the system, or is the user's home folder itself.
    /// </exception>
    public DataFolder(string root)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        if (SystemFolders.Holds(Root))
        {
            throw new SystemFolderException("It is a system folder; give the game a folder of its own.");
        }

        if (SystemFolders.IsHome(Root))
        {
            throw new SystemFolderException("It is your home folder; give the game a folder of its own.") { IsHome = true };
        }

        Directory.CreateDirectory(Root);
    }

    /// <summary>The absolute path, without a trailing separator.</summary>
    public string Root { get; }

    /// <summary>Whether the name stays inside the folder. Some names arrive in downloaded configuration.</summary>
    public bool Contains(string name)
    {
        if (name.Length == 0 || name.Contains('\0'))
        {
            return false;
        }

        var relative = Path.GetRelativePath(Root, Path.GetFullPath(name, Root));
        return !Path.IsPathRooted(relative) && relative.Split(Path.DirectorySeparatorChar)[0] is not (".." or ".");
    }

    /// <exception cref="ArgumentException">The name leads out of the folder.</exception>
    public string PathOf(string name) => Contains(name)
        ? Path.GetFullPath(name, Root)
        : throw new ArgumentException($"\"{name}\" lies outside the data folder.", nameof(name));

    public bool Exists(string name) => Contains(name) && File.Exists(PathOf(name));

    /// <summary>
    /// What the name stands for, following links, and without opening it: a named pipe that nobody writes would hold the
    /// reader for good. Where the system cannot tell, anything but a folder counts as a file.
    /// </summary>
    public EntryKind KindOf(string name)
    {
        var path = PathOf(name);
        return UnixFiles.KindOf(path)
            ?? (Directory.Exists(path) ? EntryKind.Folder : File.Exists(path) ? EntryKind.File : EntryKind.Missing);
    }

    public byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    /// <summary>
    /// The size of the file in bytes, so that a caller can refuse one before it reads it. A link gives the size of the file
    /// that it leads to, not its own.
    /// </summary>
    public long SizeOf(string name)
    {
        var file = new FileInfo(PathOf(name));
        return (file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) ?? file) is FileInfo target
            ? target.Length
            : throw new IOException($"{file.FullName} is not a file.");
    }

    public string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>Replaces the file in one step: after a failure or a crash it holds either the old or the new content.</summary>
    /// <param name="flush">Waits for the disk. Turn it off for files that are rewritten often and may be lost.</param>
    /// <param name="keepPreviousAs">A name under which the replaced file lives on.</param>
    /// <exception cref="IOException">The file could not be written, for whatever reason.</exception>
    public void WriteBytes(string name, ReadOnlySpan<byte> content, bool flush = true, string? keepPreviousAs = null)
    {
        var path = PathOf(name);
        var draft = path + DraftSuffix;
        if (KindOf(draft) is not (EntryKind.Missing or EntryKind.File) and var kind)
        {
            // Opened to be written, a named pipe would wait for a reader for good. What stands there is left as it is.
            throw new IOException($"Cannot write {path}: {draft} is {Describe(kind)}, not a file.");
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(content);
                FinishDraft(name, stream, flush);
            }

            if (keepPreviousAs is not null && File.Exists(path) && UnixFiles.TryExchange(draft, path))
            {
                // The new file is in place, and the one that it replaced lies at the draft's name, whole, until it takes the
                // place of the kept copy. No step leaves a name without a whole file, as File.Replace's would.
                KeepReplaced(draft, PathOf(keepPreviousAs));
            }
            else if (keepPreviousAs is not null && File.Exists(path))
            {
                File.Replace(draft, path, PathOf(keepPreviousAs));
            }
            else
            {
                File.Move(draft, path, overwrite: true);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Discard(draft);
            throw new IOException($"Cannot write {path}: {failure.Message}", failure);
        }

        if (flush)
        {
            // Until the folder is flushed too, a power cut can undo the rename and bring back the file that it replaced.
            FlushFolder(Path.GetDirectoryName(path)!);
        }
    }

    /// <summary>Whether a write failed for want of room on the disk, or within the user's quota.</summary>
    public static bool IsDiskFull(Exception failure)
    {
        for (var cause = failure; cause is not null; cause = cause.InnerException)
        {
            // .NET gives the system's error number as the low half of the HResult.
            var code = cause.HResult & 0xFFFF;
            if (OperatingSystem.IsWindows() ? code is 112 or 39 : code == 28 || code == (OperatingSystem.IsMacOS() ? 69 : 122))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>"a folder", "a named pipe" and so on, to complete a sentence.</summary>
    public static string Describe(EntryKind kind) => kind switch
    {
        EntryKind.Missing => "missing",
        EntryKind.File => "a file",
        EntryKind.Folder => "a folder",
        EntryKind.Pipe => "a named pipe",
        EntryKind.Socket => "a socket",
        EntryKind.Device => "a device",
        _ => "something other than a file",
    };

    /// <inheritdoc cref="WriteBytes"/>
    public void WriteText(string name, string text, bool flush = true) => WriteBytes(name, Encoding.UTF8.GetBytes(text), flush);

    public void Delete(string name)
    {
        if (Exists(name))
        {
            File.Delete(PathOf(name));
        }
    }

    /// <summary>
    /// Moves a damaged file, or a folder or anything else that stands where a file should, out of the way, never over an
    /// earlier one, and returns where it went.
    /// </summary>
    public string SetAside(string name)
    {
        var path = PathOf(name);
        var target = path + ".damaged";
        for (var number = 2; Path.Exists(target); number++)
        {
            target = $"{path}.damaged-{number}";
        }

        // A link to a folder is moved itself, as a rename does.
        if (Directory.Exists(path))
        {
            Directory.Move(path, target);
        }
        else
        {
            File.Move(path, target);
        }

        return target;
    }

    /// <summary>The last step before a fully written draft takes the place of the file.</summary>
    protected virtual void FinishDraft(string name, FileStream draft, bool flush) => draft.Flush(flushToDisk: flush);

    /// <summary>The step after a flushed draft has taken the place of a file in that folder.</summary>
    protected virtual void FlushFolder(string folder) => UnixFiles.FlushFolder(folder);

    // The write has succeeded already. If the replaced file cannot be kept, the earlier copy stays, and the replaced file lies
    // at the draft's name until the next write.
    private static void KeepReplaced(string replaced, string keep)
    {
        try
        {
            File.Move(replaced, keep, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The caller learns of nothing: what it asked to write is written.
        }
    }

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The next write reuses the draft, and the caller is about to hear of the failure that matters.
        }
    }
}

/// <summary>A data folder refused because it is the root of a drive, belongs to the system, or is the home folder itself.</summary>
public sealed class SystemFolderException(string message) : UnauthorizedAccessException(message)
{
    /// <summary>Whether the folder is the user's home folder itself, rather than one of the system's.</summary>
    public bool IsHome { get; init; }
}
