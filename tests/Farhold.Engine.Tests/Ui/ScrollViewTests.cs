/*
 * Drives a ScrollView with simulated drags, flicks and wheel turns on a headless host and checks
 * where its Offset settles. All but the nested case use ShowList, whose 2000 units of buttons in a
 * view of 400 leave 1600 to scroll. Where motion outlasts the gesture, the test steps the host
 * before it reads the offset.
 */
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Engine.Tests.Ui;

public sealed class ScrollViewTests : ScreenFixture
{
    [Theory]
    [InlineData(Axis.Vertical, 0, 300)]
    [InlineData(Axis.Horizontal, -300, 0)]
    public void ADragScrollsWithoutClickingAndAFlickCoasts(Axis direction, float x, float y)
    {
        var view = ShowList(direction);
        var clicks = 0;
        view.Owner.FindAllBelow<Button>().ForEach(button => button.Clicked += () => clicks++);

        Host.Drag(Middle, Middle + new Vector2(x, y));
        Host.StepSeconds(1);
        Assert.Equal(300, view.Offset, 0.5);

        Host.Drag(Middle, Middle + new Vector2(x, y), flick: true);
        Host.StepUntil(() => !view.IsMoving);
        // The second drag alone brings the offset to about 600, so 750 demands at least 150 more
        // from coasting.
        Assert.InRange(view.Offset, 750, view.Range);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ItGivesALittleBeyondItsEndAndSpringsBack()
    {
        var view = ShowList(Axis.Vertical);

        Host.Drag(Middle, Middle - new Vector2(0, 300));
        // Of the 300 units dragged past the start, at most half may show.
        Assert.InRange(view.Offset, -150, -20);

        Host.StepUntil(() => !view.IsMoving, maxSeconds: 1);
        Assert.Equal(0, view.Offset, 0.02);
    }

    [Theory]
    [InlineData(Axis.Vertical)]
    [InlineData(Axis.Horizontal)]
    public void TheWheelScrollsAsFarAsTheEndAndTheEndFollowsTheContent(Axis direction)
    {
        var view = ShowList(direction);

        Host.Wheel(Middle, -100);
        Host.StepUntil(() => !view.IsMoving);
        Assert.Equal(1600, view.Offset, 0.02);

        // Two rows fill 200 units, less than the view, so the end falls back to 0. ToList copies
        // the rows first, so that destroying them cannot upset the enumeration.
        view.Content.Owner.Children.Skip(2).ToList().ForEach(row => row.Destroy());
        Host.StepSeconds(1);
        Assert.Equal(0, view.Offset, 0.02);
    }

    [Fact]
    public void RevealingMovesNoFurtherThanItMust()
    {
        var view = ShowList(Axis.Vertical);

        // The rows are revealed in turn on one view. Row 10 ends at 1100, and 1100 - 400 gives
        // 700; row 8 already lies within 700 to 1100; row 3 starts at 300.
        Assert.Equal([700, 700, 300], new[] { 10, 8, 3 }.Select(row =>
        {
            view.Reveal(view.Content.Owner.Children[row].RectTransform);
            return MathF.Round(view.Offset);
        }));
    }

    [Fact]
    public void ADragAcrossAnInnerListMovesTheOuterOne()
    {
        var inner = Scroll(out var row, Axis.Horizontal, Box().Width(2000)).Size(400, 1000);
        Show(Scroll(out var column, Axis.Vertical, Column(inner)).Size(400));

        Host.Drag(Middle, Middle + new Vector2(-30, 150));

        Assert.Equal((0, 150), (MathF.Round(row.Offset), MathF.Round(column.Offset)));
    }

    /// <summary>Twenty buttons of 100 units in a view of 400.</summary>
    private ScrollView ShowList(Axis direction)
    {
        var items = Enumerable.Range(0, 20).Select(_ => Box().Size(100).With(new Button()));
        Show(Scroll(out var view, direction, direction is Axis.Vertical ? Column(items) : Row(items)).Size(400));
        return view;
    }
}
