/*
 * Steps a component that flattens two layers over white into a JPEG, and checks when it writes and
 * what makes it give up. CreatePreview leaves a request pending until the player has been idle,
 * CallCreation starts it at once, and the forced routine takes a name of its own. The component is
 * shown in a scene first because its work advances with the frames.
 */
using Farhold.Engine.Drawing;
using Farhold.Game.Framework.Sharing;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Framework.Sharing;

public sealed class PreviewCreatorTests : SmallScene
{
    private readonly PreviewCreator creator = new();
    /// <summary>
    /// Across the picture, the left third has red over blue, the middle third blue alone and the
    /// right third nothing, which must turn white.
    /// </summary>
    private readonly Texture top = Stripes(3, 1, Red, Color.Clear, Color.Clear);
    private readonly Texture bottom = Stripes(6, 6, Blue, Blue, Color.Clear);

    public PreviewCreatorTests() => Show(Box().With(creator));

    [Fact]
    public void ThreeIdleSecondsWriteTheLayersOfThePendingPictureOverWhite()
    {
        creator.CreatePreview(top, bottom, "replaced");
        creator.CreatePreview(top, bottom, "cat");
        for (var i = 0; i < 3; i++)
        {
            Host.StepSeconds(2.9);
            // Each click restarts the idle count; without it the 8.7 seconds of this loop would be
            // enough to write.
            Host.Click(Middle);
        }

        // Three seconds have just passed, so the work has begun but has written nothing yet, and
        // the next request is turned away.
        Host.StepSeconds(3.05);
        Assert.Empty(Host.Files.Writes);
        creator.CreatePreview(top, bottom, "refused");
        Host.StepSeconds(5);

        Assert.Equal(["cat.jpg"], Directory.GetFiles(Path.Join(Host.DataFolder, "SavedPreviews")).Select(Path.GetFileName));
        using var preview = PreviewCreator.GetPreview("cat");
        Assert.Equal((384, 384, false), (preview.Width, preview.Height, preview.IsReadable));
        // The loaded texture is not readable, so its colours are sampled from the screen, where
        // each third is 100 units wide.
        Show(Box().Size(300).With(new RawImage { Texture = preview }));
        AssertNear(Red, ShownAt(Middle - new Vector2(100, 0)));
        AssertNear(Blue, ShownAt(Middle));
        AssertNear(Color.White, ShownAt(Middle + new Vector2(100, 0)));
    }

    [Fact]
    public void AForcedPreviewTakesOneStepAFrameAndASecondOneOnlyWaitsForIt()
    {
        creator.CreatePreview(top, bottom, "pending");
        var first = creator.StartRoutine(creator.ForcedCreationPreviewForCurrentPic("first"));
        var second = creator.StartRoutine(creator.ForcedCreationPreviewForCurrentPic("second"));

        Host.Step(8);
        Assert.False(PreviewCreator.isPreviewExists("first"));
        Host.Step(4);
        Assert.Equal((true, false, false), (PreviewCreator.isPreviewExists("first"), first.IsDone, second.IsDone));
        Host.Step();
        Assert.Equal((true, true), (first.IsDone, second.IsDone));

        Host.StepSeconds(5);
        // Five seconds exceed the idle time, so a surviving pending request would have caused a
        // second write here.
        Assert.Single(Host.Files.Writes);
    }

    [Theory]
    [InlineData("", 99, false)]
    [InlineData("cat", 0, false)]
    [InlineData("cat", 2, false)]
    [InlineData("cat", 99, true)]
    public void APreviewThatComesToNothingDoesNotBlockTheNext(string name, int layerLostInFrame, bool failsToWrite)
    {
        var fleeting = bottom.Copy();
        Host.Files.FailWrites = failsToWrite;
        creator.CreatePreview(top, fleeting, name);
        creator.CallCreation(name);
        // Zero loses the layer before work begins and 2 in the middle of it; 99 frames are more
        // than the work takes.
        Host.Step(layerLostInFrame);
        fleeting.Dispose();
        Host.Step(20);
        Assert.Equal((false, failsToWrite ? 1 : 0), (PreviewCreator.isPreviewExists(name), Host.TakeErrors().Count));

        Host.Files.FailWrites = false;
        creator.CreatePreview(top, bottom, "next");
        Host.StepUntil(() => PreviewCreator.isPreviewExists("next"));
    }
}
