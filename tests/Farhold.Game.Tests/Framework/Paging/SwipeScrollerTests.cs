/*
 * Drags and steps a pager of 1200-unit pages in a headless scene, and checks the page it selects
 * and the offset at which it rests. ShowPages builds the strip, and the tests let movement end
 * before they read an offset. A further test covers a spawner that holds back until it is allowed
 * to spawn.
 */
using Farhold.Game.Framework.Paging;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Framework.Paging;

public sealed class SwipeScrollerTests : SmallScene
{
    private const float PageWidth = 1200;

    /// <summary>
    /// Dragging left by 400 from page 0 turns to page 1 at 1 * 1200, while 350 falls short and
    /// leaves the view at 350. A drag past either end comes back to 0 or 2 * 1200.
    /// </summary>
    [Theory]
    [InlineData(0, -400, false, 1, 1200)]
    [InlineData(0, -1000, true, 1, 1200)]
    [InlineData(2, 400, false, 1, 1200)]
    [InlineData(0, -350, false, 0, 350)]
    [InlineData(0, 1000, false, 0, 0)]
    [InlineData(2, -1000, false, 2, 2400)]
    public void OnlyALongDragTowardsAnotherPageSnaps(int from, float drag, bool flick, int page, float offset)
    {
        var pages = ShowPages(3);
        pages.CommandMoveToObj(from);
        Host.StepUntil(() => !pages.isMoving);

        Host.Drag(Middle, Middle + new Vector2(drag, 0), flick: flick);
        Host.StepSeconds(2);

        Assert.Equal(page, pages.currentSelectedItem);
        Assert.Equal(offset, pages.scrollRect.Offset, 1f);
    }

    [Theory]
    [InlineData(3, new[] { 1, 2, 1, 0, 1 })]
    [InlineData(1, new[] { 0, 0 })]
    public void PagesTurnBackAndForthAfterThreeSecondsOfRest(int count, int[] visits)
    {
        var pages = ShowPages(count);
        pages.DoAutoScroll = true;

        foreach (var page in visits)
        {
            // Steps of 2.9 and 0.2 seconds bracket the three-second rest, counted from the end of
            // the previous move.
            Host.StepSeconds(2.9);
            Assert.False(pages.isMoving);
            Host.StepSeconds(0.2);
            Host.StepUntil(() => !pages.isMoving);
            Assert.Equal(page * PageWidth, pages.scrollRect.Offset, 1f);
        }
    }

    [Fact]
    public void AListThatMaySpawnDoesSoWheneverItIsEnabled()
    {
        Show(Box().As(out var holder).With(new OneItemList(), out var list));
        Assert.Empty(holder.Children);

        list.AllowSpawn();
        var first = Assert.Single(holder.Children);
        holder.SetActive(false);
        holder.SetActive(true);
        Host.Step();

        Assert.NotSame(first, Assert.Single(holder.Children));
        Assert.Single(list.SpawnedItems);
    }

    private SwipeScroller ShowPages(int count)
    {
        var pages = Enumerable.Range(0, count).Select(_ => Plate(Red).Pivot(0, 0.5f).Size(PageWidth, 600));
        Show(Scroll(out var view, Axis.Horizontal, Row(pages)).Size(PageWidth, 600)
            .With(new SwipeScroller { scrollRect = view }, out var scroller));
        scroller.Init(count);
        return scroller;
    }

    private sealed class OneItemList : UIItemsSpawner
    {
        public override void Spawn()
        {
            // Clearing first keeps SpawnedItems at one entry when the holder is enabled again.
            DestroyOld();
            SpawnedItems.Add(Box().Spawn(Owner).Transform);
        }
    }
}
