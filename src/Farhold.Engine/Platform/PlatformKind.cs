namespace Farhold.Engine.Platform;

/// <summary>The families of operating system that game code can tell apart.</summary>
public enum PlatformKind
{
    Windows,
    MacOS,
    Linux,
    Android,
    IOS,
}
