using Farhold.Engine.Platform;

namespace Farhold.Engine.Tests.Platform;

public sealed class SystemFolderTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("farhold-");

    public void Dispose() => scratch.Delete(recursive: true);

    [Theory]
    [InlineData("/")]
    [InlineData("/etc/")]
    [InlineData("/proc/farhold/data")]
    [InlineData("/proc/self")]
    [InlineData("/var")]
    [InlineData("/home/../home")]
    public void ASystemFolderIsRefusedBeforeAnythingIsMade(string path)
    {
        var existed = Directory.Exists(path);

        var refusal = Assert.Throws<SystemFolderException>(() => new DataFolder(path));

        Assert.Contains("system folder", refusal.Message, StringComparison.Ordinal);
        Assert.Equal(existed, Directory.Exists(path));
    }

    [Fact]
    public void ALinkToTheRootIsRefusedAndAFolderOfItsOwnIsNot()
    {
        var link = Path.Join(scratch.FullName, "link");
        Directory.CreateSymbolicLink(link, "/");

        Assert.Throws<SystemFolderException>(() => new DataFolder(link));
        Assert.Throws<SystemFolderException>(() => new DataFolder(Path.Join(link, "usr", "bin")));
        Assert.True(Directory.Exists(new DataFolder(Path.Join(scratch.FullName, "var")).Root));
    }
}
