/*
 * Zooms and pans a picture by wheel, fingers and a scripted mover, and checks the resulting scale
 * and position. PictureSpotAt is the main yardstick: a spot read under a screen point before a
 * zoom must still lie there afterwards. Zooming takes some frames to settle, so the tests step
 * half a second before they read the scale.
 */
using Farhold.Game.Framework.Zooming;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Framework.Zooming;

public sealed class ZoomingTests : SmallScene
{
    /// <summary>
    /// Both the scale at the start and the lower limit, so zooming out from a fresh scene changes
    /// nothing.
    /// </summary>
    private const float WideScreenZoom = 0.85f;

    private readonly SceneObject picture = Plate(Red).Size(1024);
    private readonly PinchZoom zoom = new() { scaleValX = 0.1f, scaleValY = 0.1f };

    public ZoomingTests() => Show(picture.With(zoom));

    private RectTransform Content => picture.RectTransform;

    /// <summary>
    /// One notch adds a tenth of the present scale, 0.85 * 1.1 = 0.935, and 200 notches stop at the
    /// limit of 10. At a height of 290 the pointer is over the palette and the wheel is ignored.
    /// </summary>
    [Theory]
    [InlineData(700, 1, 0.935f)]
    [InlineData(700, 200, 10)]
    [InlineData(700, -3, WideScreenZoom)]
    [InlineData(290, 1, WideScreenZoom)]
    public void TheWheelZoomsAboutThePointerWithinLimitsAndNotOverThePalette(float y, float notches, float scale)
    {
        var pointer = new Vector2(1300, y);
        var spot = PictureSpotAt(pointer);

        Host.Wheel(pointer, notches);
        Host.StepSeconds(0.5);

        Assert.Equal(scale, Content.LocalScale.X, 0.002f);
        AssertNear(spot, PictureSpotAt(pointer));
    }

    /// <summary>
    /// Fingers 200 apart that end 400 apart double the scale. Starting on one point gives a
    /// distance of 0 and no usable ratio, so the scale must stay as it was.
    /// </summary>
    [Theory]
    [InlineData(100, 2 * WideScreenZoom)]
    [InlineData(0, WideScreenZoom)]
    public void TwoFingersZoomAboutTheirMiddleAndTheLastOneDownDoesNotPan(float startingReach, float scale)
    {
        var middle = new Vector2(1200, 700);
        var spot = PictureSpotAt(middle);

        Host.Press(middle - new Vector2(startingReach, 0));
        Host.Press(middle + new Vector2(startingReach, 0), finger: 1);
        Host.MovePointer(middle - new Vector2(200, 0));
        Host.MovePointer(middle + new Vector2(200, 0), finger: 1);
        Host.Release(middle + new Vector2(200, 0), finger: 1);
        Host.StepSeconds(0.5);
        // The remaining finger moves by 20 on both axes, which would shift the spot if it still
        // panned.
        Host.MovePointer(middle - new Vector2(180, 20));

        Assert.Equal(scale, Content.LocalScale.X, 0.002f);
        AssertNear(spot, PictureSpotAt(middle));
    }

    [Fact]
    public void ADragStopsAtTheBoundOnOneAxisAndFollowsOnTheOther()
    {
        // At zoom 3 the picture may stray a tenth of the screen's width, and one unit more: 217.
        zoom._currentZoom = 3;
        Host.StepSeconds(0.5);

        // Each frame moves 20 across and 5 up. The step from 200 to 220 would pass 217 and is
        // dropped whole, so x stays at 200 while y goes on to 100.
        Host.Drag(Middle, Middle + new Vector2(400, 100), frames: 20);
        AssertNear(new Vector2(200, 100), Content.AnchoredPosition);

        Host.Drag(Middle, Middle - new Vector2(300, 0));
        AssertNear(new Vector2(-100, 100), Content.AnchoredPosition);
    }

    [Theory]
    [InlineData(1000, 125, 2)]
    [InlineData(1, 1000, WideScreenZoom)]
    [InlineData(0, 0, 10)]
    public void TheMoverCentresAPointAndZoomsOnItWithInputLocked(float minDist, int areaSize, float scale)
    {
        var mover = picture.Add(new PicturePositionMover { zoomInfo = zoom, minDist = minDist });

        mover.MoveToPictureCoordinatesPosition(1800, 400, areaSize);
        Host.StepUntil(() => !mover.isMoving, maxSeconds: 1);
        // The move is over but input is still locked, so this drag must not disturb the centred
        // point.
        Host.Drag(Middle, Middle + new Vector2(50), frames: 2, flick: true);
        Assert.False(App.Pointer.Enabled);
        Host.StepSeconds(0.5);

        Assert.Equal((true, false), (App.Pointer.Enabled, zoom.isLocked));
        Assert.Equal(scale, Content.LocalScale.X, 0.002f);
        // The mover's coordinates are twice the picture's own units, so 1800 and 400 become 900
        // and 200.
        AssertNear(new Vector2(900, 200), PictureSpotAt(Middle));

        picture.SetActive(false);
        picture.SetActive(true);
        Assert.Equal((WideScreenZoom, Vector2.Zero), (Content.LocalScale.X, Content.AnchoredPosition));
    }

    [Fact]
    public void AMoverThatGoesInMidFlightGivesTheInputBack()
    {
        picture.Add(new PicturePositionMover { zoomInfo = zoom }).MoveToPictureCoordinatesPosition(0, 0, 100);

        // No frame has passed since the move began, so the pointer must be released by the
        // teardown and not by the move's end.
        picture.DestroyNow();

        Assert.True(App.Pointer.Enabled);
    }

    /// <summary>From the picture's bottom left corner, wherever its pivot is.</summary>
    private Vector2 PictureSpotAt(Vector2 screenPoint) => Content.ScreenToLocal(screenPoint)!.Value - Content.Rect.Min;
}
