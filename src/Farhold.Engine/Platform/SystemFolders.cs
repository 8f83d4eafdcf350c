namespace Farhold.Engine.Platform;

/// <summary>
/// Folders that belong to the system. A data folder there would scatter the game's files among the system's, and run as an
/// administrator the game could write them: such a folder is refused even where the system would allow it.
/// </summary>
internal static class SystemFolders
{
    // Refused with everything below them.
    private static readonly string[] UnixTrees =
        ["/bin", "/boot", "/dev", "/etc", "/lib", "/lib32", "/lib64", "/libx32", "/proc", "/sbin", "/sys", "/usr", "/System", "/Library"];

    // Refused themselves only: a folder of its own below them is fine.
    private static readonly string[] UnixFolders = ["/home", "/opt", "/run", "/srv", "/var", "/Applications", "/Users"];

    private static readonly Environment.SpecialFolder[] WindowsTrees =
    [
        Environment.SpecialFolder.Windows, Environment.SpecialFolder.ProgramFiles, Environment.SpecialFolder.ProgramFilesX86,
    ];

    private static StringComparison Comparison =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    /// <summary>Whether the folder, once its links are followed, is the root of a drive or belongs to the system.</summary>
    /// <param name="path">A full path.</param>
    public static bool Holds(string path)
    {
        var folder = Resolve(path);
        if (string.Equals(Path.GetPathRoot(folder), folder, Comparison))
        {
            return true;
        }

        var trees = OperatingSystem.IsWindows()
            ? WindowsTrees.Select(special => Environment.GetFolderPath(special)).Where(tree => tree.Length > 0)
            : UnixTrees;
        return trees.Any(tree => IsAtOrBelow(folder, Path.TrimEndingDirectorySeparator(tree)))
            || (!OperatingSystem.IsWindows() && UnixFolders.Any(system => string.Equals(folder, system, Comparison)));
    }

    /// <summary>
    /// Whether the folder, once its links are followed, is the user's home folder itself: the game's files would lie loose
    /// among the user's, and deleting the data folder to start anew would delete everything else with it.
    /// </summary>
    /// <param name="path">A full path.</param>
    public static bool IsHome(string path) =>
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) is { Length: > 0 } home
        && string.Equals(Resolve(path), Resolve(Path.GetFullPath(home)), Comparison);

    private static bool IsAtOrBelow(string folder, string tree) => string.Equals(folder, tree, Comparison)
        || folder.StartsWith(tree + Path.DirectorySeparatorChar, Comparison);

    /// <summary>The path with every link along it followed, as far as the folders exist.</summary>
    private static string Resolve(string path)
    {
        var root = Path.GetPathRoot(path) ?? "";
        var resolved = root;
        foreach (var part in path[root.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            resolved = Path.Join(resolved, part);
            try
            {
                if (new DirectoryInfo(resolved).ResolveLinkTarget(returnFinalTarget: true) is { } target)
                {
                    // A link's target may itself run through links, and may climb out with "..".
                    resolved = Resolve(Path.GetFullPath(target.FullName));
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // What cannot be followed is taken as it is written; creating the folder will say what is wrong.
            }
        }

        return Path.TrimEndingDirectorySeparator(resolved);
    }
}
