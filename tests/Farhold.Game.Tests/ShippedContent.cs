/*
 * Walks up from the test binaries to the nearest folder holding Farhold.slnx and throws at the
 * root; as a static initialiser, that surfaces as a TypeInitializationException.
 */
namespace Farhold.Game.Tests;

/// <summary>The repository's content folder, found from where the tests were built.</summary>
public static class ShippedContent
{
    public static string Folder { get; } = Path.Join(FindRepository(new DirectoryInfo(AppContext.BaseDirectory)), "content");

    private static string FindRepository(DirectoryInfo? folder) => folder switch
    {
        null => throw new DirectoryNotFoundException("The tests run from outside the repository."),
        _ when File.Exists(Path.Join(folder.FullName, "Farhold.slnx")) => folder.FullName,
        _ => FindRepository(folder.Parent),
    };
}
