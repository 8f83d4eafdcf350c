/*
 * Checks that a data folder is refused where it would be a system folder or the home folder
 * itself, and accepted inside a scratch folder. Accepted folders exist as soon as `DataFolder` is
 * constructed, so a refusal has to come before that.
 */
using Farhold.Engine.Platform;

namespace Farhold.Engine.Tests.Platform;

public sealed class SystemFolderTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("farhold-");

    /// <summary>
    /// Deleting recursively removes a symbolic link and not its target, which matters because one
    /// test puts a link to `/` in here.
    /// </summary>
    public void Dispose() => scratch.Delete(recursive: true);

    [Theory]
    [InlineData("/")]
    [InlineData("/etc/")]
    [InlineData("/proc/farhold/data")]
    [InlineData("/proc/self")]
    [InlineData("/var")]
    [InlineData("/home/../home")]
    [InlineData("~")]
    [InlineData("~/")]
    public void ASystemFolderIsRefusedBeforeAnythingIsMade(string path)
    {
        // The home folder itself: deleting the data folder to start anew, as the game's guide says, would delete the home.
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        path = path.StartsWith('~') ? home + path[1..] : path;
        var existed = Directory.Exists(path);

        var refusal = Assert.Throws<SystemFolderException>(() => new DataFolder(path));

        Assert.Contains(path.StartsWith(home, StringComparison.Ordinal) ? "home folder" : "system folder", refusal.Message, StringComparison.Ordinal);
        // `/proc/farhold/data` must still be missing and `/etc/` still there.
        Assert.Equal(existed, Directory.Exists(path));
        // Only the place counts, not the name `home`.
        Assert.True(Directory.Exists(new DataFolder(Path.Join(scratch.FullName, "home")).Root));
    }

    [Fact]
    public void ALinkToTheRootIsRefusedAndAFolderOfItsOwnIsNot()
    {
        var link = Path.Join(scratch.FullName, "link");
        Directory.CreateSymbolicLink(link, "/");

        Assert.Throws<SystemFolderException>(() => new DataFolder(link));
        // The link is a parent here, so the path has to be resolved to `/usr/bin` before it is
        // judged.
        Assert.Throws<SystemFolderException>(() => new DataFolder(Path.Join(link, "usr", "bin")));
        Assert.True(Directory.Exists(new DataFolder(Path.Join(scratch.FullName, "var")).Root));
    }
}
