namespace Farhold.Engine.Platform;

/// <summary>What a name in the data folder stands for. Only a file can be read or replaced.</summary>
public enum EntryKind
{
    Missing,
    File,
    Folder,
    Pipe,
    Socket,
    Device,
    Other,
}
