/*
 * Checks how rectangles get their place from anchors, offsets and pivots as the window, the parent
 * or they themselves change. Frame measures from the parent's top left corner, while offsets and
 * positions grow upward.
 */
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Engine.Tests.Ui;

public sealed class RectTransformTests : ScreenFixture
{
    /// <summary>
    /// The scale is the smaller of width / 2160 and height / 1080, so the canvas has at least that
    /// many units each way. For 1920 by 1080 it is 0.889, and 1080 / 0.889 gives 1215 units of
    /// height.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 2160, 1215)]
    [InlineData(1024, 768, 2160, 1620)]
    [InlineData(2520, 1080, 2520, 1080)]
    [InlineData(1260, 540, 2520, 1080)]
    public void TheCanvasFollowsTheWindowAndItsWorldIsPixels(int width, int height, float unitsWide, float unitsHigh)
    {
        var canvas = Show(Box().Pin(Anchor.TopRight).As(out var corner));

        Host.ScreenSize = new(width, height);
        Host.Step();

        Assert.Equal(0, Vector2.Distance(new(unitsWide, unitsHigh), canvas.RectTransform.Size), 0.01);
        Assert.Equal(0, Vector2.Distance(Host.ScreenSize, corner.Transform.Position.XY()), 0.01);
    }

    [Fact]
    public void PlacedChildrenFollowAResizedParent()
    {
        Show(Box(
            Box().Stretch(new Insets(1, 2, 3, 4)),
            Box().Size(40, 20).Pin(Anchor.TopRight, 5, 6),
            Box().Height(30).Dock(Anchor.Bottom, (10, 5)),
            Box().Dock(Anchor.Left).Width(25),
            Box().Span(0.5f, 0, 1, 0.5f),
            Box().Size(20).Shift(10, 10)).As(out var parent));

        parent.RectTransform.Size = new(400, 200);

        // The insets are left, top, right and bottom: 400 - 1 - 3 = 396 and 200 - 2 - 4 = 194.
        // Span counts from the bottom left, so it gives the lower right quarter.
        Assert.Equal(
            [(1, 2, 396, 194), (355, 6, 40, 20), (10, 165, 380, 30), (0, 0, 25, 200), (200, 100, 200, 100), (200, 80, 20, 20)],
            parent.Children.Select(Frame));
    }

    [Fact]
    public void AnOffsetMovesOneEdgeAndAPositionKeepsTheSize()
    {
        // The pivot is off centre so that a result depending on it would show.
        Show(Box(Box().Pivot(0.2f, 0.9f).Stretch().As(out var bar)).Size(400, 50));

        bar.RectTransform.OffsetMax = new(-300, 0);
        Assert.Equal((0, 0, 100, 50), Frame(bar));

        bar.Transform.Position += new Vector3(30, 0, 0);
        Assert.Equal((30, 0, 100, 50), Frame(bar));
        // Moving by position shifts both offsets and keeps the width of 100.
        Assert.Equal(30, bar.RectTransform.OffsetMin.X, 0.01);
    }

    [Fact]
    public void MovingToAnotherParentCanKeepThePlaceOnScreen()
    {
        Show(Box(Box().Stretch(10).As(out var card)).Size(200).Pin(Anchor.TopLeft, 50, 50), Box().Stretch().As(out var layer));

        card.SetParent(layer, keepWorldPlacement: true);
        Host.Step();

        // The card began 50 + 10 from the screen's corner and is 200 - 20 wide. The layer fills
        // the screen, so the same numbers hold under it, even after a frame.
        Assert.Equal((60, 60, 180, 180), Frame(card));
    }
}
