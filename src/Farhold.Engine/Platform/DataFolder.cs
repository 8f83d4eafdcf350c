using System.Text;

namespace Farhold.Engine.Platform;

/// <summary>
/// The folder that holds everything the game keeps between runs. A name is relative to it, or an absolute path inside it.
/// </summary>
public class DataFolder
{
    /// <exception cref="UnauthorizedAccessException">The folder is the root of a drive or belongs to the system.</exception>
    public DataFolder(string root)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        if (SystemFolders.Holds(Root))
        {
            throw new UnauthorizedAccessException("It is a system folder; give the game a folder of its own.");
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

    public byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    public string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>Replaces the file in one step: after a failure or a crash it holds either the old or the new content.</summary>
    /// <param name="flush">Waits for the disk. Turn it off for files that are rewritten often and may be lost.</param>
    /// <param name="keepPreviousAs">A name under which the replaced file lives on.</param>
    /// <exception cref="IOException">The file could not be written, for whatever reason.</exception>
    public void WriteBytes(string name, ReadOnlySpan<byte> content, bool flush = true, string? keepPreviousAs = null)
    {
        var path = PathOf(name);
        var draft = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(content);
                FinishDraft(name, stream, flush);
            }

            if (keepPreviousAs is not null && File.Exists(path))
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
    }

    /// <inheritdoc cref="WriteBytes"/>
    public void WriteText(string name, string text, bool flush = true) => WriteBytes(name, Encoding.UTF8.GetBytes(text), flush);

    public void Delete(string name)
    {
        if (Exists(name))
        {
            File.Delete(PathOf(name));
        }
    }

    /// <summary>Moves a damaged file out of the way, never over an earlier one, and returns where it went.</summary>
    public string SetAside(string name)
    {
        var path = PathOf(name);
        var target = path + ".damaged";
        for (var number = 2; File.Exists(target); number++)
        {
            target = $"{path}.damaged-{number}";
        }

        File.Move(path, target);
        return target;
    }

    /// <summary>The last step before a fully written draft takes the place of the file.</summary>
    protected virtual void FinishDraft(string name, FileStream draft, bool flush) => draft.Flush(flushToDisk: flush);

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
