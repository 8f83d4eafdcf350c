using Farhold.Engine.Scenes;
using Farhold.Engine.Ui.Pointers;

namespace Farhold.Engine.Ui.Controls;

/// <summary>
/// Moves its content along one axis inside a viewport, by drag or by wheel. It coasts after a flick and springs back from
/// beyond its ends. Content smaller than the viewport rests by its pivot: at the start, in the middle or at the end.
/// </summary>
public sealed class ScrollView : Widget, IDragHandler, IWheelHandler
{
    private const float WheelStep = 160;
    private const float StopSpeed = 8;

    // Rates of exponential decay, per second.
    private const float CoastRate = 3;
    private const float SettleRate = 18;

    private (int Finger, float Pointer, float Offset)? drag;
    private ScrollView? forwardedTo;
    private float? wheelTarget;
    private float velocity;
    private float lastOffset;

    public event Action? DragBegan;

    public event Action? DragEnded;

    /// <summary>The rectangle that moves. Its parent is the viewport.</summary>
    public required RectTransform Content { get; init; }

    public Axis Direction { get; init; } = Axis.Vertical;

    public RectTransform Viewport => (RectTransform)Content.Parent!;

    /// <summary>By how much the content is longer than the viewport.</summary>
    public float Range => MathF.Max(0, Excess);

    /// <summary>How far the content has moved from its start, the top or the left.</summary>
    public float Offset
    {
        get => Direction is Axis.Horizontal
            ? Viewport.Rect.X - Content.LocalPosition.X - Content.Rect.X
            : Content.LocalPosition.Y + Content.Rect.MaxY - Viewport.Rect.MaxY;
        private set => Content.AnchoredPosition += Forward * (value - Offset);
    }

    public bool IsMoving => drag is not null || wheelTarget is not null || velocity != 0 || !IsNear(Offset, Held(Offset));

    private float Excess => (Content.Size - Viewport.Size)[(int)Direction];

    /// <summary>The way that the content moves as the offset grows.</summary>
    private Vector2 Forward => Direction is Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Jumps to an offset, held within the ends.</summary>
    public void ScrollTo(float offset)
    {
        App.Layout.Flush();
        (velocity, wheelTarget) = (0, null);
        Offset = Held(offset);
    }

    /// <summary>Jumps by as little as brings a rectangle of the content wholly into view, with a margin around it.</summary>
    public void Reveal(RectTransform item, float margin = 0)
    {
        App.Layout.Flush();
        var (bounds, view) = (item.BoundsIn(Viewport), Viewport.Rect);
        var (pastStart, pastEnd) = Direction is Axis.Horizontal
            ? (view.X - bounds.X, bounds.MaxX - view.MaxX)
            : (bounds.MaxY - view.MaxY, view.Y - bounds.Y);
        ScrollTo(Offset + MathF.Min(MathF.Max(0, pastEnd + margin), -pastStart - margin));
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        var way = MathF.Abs(pointer.Delta.X) > MathF.Abs(pointer.Delta.Y) ? Axis.Horizontal : Axis.Vertical;
        var outer = Owner.Parent?.FindAbove<ScrollView>();
        forwardedTo = way != Direction && way == outer?.Direction ? outer : null;
        if (forwardedTo is not null)
        {
            forwardedTo.OnBeginDrag(pointer);
        }
        else if (IsRunning && Along(pointer) is { } start)
        {
            drag = (pointer.FingerId, start, Offset);
            (velocity, wheelTarget, lastOffset) = (0, null, Offset);
            DragBegan?.Invoke();
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        forwardedTo?.OnDrag(pointer);
        if (drag is { } start && start.Finger == pointer.FingerId && Along(pointer) is { } now)
        {
            var wanted = start.Offset + now - start.Pointer;
            var (over, give) = (wanted - Held(wanted), MathF.Max(1, Viewport.Size[(int)Direction]));
            Offset = Held(wanted) + over * give / (2 * give + 2 * MathF.Abs(over));
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        forwardedTo?.OnEndDrag(pointer);
        forwardedTo = null;
        if (drag?.Finger == pointer.FingerId)
        {
            EndDrag();
        }
    }

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        if (Range == 0)
        {
            Owner.Parent.ReceiverOf<IWheelHandler>()
                .Send(notches, static (IWheelHandler outer, Vector2 turn) => outer.OnWheel(turn));
        }
        else if (drag is null)
        {
            // A plain wheel moves a horizontal list too.
            var steps = Direction is Axis.Horizontal ? notches.X - notches.Y : -notches.Y;
            (velocity, wheelTarget) = (0, Held((wheelTarget ?? Offset) + steps * WheelStep));
        }
    }

    protected override void OnDisabled() => (drag, wheelTarget, velocity) = (null, null, 0);

    protected override void OnLateUpdate()
    {
        var seconds = App.Clock.UnscaledDeltaTime;
        if (seconds <= 0)
        {
            return;
        }

        var settling = 1f - MathF.Exp(-SettleRate * seconds);
        if (drag is { } held)
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / seconds, settling);
            lastOffset = Offset;

            // An item that forwarded its drag may be gone before it can forward the end.
            if (!App.Input.IsDown(held.Finger))
            {
                EndDrag();
            }
        }
        else
        {
            // The ends must be those of the content as it will be drawn.
            App.Layout.Flush();
            Coast(seconds);
            Settle(settling);
        }
    }

    private static bool IsNear(float a, float b) => MathF.Abs(a - b) < 0.01f;

    private void EndDrag()
    {
        drag = null;
        DragEnded?.Invoke();
    }

    private void Coast(float seconds)
    {
        if (velocity != 0)
        {
            Offset += velocity * seconds;
            velocity *= MathF.Exp(-seconds * (IsNear(Offset, Held(Offset)) ? CoastRate : 2 * SettleRate));
            velocity = MathF.Abs(velocity) < StopSpeed ? 0 : velocity;
        }
    }

    private void Settle(float share)
    {
        var target = Held(wheelTarget ?? Offset);
        if (MathF.Abs(target - Offset) > 0.5f)
        {
            Offset = float.Lerp(Offset, target, share);
            return;
        }

        wheelTarget = null;
        if (!IsNear(Offset, target))
        {
            Offset = target;
        }
    }

    private float Held(float offset) => Excess >= 0
        ? Math.Clamp(offset, 0, Excess)
        : Excess * (Direction is Axis.Horizontal ? Content.Pivot.X : 1f - Content.Pivot.Y);

    private float? Along(PointerEvent pointer) =>
        Viewport.ScreenToLocal(pointer.Position) is { } point ? Vector2.Dot(point, Forward) : null;
}
