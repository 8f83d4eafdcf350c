/*
 * Checks paging by swipe and the hints at the edges of a scrolled area, on a bare headless host
 * without the game's services. ShowPages builds a row of pages with a text for the page marks, and
 * notes the number of each page reported in reported. The tests then swipe or scroll, step the
 * host so that movement can finish, and compare positions, reports and visible hints.
 */
using Farhold.Game.Ui.Scrolling;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Ui.Scrolling;

public sealed class ScrollingTests : IDisposable
{
    private readonly HeadlessHost host = new(new());
    private readonly List<int> reported = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, -200, 1)]
    [InlineData(0, -60, 0)]
    [InlineData(0, 200, 0)]
    [InlineData(2, -200, 2)]
    [InlineData(2, 200, 1)]
    public void ALongSwipeTurnsThePageIfThereIsOne(int start, float swipe, int expected)
    {
        var pages = ShowPages(3);
        pages.SelectPage(start);
        // Three pages are numbered 0 to 2, so 3 is out of range and must be ignored: no report of
        // it appears below.
        pages.SelectPage(3);

        host.Drag(new(640, 360), new(640 + swipe, 360));
        host.StepSeconds(0.5);

        // Setup reports page 0, SelectPage reports the start and the swipe reports where it ends,
        // even if that is the same page. A swipe of -60 from page 0 gives [0, 0, 0].
        Assert.Equal([0, start, expected], reported);
        Assert.Equal(0, pages.elements[expected].LocalPosition.X);
        // The text holds one mark per page, parted by spaces, with the dot at the chosen page.
        Assert.Equal(expected, pages.indexText!.Text.Split(' ').IndexOf("."));
    }

    [Fact]
    public void NoPagesReportNone()
    {
        ShowPages(0);

        Assert.Empty(reported);
    }

    [Theory]
    [InlineData(Axis.Horizontal, 0, false, true)]
    [InlineData(Axis.Horizontal, 600, true, false)]
    [InlineData(Axis.Vertical, 300, true, true)]
    public void EdgeHintsShowWhereMoreContentLies(Axis axis, float offset, bool atStart, bool atEnd)
    {
        // Content of 1000 in a view of 400 can scroll by 600: offset 0 is the start, 600 the end,
        // and 300 has more content on both sides.
        var view = Scroll(out var scroll, axis, Box().Size(1000)).Size(400)
            .Containing(Box().As(out var start), Box().As(out var end));
        ScreenCanvas(view.With(new DisableGradientDependingOnPosition
        {
            PositionCheck = scroll.Content,
            viewport = scroll.Viewport,
            MinToDisable = start,
            MaxToDisable = end,
            CheckX = axis is Axis.Horizontal,
        })).Spawn();

        scroll.ScrollTo(offset);
        host.Step(2);

        Assert.Equal((atStart, atEnd), (start.ActiveSelf, end.ActiveSelf));
    }

    private ScrollPages ShowPages(int count)
    {
        var area = Box(Enumerable.Range(0, count).Select(_ => Box().Size(800))).Size(800);
        var dots = Label(out var index);
        ScreenCanvas(area.With(new ScrollPages { scorllArrea = area.RectTransform, indexText = index }, out var pages), dots)
            .Spawn();
        // Must come before Setup, which already reports the first page.
        pages.OnSelectedPage += (_, number) => reported.Add(number);
        pages.Setup();
        return pages;
    }
}
