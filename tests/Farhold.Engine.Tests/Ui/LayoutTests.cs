/*
 * Checks the sizes and places that rows, columns, grids and labels work out for themselves. Tests
 * build a tree with Show, whose step runs the first layout, and read results through Frame, which
 * gives whole units from the parent's top left corner. After a later change the layout must run
 * again before anything is read, by Host.Step, App.Layout.Flush or RebuildLayout. The last test
 * checks that idle frames allocate no memory.
 */
using Farhold.Engine.Text;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Engine.Tests.Ui;

public sealed class LayoutTests : ScreenFixture
{
    private const string LongText = "The outpost needs more energy before the workshop can grow";

    [Fact]
    public void AGroupWithoutASizeWrapsItsChildren()
    {
        Show(Column(
                Row(Box().Size(50, 20), Box().Size(30, 40)).Spaced(10).As(out var row),
                Box().Size(20),
                Box().Height(5).Fill())
            .Padded((8, 4)).Spaced(2).Aligned(Anchor.Right).Pin(Anchor.TopLeft).As(out var column));

        // The row is 50 + 10 + 30 = 90 wide and 40 high. Padding adds 16 and 8, and two gaps add
        // 4, so the column is 106 by 40 + 20 + 5 + 4 + 8 = 77. The 20 wide box is aligned right,
        // at 8 + 90 - 20 = 78.
        Assert.Equal((0, 0, 106, 77), Frame(column));
        Assert.Equal([(8, 4, 90, 40), (78, 46, 20, 20), (8, 68, 90, 5)], column.Children.Select(Frame));
        Assert.Equal([(0, 10, 50, 20), (60, 0, 30, 40)], row.Children.Select(Frame));
    }

    /// <summary>
    /// At 260 the fixed child leaves 160, which weights of 1 and 3 would split into 40 and 120. The
    /// minimum lifts the first to 60 and the other gets the remaining 100. At 120 the minimum still
    /// holds, the last child falls to 0 and the row overflows.
    /// </summary>
    [Theory]
    [InlineData(500, 100, 100, 300)]
    [InlineData(260, 100, 60, 100)]
    [InlineData(120, 100, 60, 0)]
    public void FlexibleChildrenShareTheRestByWeightDownToTheirMinimum(float width, int own, int one, int three)
    {
        Show(Row(Box().Width(100), Box().Flex().AtLeast(width: 60), Box().Flex(3)).Width(width).As(out var row));

        Assert.Equal([own, one, three], row.Children.Select(child => Frame(child).Item3));
    }

    [Fact]
    public void WhenRoomIsShortTheLongTextWrapsAndTheRowGrows()
    {
        Show(Row(Label(out var text, LongText), Label(out var number, "12 500")).Width(600).As(out var row));

        Assert.Equal(1, number.Layout.LineCount);
        Assert.True(text.Layout.LineCount > 1);
        Assert.False(text.Layout.Overflows);
        Assert.Equal(600, text.RectTransform.Width + number.RectTransform.Width, 0.01);
        Assert.Equal(text.Layout.Size.Y, row.RectTransform.Height, 1.0);
    }

    [Fact]
    public void ABubbleFollowsItsTextUpToALimit()
    {
        Show(Row(Label(out var label, "Hi")).Padded(20).AtMost(width: 500).As(out var bubble));
        var small = bubble.RectTransform.Size;
        // The padding of 20 on both sides adds 40 to the text's own width.
        Assert.Equal(label.Layout.Size.X + 40, small.X, 2.0);

        label.Text = LongText;
        bubble.RectTransform.RebuildLayout();
        Assert.Equal(500, bubble.RectTransform.Width);
        Assert.True(bubble.RectTransform.Height > small.Y);

        label.Text = "Hi";
        Host.Step();
        Assert.Equal(small, bubble.RectTransform.Size);
    }

    [Fact]
    public void AShortTextTakesOnlyThePartOfItsBoxThatItIsSetIn()
    {
        Show(Box(Label(out var label, "Hi").Size(800, 60).Pin(Anchor.BottomLeft, 100, 50)).Stretch());

        var (box, text) = (label.RectTransform.ScreenBounds!.Value, label.TextScreenBounds!.Value);
        // The text is set in the middle of its box, so both centres agree although the text is far
        // narrower.
        Assert.Equal(0, Vector2.Distance(box.Center, text.Center), 1.0);
        Assert.InRange(text.Width, 1, box.Width / 4);
        Assert.InRange(text.Height, 1, box.Height);

        label.Text = "";
        Assert.Null(label.TextScreenBounds);
    }

    [Fact]
    public void AOneLineLabelShrinksToItsRow()
    {
        Show(Row(Icon(null, 60), Label(out var label, LongText, new TextStyle { Wrap = false, MinSize = 10 })).Width(700));

        Assert.InRange(label.Layout.FontSize, 10, 35);
        Assert.False(label.Layout.Overflows);
    }

    [Fact]
    public void HiddenDoomedAndIgnoredChildrenTakeNoRoom()
    {
        Show(Row(Enumerable.Range(1, 4).Select(width => Box().Size(width * 10))).As(out var row));
        // A copy keeps the indexes below fixed while the row's own order changes.
        var children = row.Children.ToArray();

        children[0].SetActive(false);
        children[1].Destroy();
        children[2].OutOfLayout();
        // Runs the pending layout at once, without stepping a frame.
        App.Layout.Flush();
        Assert.Equal(40, row.RectTransform.Width);

        children[0].SetActive(true);
        children[3].SetAsFirstSibling();
        Host.Step();
        // Now the 40 wide child comes first and the 10 wide one follows at x 40, centred in a
        // height of 40: (40 - 10) / 2 = 15.
        Assert.Equal((40, 15, 10, 10), Frame(children[0]));
    }

    [Fact]
    public void ChangesMadeWhileHiddenAreLaidOutOnShowing()
    {
        Show(Box(Row(Box().Size(10).As(out var child)).As(out var row)).As(out var window));

        window.SetActive(false);
        child.RectTransform.Width = 70;
        // This step passes while the window is hidden, and the change must survive it.
        Host.Step();
        window.SetActive(true);
        Host.Step();

        Assert.Equal(70, row.RectTransform.Width);
    }

    /// <summary>
    /// With 0 columns the width decides: 170 holds three cells (150 + 20), but 160 only two. Two
    /// columns take 110, so the block is centred from 25, and the fifth cell starts the third row
    /// at 120. Four set columns hold even where 330 could fit five.
    /// </summary>
    [Theory]
    [InlineData(0, 170, 60, 60)]
    [InlineData(0, 160, 25, 120)]
    [InlineData(4, 330, 50, 60)]
    public void AGridBreaksIntoRows(int columns, float width, int lastLeft, int lastTop)
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Box());
        Show(Grid(50, 50, columns).Containing(cells).Spaced(10).Width(width).As(out var grid));

        Assert.Equal((lastLeft, lastTop, 50, 50), Frame(grid.Children[^1]));
        Assert.Equal(lastTop + 50, grid.RectTransform.Height);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var rows = Enumerable.Range(0, 20).Select(i => Row(Plate(Color.White).Size(80), Label($"Row {i}")).With(new Button()));
        Show(Scroll(out _, Axis.Vertical, Column(rows)).Size(600));
        Host.MovePointer(Middle);
        // Lets the first frames do their one-time work, with the pointer resting on the rows,
        // before measuring starts.
        Host.Step(5);

        // The counter covers this thread alone, so parallel tests do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(50);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
