/*
 * Sends drags and clicks to a swipe detector and compares the events it raises with the expected
 * text. The constructor shows the detector and subscribes to both events, so the tests need only
 * produce input. The last test connects the same detector to a strip and checks how far it
 * travels.
 */
using Farhold.Game.Framework.Paging;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Framework.Paging;

public sealed class SwipeTests : SmallScene
{
    private static readonly Vector2 InBand = new(1000, 324);

    private readonly SwipeDetector detector = new();
    /// <summary>
    /// Handlers append rather than assign, so a swipe reported twice would read "leftleft" and
    /// fail.
    /// </summary>
    private string heard = "";

    public SwipeTests()
    {
        Show(Box().With(detector));
        detector.OnSwipeLeft += () => heard += "left";
        detector.OnSwipeRight += () => heard += "right";
    }

    [Theory]
    [InlineData(324, 60, 0, 5, "left")]
    [InlineData(324, -60, 30, 5, "right")]
    [InlineData(324, 60, 0, 11, "")]
    [InlineData(324, 45, 0, 1, "")]
    [InlineData(324, 100, 100, 5, "")]
    [InlineData(540, 200, 0, 5, "")]
    [InlineData(200, 200, 0, 5, "")]
    public void OnlyAQuickLongLevelFlickFromTheBandIsASwipe(float startY, float x, float y, int frames, string expected)
    {
        var start = InBand with { Y = startY };

        Host.Drag(start, start + new Vector2(x, y), frames, flick: true);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void TwoTapsAreNoSwipe()
    {
        Host.Click(InBand);
        // The clicks lie 900 units apart, so joining the first press to the second release would
        // look like a long swipe.
        Host.Click(InBand + new Vector2(900, 200));

        Assert.Equal("", heard);
    }

    /// <summary>
    /// The strip overflows its window by 1000 - 400 = 600 and one swipe moves it 120. Eight would
    /// make 960, so it stops at 600 either way.
    /// </summary>
    [Theory]
    [InlineData(1, 200, -120)]
    [InlineData(8, 200, -600)]
    [InlineData(8, -200, 600)]
    public void EachSwipeMovesAStripOneStepAsFarAsItOverflows(int swipes, float flick, float x)
    {
        var (strip, size, window) = (Box(), Box().Size(1000, 200), Box().Size(400, 200));
        Show(size, window.Containing(strip).With(new ScrollBySwipe
        {
            rect = strip.RectTransform,
            SizeReference = size.RectTransform,
            WidthReference = window.RectTransform,
            swipeDetector = detector,
        }));

        for (var i = 0; i < swipes; i++)
        {
            Host.Drag(InBand, InBand + new Vector2(flick, 0), flick: true);
        }

        Host.StepSeconds(5);
        AssertNear(new Vector2(x, 0), strip.RectTransform.AnchoredPosition);
    }
}
