namespace Farhold.Game.Framework.Paging;

/// <summary>Turns a quick horizontal flick that starts in a band of the screen into an event.</summary>
public sealed class SwipeDetector : Component
{
    /// <summary>Degrees that a swipe may stray from the horizontal.</summary>
    private const float mAngleRange = 30;

    /// <summary>Screen pixels.</summary>
    private const float mMinSwipeDist = 50;

    /// <summary>Screen pixels a second, over the whole swipe.</summary>
    private const float mMinVelocity = 400;

    // Null unless the press that is down began inside the band.
    private Vector2? mStartPosition;
    private float mSwipeStartTime;

    /// <summary>A flick that comes from the left and goes to the right.</summary>
    public event Action? OnSwipeLeft;

    /// <summary>A flick that comes from the right and goes to the left.</summary>
    public event Action? OnSwipeRight;

    /// <summary>The upper edge of the band, as a share of the screen's height from the top.</summary>
    public float minY { get; init; } = 0.6f;

    /// <summary>The lower edge of the band, likewise.</summary>
    public float maxY { get; init; } = 0.8f;

    public void SwipeLeft() => OnSwipeLeft?.Invoke();

    public void SwipeRight() => OnSwipeRight?.Invoke();

    // Vertical swipes are recognised by no page of ours; these stay for callers that name all four.
    public void SwipeTop()
    {
    }

    public void SwipeBottom()
    {
    }

    protected override void OnDisabled() => mStartPosition = null;

    protected override void OnUpdate()
    {
        var position = App.Input.PointerPosition;
        if (App.Input.PointerWentDown)
        {
            var height = App.ScreenSize.Y;
            var fromTop = height - position.Y;
            mStartPosition = fromTop > minY * height && fromTop < maxY * height ? position : null;
            mSwipeStartTime = App.Clock.Time;
        }
        else if (App.Input.PointerWentUp && mStartPosition is { } start)
        {
            mStartPosition = null;
            Judge(position - start, App.Clock.Time - mSwipeStartTime);
        }
    }

    private void Judge(Vector2 way, float seconds)
    {
        var length = way.Length();
        if (length <= mMinSwipeDist || length / seconds <= mMinVelocity)
        {
            return;
        }

        var angle = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(way.Y), way.X));
        if (angle < mAngleRange)
        {
            SwipeLeft();
        }
        else if (180 - angle < mAngleRange)
        {
            SwipeRight();
        }
    }
}
