using Farhold.Engine.Platform;

namespace Farhold.Engine.Hosting;

/// <summary>A real folder that counts its writes, can be made to fail them, and never waits for the disk.</summary>
public sealed class HeadlessDataFolder(string root) : DataFolder(root)
{
    /// <summary>The names written successfully, in order.</summary>
    public List<string> Writes { get; } = [];

    /// <summary>The folders flushed after a rename in them, relative to the root ("." for the root itself), in order.</summary>
    public List<string> FlushedFolders { get; } = [];

    /// <summary>Makes every write fail before anything takes the place of a file, as on a full disk.</summary>
    public bool FailWrites { get; set; }

    protected override void FinishDraft(string name, FileStream draft, bool flush)
    {
        if (FailWrites)
        {
            throw new IOException("No space left on device", OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28);
        }

        Writes.Add(Path.GetRelativePath(Root, PathOf(name)).Replace('\\', '/'));
    }

    protected override void FlushFolder(string folder) =>
        FlushedFolders.Add(Path.GetRelativePath(Root, folder).Replace('\\', '/'));
}
