namespace Farhold.Game.Framework.Paging;

/// <summary>Moves a wide strip by a fixed step for each swipe.</summary>
public sealed class ScrollBySwipe : Component
{
    private const float StepShare = 0.3f;

    private Vector2 targetAnchoredPosition;

    /// <summary>The strip.</summary>
    public required RectTransform rect { get; init; }

    /// <summary>The rectangle whose size the strip copies.</summary>
    public required RectTransform SizeReference { get; init; }

    /// <summary>The rectangle that is as wide as what shows of the strip.</summary>
    public required RectTransform WidthReference { get; init; }

    public required SwipeDetector swipeDetector { get; init; }

    /// <summary>The share of the way to its target that the strip covers, per second.</summary>
    public float MoveSpeed { get; init; } = 2;

    /// <summary>The length of a step.</summary>
    public float MoveVal => StepShare * WidthReference.Width;

    private float Overflow => rect.SizeDelta.X - WidthReference.Width;

    public void SwipedLeft()
    {
        if (targetAnchoredPosition.X + Overflow > 0)
        {
            targetAnchoredPosition.X -= MoveVal;
        }
    }

    public void SwipedRight()
    {
        if (targetAnchoredPosition.X - Overflow < 0)
        {
            targetAnchoredPosition.X += MoveVal;
        }
    }

    protected override void OnCreated() => rect.AnchoredPosition = targetAnchoredPosition = Vector2.Zero;

    protected override void OnEnabled()
    {
        swipeDetector.OnSwipeLeft += SwipedLeft;
        swipeDetector.OnSwipeRight += SwipedRight;
    }

    protected override void OnDisabled()
    {
        swipeDetector.OnSwipeLeft -= SwipedLeft;
        swipeDetector.OnSwipeRight -= SwipedRight;
    }

    protected override void OnUpdate()
    {
        rect.Size = SizeReference.Size;
        if (rect.AnchoredPosition != targetAnchoredPosition)
        {
            var share = MathF.Min(1, App.Clock.DeltaTime * MoveSpeed);
            rect.AnchoredPosition = Vector2.Lerp(rect.AnchoredPosition, targetAnchoredPosition, share);
        }
    }
}
