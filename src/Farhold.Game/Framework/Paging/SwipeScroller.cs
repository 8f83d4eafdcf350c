namespace Farhold.Game.Framework.Paging;

/// <summary>Snaps a scroll view to the next page after a long drag, and can leaf back and forth by itself.</summary>
public class SwipeScroller : UIItemsSpawner
{
    /// <summary>The share of the screen's width that a drag must cover to turn the page.</summary>
    private const float TurningDrag = 0.175f;

    private const float UnitsPerSecond = 500;

    private float currentAutoScrollTime;
    private float startPos;
    private Vector2 targetPos;

    public required ScrollView scrollRect { get; init; }

    /// <summary>The scrolled content. Its children are the pages, each with its pivot where the content has its own.</summary>
    public RectTransform PositionTarget => scrollRect.Content;

    public bool DoAutoScroll { get; set; }

    /// <summary>Whether automatic paging is on its way back to the first page.</summary>
    public bool AutoScrollMovesLeft { get; set; }

    /// <summary>Seconds that a page rests before automatic paging turns it.</summary>
    public float AutoScrollTime { get; init; } = 3;

    /// <summary>In steps of 500 units a second.</summary>
    public float MoveSpeed { get; init; } = 2;

    /// <summary>The snap jumps the rest of its way from this share of the screen's width, for each step of speed.</summary>
    public float minDist { get; init; } = 0.025f;

    public int itemsCount { get; private set; }

    public int currentSelectedItem { get; private set; }

    public bool isMoving { get; private set; }

    public virtual void Init(int pagesCount) => itemsCount = pagesCount;

    public virtual void CheckMoving()
    {
        if (isMoving)
        {
            Snap();
        }
        else if (DoAutoScroll && itemsCount > 1)
        {
            LeafThrough();
        }
    }

    public virtual void OnStartDrag()
    {
        if (itemsCount > 0)
        {
            (isMoving, currentAutoScrollTime, startPos) = (false, 0, PositionTarget.AnchoredPosition.X);
        }
    }

    public virtual void OnEndDrag()
    {
        var dragged = PositionTarget.AnchoredPosition.X - startPos;
        var page = currentSelectedItem - MathF.Sign(dragged);
        if (MathF.Abs(dragged) >= TurningDrag * App.ScreenSize.X && page >= 0 && page < itemsCount)
        {
            CommandMoveToObj(page);
        }
    }

    public virtual void CommandMoveToObj(int id)
    {
        if (itemsCount == 0)
        {
            return;
        }

        targetPos = CalculateSnapTo(PositionTarget.Owner.Children[id].Transform);
        (currentSelectedItem, isMoving, currentAutoScrollTime) = (id, true, 0);

        // A view that went on coasting would carry the content off the page again.
        scrollRect.ScrollTo(scrollRect.Offset);
    }

    /// <summary>The anchored position of the content at which a page shows.</summary>
    public Vector2 CalculateSnapTo(Transform target)
    {
        var view = scrollRect.Transform;
        var x = view.ToLocal(PositionTarget.Position).X - view.ToLocal(target.Position).X;
        return PositionTarget.AnchoredPosition with { X = x };
    }

    protected override void OnCreated()
    {
        scrollRect.DragBegan += OnStartDrag;
        scrollRect.DragEnded += OnEndDrag;
    }

    protected override void OnDestroyed()
    {
        scrollRect.DragBegan -= OnStartDrag;
        scrollRect.DragEnded -= OnEndDrag;
    }

    protected override void OnUpdate() => CheckMoving();

    private void Snap()
    {
        currentAutoScrollTime = 0;
        var position = PositionTarget.AnchoredPosition.MovedTowards(targetPos, MoveSpeed * UnitsPerSecond * App.Clock.DeltaTime);
        isMoving = position != targetPos && MathF.Abs(position.X - targetPos.X) >= MoveSpeed * minDist * App.ScreenSize.X;
        PositionTarget.AnchoredPosition = isMoving ? position : targetPos;
    }

    private void LeafThrough()
    {
        currentAutoScrollTime += App.Clock.DeltaTime;
        if (currentAutoScrollTime >= AutoScrollTime)
        {
            AutoScrollMovesLeft = AutoScrollMovesLeft ? currentSelectedItem > 0 : currentSelectedItem >= itemsCount - 1;
            CommandMoveToObj(currentSelectedItem + (AutoScrollMovesLeft ? -1 : 1));
        }
    }
}
