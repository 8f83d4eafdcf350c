/*
 * Tests small interface components by what they leave on the screen or in the tree: pixel colours
 * under a gradient, a picture released and loaded again, and a group's width after a forced
 * rebuild. Show puts the fixture up, and Host steps only where the effect needs a frame.
 */
using Farhold.Game.Framework.Elements;
using Farhold.Game.Framework.Loading;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Framework.Elements;

public sealed class ElementTests() : SmallScene(new() { ContentFolder = ShippedContent.Folder })
{
    [Fact]
    public void ASlantedGradientReplacesTheGraphicsColourWhileItIsEnabled()
    {
        var green = new Color(0, 1, 0);
        Show(Plate(green).Size(400).With(new PellumUIGradient { Color1 = Red, Color2 = Blue, Angle = 45 }, out var gradient));

        // The plate reaches 200 from the middle, so 198 lies just inside a corner. The corner on
        // the other diagonal is halfway between the colours, hence half red and half blue.
        AssertNear(Red, ShownAt(Middle + new Vector2(198)));
        AssertNear(Blue, ShownAt(Middle - new Vector2(198)));
        AssertNear(new Color(0.5f, 0, 0.5f), ShownAt(Middle + new Vector2(-198, 198)));

        gradient.Enabled = false;
        AssertNear(green, ShownAt(Middle));
    }

    [Fact]
    public void HidingAPanelLetsGoOfItsPictureAndRemovesItsOneOffParts()
    {
        var panel = Show(
            Image(out var image).With(new LoadImgFromResources { img = image, Path = "LoadImage" }),
            Box().With(new DestroyOnDisable()));

        panel.SetActive(false);
        Assert.Null(image.Sprite);
        panel.SetActive(true);
        Host.Step();

        Assert.Equal(("LoadImage", true), (image.Sprite?.Name, image.KeepAspect));
        Assert.Equal([image.Owner], panel.Children);
    }

    [Fact]
    public void ARebuildSizesAGroupWithoutWaitingForTheFrame()
    {
        Show(Row(Box().Size(100)).As(out var row).With(new UIForceUpdateRectTransform(), out var refresher));

        Box().Size(50).Spawn(row);
        // No frame is stepped after the spawn, so the 100 + 50 must come from this call.
        refresher.Rebuild();

        Assert.Equal(150, row.RectTransform.Width);
    }
}
