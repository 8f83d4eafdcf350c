/*
 * Checks when asset operations finish and whether they succeed, with one text as the only content.
 * Operations are started, looked at, and looked at again after a step of the host.
 */
namespace Farhold.Engine.Tests.Platform;

public sealed class LabelledAssetsTests : IDisposable
{
    private readonly HeadlessHost host =
        new(new() { ContentFiles = new Dictionary<string, string?> { ["Texts/a.txt"] = "hello" } });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Texts", true)]
    [InlineData("Missing", false)]
    [InlineData("../data", false)]
    public void ADownloadIsDoneAtOnceAndItsSizeComesAFrameLater(string label, bool known)
    {
        var (size, download) = (App.Assets.SizeToDownload(label), App.Assets.Download(label));
        // The download has ended before any frame has passed, even when it failed.
        Assert.Equal((false, true, known), (size.IsDone, download.IsDone, download.Succeeded));

        host.Step();
        // An unknown label ends too, as a failure with size 0, so a caller waiting for it is not
        // stuck.
        Assert.Equal((true, known, 0L), (size.IsDone, size.Succeeded, size.Result));
    }

    [Fact]
    public void LoadsEndInTheNextFrameAndFailForWhatIsMissing()
    {
        var text = App.Assets.Load("Texts/a", App.Content.LoadText);
        var instance = App.Assets.Instantiate("Missing", parent: null, keepWorld: false);
        Assert.False(text.IsDone || instance.IsDone);

        host.Step();
        Assert.Equal((true, "hello"), (text.Succeeded, text.Result));
        Assert.Equal((true, false), (instance.IsDone, instance.Succeeded));
    }
}
