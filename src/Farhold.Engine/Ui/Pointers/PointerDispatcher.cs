using Farhold.Engine.Drawing;
using Farhold.Engine.Input;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui.Layout;

namespace Farhold.Engine.Ui.Pointers;

/// <summary>Turns the frame's raw input into events for the interface objects under the pointer.</summary>
public sealed class PointerDispatcher(InputState input, LayoutQueue layout, Clock clock)
{
    public const float LongPressSeconds = 0.35f;

    /// <summary>
    /// How soon after the lift of a spent tap a new press of the same finger still counts as that tap: the double-click time of
    /// a desktop, whose second press comes up to half a second after the first. Sooner than that, the player cannot have seen
    /// what the tap brought up, let alone aimed at it.
    /// </summary>
    public const float SpentTapSeconds = 0.5f;

    /// <summary>
    /// Presses closer together than this make one run, as those of a player firing one ultimate after another: a run that
    /// began before something came up was aimed at what lay there before.
    /// </summary>
    public const float TapRunGapSeconds = 1f;

    // The frame that follows the tap builds what it brought up, and the next one shows it, so each of the two counts for no
    // more than this towards that time, however long it took. Later frames count in full: on a machine that draws only a
    // few frames a second, the time would otherwise stretch to seconds and eat a deliberate press.
    private const float LongestCountedFrame = 1f / 30;
    private const int FramesCappedAfterLift = 2;

    private readonly Dictionary<int, Gesture> gestures = [];

    // The fingers lifted from a spent tap, what that tap was meant for, the time since and the frames since.
    private readonly List<(int Finger, SceneObject? Tapped, float Seconds, int Frames)> settling = [];

    // The gesture whose event is being sent.
    private Gesture? current;

    private float lastPressAt = float.NegativeInfinity;

    // When something last came up, or back into sight, by itself.
    private float cameByItselfAt = float.NegativeInfinity;

    // What is on its way to cover the screen, and until when at the latest its coming holds presses back.
    private readonly List<(Func<bool> HasCome, float Until)> awaited = [];

    // The hovered object and its ancestors, innermost first.
    private readonly List<SceneObject> hoverChain = [];

    /// <summary>The switch for all interface input. Clearing it ends presses and drags without a click or a drop.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// When the present run of presses began, in unscaled seconds: each press less than <see cref="TapRunGapSeconds"/> after
    /// the one before belongs to the same run. Known to the handlers of the press itself.
    /// </summary>
    public float TapRunSince { get; private set; } = float.NegativeInfinity;

    /// <summary>The topmost interface object under the mouse, on the screen or in the world.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>
    /// Spends the tap that is being dispatched, if this is called from one of its handlers: nothing else hears of its release,
    /// click, drag or hold, and a new press of the same finger within <see cref="SpentTapSeconds"/> of its lift is spent too.
    /// </summary>
    public void SpendTap() => current?.Spend();

    /// <summary>
    /// Lets the tap that is being dispatched go on as it is, but spends a new press of its finger within
    /// <see cref="SpentTapSeconds"/> of its lift: for a tap that brought something up under the finger, which the second press
    /// of a double tap must not answer.
    /// </summary>
    public void SpendNextPress() => current?.SpendNextPress();

    /// <summary>
    /// Spends every press that begins before something on its way has come, wherever it lands, for at most that many seconds
    /// from now: a tap made in that moment was aimed at what is about to be covered, and would open something that what comes
    /// then hides. Presses once it has come, or once the time is up, are heard as ever.
    /// </summary>
    /// <param name="hasCome">Asked once a frame, before the frame's presses, until it answers true.</param>
    public void SpendPressesUntil(Func<bool> hasCome, float maxSeconds) => awaited.Add((hasCome, clock.UnscaledTime + maxSeconds));

    /// <summary>
    /// Spends each press, wherever it lands, that comes sooner than <see cref="SpentTapSeconds"/> from now, or that belongs to a
    /// run of presses begun before now (<see cref="TapRunSince"/>) and comes sooner than <see cref="TapRunGapSeconds"/> from
    /// now: for a window or a screen that came up, or came back into sight, by itself, as a fight's end brings its dialog or a
    /// timer takes away the window over another. Such a press was aimed at what lay there before. Later presses are heard
    /// even if the run goes on, since a player who sees that nothing happened taps again.
    /// </summary>
    public void SpendPressesAimedBefore() => cameByItselfAt = clock.UnscaledTime;

    /// <summary>
    /// Runs what a tap has only set off, not asked for, as if no tap were being dispatched: the tap is neither spent by what it
    /// does nor has its next press spent, and what it brings up comes by itself. A hero who joins when a tap gives the last of
    /// the shards pays for it, but the tap did not pay: its next press, wherever it lands, is the player's own.
    /// </summary>
    public void Apart(Action action)
    {
        var tap = current;
        current = null;
        try
        {
            action();
        }
        finally
        {
            current = tap;
        }
    }

    /// <summary>
    /// Whether a pointer event is being sent right now: what its handlers bring up, the player asked for. Anything else that
    /// comes up on the screen comes by itself, from a timer, a fight or a routine.
    /// </summary>
    public bool IsDispatching => current is not null;

    /// <summary>Whether that finger's press, or a press of it now, belongs to a spent tap or would be spent.</summary>
    public bool IsSpent(int finger = 0) => gestures.TryGetValue(finger, out var gesture)
        ? gesture.IsSpent
        : SettlingIndex(finger) >= 0 || IsAimedBefore(clock.UnscaledTime - lastPressAt < TapRunGapSeconds ? TapRunSince : clock.UnscaledTime);

