/*
 * Feeds raw pointer and key events into the queue of an `InputState` and reads what each frame
 * makes of them. Events only take effect in `BeginFrame`, which may leave some for later frames,
 * so that a quick press and release are not lost in one. `Frames` and `MoveTo` begin the frame
 * before they read.
 */
using Farhold.Engine.Input;

namespace Farhold.Engine.Tests.Input;

public sealed class InputStateTests
{
    private static readonly Vector2 Start = new(100, 100);

    private readonly InputState input = new();

    [Fact]
    public void ClicksQuickerThanAFrameAreAllSeen()
    {
        for (var i = 0; i < 2; i++)
        {
            input.Queue.Press(Start);
            input.Queue.Release(Start);
        }

        // Four events take four frames, one each, and the fifth frame shows that nothing lingers.
        Assert.Equal(["down held", "up", "down held", "up", ""], Frames(5, () =>
            $"{(input.PointerWentDown ? "down " : "")}{(input.PointerHeld ? "held" : "")}{(input.PointerWentUp ? "up" : "")}"));
    }

    [Fact]
    public void APressReportsNoMovementUntilItHasLeftTheDeadZone()
    {
        input.Queue.Press(Start);
        // Uses up the frame in which the touch began, so the next ones can be stationary or moved.
        input.BeginFrame();

        Assert.Equal(new Touch(0, Start, default, TouchPhase.Stationary), MoveTo(new(105, 100)));
        Assert.Equal(Start, input.PointerPosition);
        // The first movement covers the whole way from the start, 20, including the 5 held back
        // before. After that even 1 pixel counts.
        Assert.Equal(new Touch(0, new(120, 100), new(20, 0), TouchPhase.Moved), MoveTo(new(120, 100)));
        Assert.Equal(new Touch(0, new(121, 100), new(1, 0), TouchPhase.Moved), MoveTo(new(121, 100)));
    }

    [Fact]
    public void AFlickWithinOneFrameStillMovesBeforeItEnds()
    {
        input.Queue.Press(Start);
        input.Queue.Release(new(300, 100));

        // Two events give three frames, because the release lies elsewhere and the movement there
        // gets a frame of its own.
        Assert.Equal(
            [(TouchPhase.Began, 100), (TouchPhase.Moved, 300), (TouchPhase.Ended, 300)],
            Frames(3, () => (input.Touches[0].Phase, input.Touches[0].Position.X)));
    }

    [Fact]
    public void CancellingLetsGoOfEveryFingerAndKey()
    {
        input.Queue.Press(Start, finger: 3);
        input.Queue.Press(Start);
        input.Queue.KeyDown(Key.Other);
        input.Queue.Cancel();

        Assert.Equal(
            ["3 Began, 0 Began", "3 Canceled, 0 Canceled", ""],
            Frames(3, () => string.Join(", ", input.Touches.Select(touch => $"{touch.FingerId} {touch.Phase}"))));
        Assert.False(input.AnyHeld);
    }

    [Fact]
    public void EachPressOfEscapeGetsAFrameAndItsRepeatGetsNone()
    {
        input.Queue.KeyDown(Key.Escape);
        input.Queue.KeyUp(Key.Escape);
        input.Queue.KeyDown(Key.Escape);
        // The release between the presses takes up no frame.
        Assert.Equal([true, true], Frames(2, () => input.EscapeWentDown));

        // Escape was not released after its second press, so this is a repeat: a keystroke, but no
        // new press.
        input.Queue.KeyDown(Key.Escape);
        Assert.Equal([(false, 1)], Frames(1, () => (input.EscapeWentDown, input.Keystrokes.Count)));
    }

    private Touch MoveTo(Vector2 position)
    {
        input.Queue.Move(position);
        input.BeginFrame();
        return input.Touches.Single();
    }

    private List<T> Frames<T>(int count, Func<T> read) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        input.BeginFrame();
        return read();
    })];
}
