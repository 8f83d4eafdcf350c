/*
 * Checks how sizes are written, how a failed download is retried, and how pictures and templates
 * turn up after loading. The host's content folder stands for the download source: a folder that
 * exists can be loaded, one that is absent fails. Tests build the objects, step the host and
 * compare what is visible before and after.
 */
using Farhold.Game.Ui.Downloads;

namespace Farhold.Game.Tests.Ui.Downloads;

public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// The content holds just `Art/dot.svg`, so the label `Art` can be loaded while `Late` is
    /// missing at first. The game assembly is this one, where the `Props/Crate` template is
    /// declared.
    /// </summary>
    private readonly HeadlessHost host = new(new()
    {
        Game = typeof(DownloadTests).Assembly,
        ContentFiles = new Dictionary<string, string?>
        {
            ["Art/dot.svg"] = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"/>""",
        },
    });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Units change at powers of 1024, so 1023 stays in bytes. The sign is kept and the unit
    /// follows the magnitude: -1536 / 1024 = -1.5.
    /// </summary>
    [Theory]
    [InlineData(0, "0B")]
    [InlineData(1023, "1023B")]
    [InlineData(1024, "1KB")]
    [InlineData(-1536, "-1.5KB")]
    [InlineData(1048576, "1MB")]
    public void SizesReadInTheirUnit(long bytes, string expected) => Assert.Equal(expected, AssetDownloader.BytesToString(bytes));

    [Fact]
    public void ALabelThatFailsIsRetriedUntilItIsThere()
    {
        var finished = 0;
        var downloader = new AssetDownloader
        {
            refs = ["Art", "Late"],
            barGo = Widgets.Image(out var bar),
            loaderGo = Widgets.Label(out var caption),
            loadBar = bar,
            captionText = caption,
            nameText = new Label(),
        };
        downloader.onFinishLoaded += () => finished++;
        new SceneObject("Downloader").With(downloader).Spawn();
        host.StepSeconds(5);
        Assert.Equal((0, "##unable_to_connect"), (finished, caption.Text));

        // Creates the missing folder next to `Art`, so that a later retry succeeds without the
        // downloader being started again.
        Directory.CreateDirectory(Path.Join(Path.GetDirectoryName(App.Content.FindFile("Art/dot", ".svg")), "../Late"));
        host.StepSeconds(5);
        // The count of 1 also shows that the failed attempts did not report a finish.
        Assert.Equal((1, false, true), (finished, downloader.barGo.ActiveSelf, downloader.loaderGo.ActiveSelf));
    }

    [Fact]
    public void DownloadablePicturesAndTemplatesAppearOnceTheyArrive()
    {
        var shelf = new SceneObject("Shelf").At(10, 0).Spawn();
        var crate = shelf.Add(new DownloadableTemplateInstance("Props/Crate", shelf) { position = new(1, 2, 0) });
        Widgets.Image(out var image).With(new DownloadableImage("Art/dot")).Spawn();
        // The picture stays hidden until its sprite is there, one step later.
        Assert.False(image.Enabled);

        host.Step();
        Assert.Equal((true, "dot"), (image.Enabled, image.Sprite?.Name));
        // The instance's position is relative to its parent: the shelf at (10, 0) plus (1, 2, 0)
        // gives (11, 2, 0).
        Assert.Equal(new Vector3(11, 2, 0), crate.inst?.Transform.Position);
    }

    [Template("Props/Crate")]
    private static SceneObject BuildCrate() => new("Crate");
}
