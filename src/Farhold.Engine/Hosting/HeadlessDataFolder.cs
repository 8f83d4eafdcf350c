using Farhold.Engine.Platform;

namespace Farhold.Engine.Hosting;

/// <summary>A real folder that counts its writes, can be made to fail them, and never waits for the disk.</summary>
public sealed class HeadlessDataFolder(string root) : DataFolder(root)
{
    /// <summary>The names written successfully, in order.</summary>
    public List<string> Writes { get; } = [];

    /// <summary>Makes every write fail at its last step, as on a full disk.</summary>
    public bool FailWrites { get; set; }

    protected override void FinishDraft(string name, FileStream draft, bool flush)
    {
        if (FailWrites)
        {
            throw new IOException("No space left on device");
        }

        Writes.Add(Path.GetRelativePath(Root, PathOf(name)).Replace('\\', '/'));
    }
}