    /// <summary>The topmost object that takes the pointer at a screen point.</summary>
    public SceneObject? HitTest(Vector2 screenPoint)
    {
        layout.Flush();
        (Canvas Canvas, SceneObject Hit)? best = null;
        foreach (var canvas in layout.Canvases)
        {
            var isInFront = best is null || Renderer.CompareDrawOrder(canvas, best.Value.Canvas) > 0;
            if (isInFront && canvas.HitTest(screenPoint) is { } hit)
            {
                best = (canvas, hit);
            }
        }

        return best?.Hit;
    }

    internal void Dispatch()
    {
        Settle(clock.UnscaledDeltaTime);
        ForgetWhatHasCome();
        Hover(Enabled && input.PointerInWindow ? HitTest(input.PointerPosition) : null);
        for (var i = 0; i < input.Touches.Count; i++)
        {
            Follow(input.Touches[i]);
        }

        if (input.Wheel != default)
        {
            Hovered.ReceiverOf<IWheelHandler>()
                .Send(input.Wheel, static (IWheelHandler handler, Vector2 notches) => handler.OnWheel(notches));
        }
    }

    private void Follow(Touch touch)
    {
        var finger = touch.FingerId;
        if (touch.Phase is TouchPhase.Began && Enabled)
        {
            if (clock.UnscaledTime - lastPressAt >= TapRunGapSeconds)
            {
                TapRunSince = clock.UnscaledTime;
            }

            lastPressAt = clock.UnscaledTime;
            var press = EventOf(touch);
            var settled = SettlingIndex(finger);
            var isSpent = awaited.Count > 0 || IsAimedBefore(TapRunSince);
            if (settled >= 0)
            {
                // Only a button that the tap before was made on, and that takes quick taps, hears the next one so soon: a tap
                // that closed a window over it was made on that window, and the window it closed may have hidden the button.
                var target = press.Hit.ReceiverOf<IClickHandler>();
                isSpent |= target is null || target != settling[settled].Tapped || target.Get<QuickTaps>() is not { IsRunning: true };
                settling.RemoveAt(settled);
            }

            Run(finger, gestures[finger] = new Gesture(press, isSpent), touch, TouchPhase.Began);
        }
        else if (gestures.TryGetValue(finger, out var gesture))
        {
            Run(finger, gesture, touch, Enabled ? touch.Phase : TouchPhase.Canceled);
        }
    }

    private void Run(int finger, Gesture gesture, Touch touch, TouchPhase phase)
    {
        current = gesture;
        try
        {
            Step(gesture, touch, phase);
        }
        finally
        {
            current = null;
        }

        if ((gesture.IsSpent || gesture.SpendsNextPress) && !gestures.ContainsKey(finger))
        {
            settling.Add((finger, gesture.Tapped, 0, 0));
        }
    }

    private void Step(Gesture gesture, Touch touch, TouchPhase phase)
    {
        switch (phase)
        {
            case TouchPhase.Began:
                gesture.Begin();
                break;
            case TouchPhase.Stationary:
                gesture.Hold(clock.UnscaledDeltaTime);
                break;
            case TouchPhase.Moved:
                gesture.Move(EventOf(touch));
                break;
            case TouchPhase.Ended:
                gestures.Remove(touch.FingerId);
                gesture.Release(EventOf(touch));
                break;
            case TouchPhase.Canceled:
                gestures.Remove(touch.FingerId);
                gesture.Cancel();
                break;
        }
    }

    // Whether a press of a run that began then, made now, was aimed at what lay there before something came by itself.
    private bool IsAimedBefore(float runSince)
    {
        var since = clock.UnscaledTime - cameByItselfAt;
        return since < SpentTapSeconds || (runSince < cameByItselfAt && since < TapRunGapSeconds);
    }

    private void ForgetWhatHasCome()
    {
        for (var i = awaited.Count - 1; i >= 0; i--)
        {
            if (clock.UnscaledTime >= awaited[i].Until || awaited[i].HasCome())
            {
                awaited.RemoveAt(i);
            }
        }
    }

    private int SettlingIndex(int finger)
    {
        for (var i = 0; i < settling.Count; i++)
        {
            if (settling[i].Finger == finger)
            {
                return i;
            }
        }

        return -1;
    }

    private void Settle(float frameSeconds)
    {
        for (var i = settling.Count - 1; i >= 0; i--)
        {
            var (finger, tapped, since, frames) = settling[i];
            var seconds = frames < FramesCappedAfterLift ? Math.Min(frameSeconds, LongestCountedFrame) : frameSeconds;
            if (since + seconds >= SpentTapSeconds)
            {
                settling.RemoveAt(i);
            }
            else
            {
                settling[i] = (finger, tapped, since + seconds, frames + 1);
            }
        }
    }

    private PointerEvent EventOf(Touch touch) => new(touch.FingerId, touch.Position, touch.Delta, HitTest(touch.Position));

    private void Hover(SceneObject? hit)
    {
        Hovered = hit;
        var pointer = new PointerEvent(0, input.PointerPosition, default, hit);
        for (var i = 0; i < hoverChain.Count; i++)
        {
            if (hoverChain[i] is var left && hit?.IsAtOrBelow(left) != true)
            {
                hoverChain.RemoveAt(i--);
                left.Send(pointer, static (IHoverHandler handler, PointerEvent e) => handler.OnPointerExit(e));
            }
        }

        var depth = 0;
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (!hoverChain.Contains(node))
            {
                hoverChain.Insert(depth++, node);
                node.Send(pointer, static (IHoverHandler handler, PointerEvent e) => handler.OnPointerEnter(e));
            }
        }
    }
}
