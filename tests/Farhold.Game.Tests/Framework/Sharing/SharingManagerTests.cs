/*
 * Shares pictures through the headless host and checks the written file, the text passed to the
 * system and the completion event. A request raises doingaction at once and finishes some frames
 * later, so the tests call Finish before they look at results.
 */
using Farhold.Engine.Drawing;
using Farhold.Game.Framework.Sharing;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Framework.Sharing;

public sealed class SharingManagerTests : SmallScene
{
    private readonly SharingManager sharing = new();
    private int completions;

    public SharingManagerTests()
    {
        Show(Box().With(sharing));
        sharing.OnSharedComplete += () => completions++;
    }

    [Theory]
    [InlineData(64, 32, 1024)]
    [InlineData(1024, 600, 600)]
    public void AnImageIsWrittenOverWhiteAndHandedToTheSystem(int width, int height, int sharedHeight)
    {
        // The picture is not disposed here because sharing takes ownership of it, as the
        // IsDisposed check below confirms.
        var picture = Stripes(width, height, Red, Color.Clear);

        sharing.ShareImage(picture);
        Finish();

        var shared = Assert.Single(Host.Shell.SharedFiles);
        Assert.Equal((Host.DataFolder + "/toShare.jpg", "##share_screen_android", "Select App To Share With"), shared);
        using var file = new Texture(1, 1);
        Assert.True(file.TryLoad(File.ReadAllBytes(shared.Path)));
        Assert.Equal((1024, sharedHeight, true, 0), (file.Width, file.Height, picture.IsDisposed, completions));
        AssertNear(Red, file.GetPixel(100, 100));
        // The right half was clear, and JPEG stores no alpha, so the white must come from the
        // background.
        AssertNear(Color.White, file.GetPixel(900, 100));
    }

    [Fact]
    public void AWorkSharesTheLastFileIfThereIsOneAndAFailedWriteSharesNothing()
    {
        // With no file written yet, nothing reaches the system, but the completion event is still
        // raised.
        sharing.ShareWork(7);
        Finish();
        Assert.Equal((0, 1, "7.jpg"), (Host.Shell.SharedFiles.Count, completions, sharing.GenerateNameForPicture()));

        sharing.ShareImage(Stripes(1024, 1, Red));
        Finish();
        Host.Files.FailWrites = true;
        sharing.ShareImage(Stripes(1024, 1, Blue));
        Finish();
        Assert.Single(Host.TakeErrors());
        // This shares the file left by the first, successful image, so the failed write adds no
        // entry of its own.
        sharing.ShareWork(8);
        Finish();

        Assert.Equal(["##share_screen_android", "##sharetext"], Host.Shell.SharedFiles.Select(shared => shared.Text));
    }

    private void Finish()
    {
        // Without this check, a request that never started would end the wait at once.
        Assert.True(sharing.doingaction);
        Host.StepUntil(() => !sharing.doingaction);
    }
}
