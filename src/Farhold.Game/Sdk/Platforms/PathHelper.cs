namespace Farhold.Game.Sdk.Platforms;

/// <summary>Folders that differ between platforms.</summary>
public static class PathHelper
{
    /// <summary>The folder for files that are handed to other programs. On a desktop it is the data folder.</summary>
    public static string GetAndroidFriendlyFilesPath() => App.Files.Root;
}
