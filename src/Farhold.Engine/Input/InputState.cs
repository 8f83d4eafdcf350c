using Farhold.Engine.Scenes;
using static Farhold.Engine.Input.InputEvent;

namespace Farhold.Engine.Input;

/// <summary>
/// The mouse, fingers and keys as they stand in this frame. A finger takes one step a frame (press, move or release), so a
/// click quicker than a frame is spread over two and seen by everyone who polls.
/// </summary>
public sealed class InputState
{
    private readonly List<Touch> touches = [];
    private readonly HashSet<int> inDeadZone = [];
    private readonly HashSet<Key> heldKeys = [];
    private readonly HashSet<Key> pressedKeys = [];
    private readonly List<Keystroke> keystrokes = [];
    private Vector2 mousePosition;
    private Component? escapeHolder;
    private bool isEscapeTaken;

    public InputQueue Queue { get; } = new();

    /// <summary>How far a pressed finger may wander, in pixels, before it reports any movement.</summary>
    public float DeadZone { get; set; } = 8;

    /// <summary>The fingers of this frame in the order of their presses, those that have just lifted included.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the mouse is, in screen pixels with the origin at the bottom left.</summary>
    public Vector2 PointerPosition => IndexOf(0) is >= 0 and var index ? touches[index].Position : mousePosition;

    public bool PointerInWindow { get; private set; }

    public bool PointerWentDown => PointerPhase is TouchPhase.Began;

    public bool PointerHeld => PointerPhase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    public bool PointerWentUp => PointerPhase is TouchPhase.Ended or TouchPhase.Canceled;

    /// <summary>Wheel notches turned in this frame; y is positive away from the player.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>Escape went down in this frame, and neither an open list nor a field being edited has it.</summary>
    public bool EscapeWentDown => WentDown(Key.Escape) && escapeHolder is not { IsRunning: true } && !isEscapeTaken;

    /// <summary>Whether any key, button or finger is down in this frame.</summary>
    public bool AnyHeld => touches.Count > 0 || heldKeys.Count > 0 || pressedKeys.Count > 0;

    /// <summary>What was typed in this frame, in order.</summary>
    public IReadOnlyList<Keystroke> Keystrokes => keystrokes;

    /// <summary>Whether a text field has the keyboard; the host turns its text input on and off by it.</summary>
    public bool WantsText { get; internal set; }

    private TouchPhase? PointerPhase => IndexOf(0) is >= 0 and var index ? touches[index].Phase : null;

    /// <summary>Whether the key was pressed in this frame; its auto-repeat does not count.</summary>
    public bool WentDown(Key key) => pressedKeys.Contains(key);

    public bool IsDown(int finger) => IndexOf(finger) is >= 0 and var index && !touches[index].IsOver;

    /// <summary>
    /// Keeps Escape for something that it puts away, such as a list of options or an edit, so that one press does that and
    /// goes no further: whatever the order of their updates, the back keys do not hear it. A holder that stops running lets go.
    /// </summary>
    public void HoldEscape(Component holder) => escapeHolder = holder;

    /// <summary>Whether Escape went down for this holder; the press is then used up for the rest of the frame.</summary>
    public bool TakeEscape(Component holder)
    {
        if (escapeHolder != holder || !WentDown(Key.Escape))
        {
            return false;
        }

        (escapeHolder, isEscapeTaken) = (null, true);
        return true;
    }

    public void LetGoOfEscape(Component holder)
    {
        if (escapeHolder == holder)
        {
            escapeHolder = null;
        }
    }

    /// <summary>Takes from the queue as much as fits into one frame.</summary>
    internal void BeginFrame()
    {
        isEscapeTaken = false;
        Wheel = default;
        WantsText = false;
        pressedKeys.Clear();
        keystrokes.Clear();
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].IsOver)
            {
                touches.RemoveAt(i);
            }
            else
            {
                touches[i] = touches[i] with { Delta = default, Phase = TouchPhase.Stationary };
            }
        }

        while (Queue.TryPeek(out var next) && TryApply(next))
        {
            Queue.Pop();
        }
    }

    /// <summary>Returns false when the event has to wait for the next frame.</summary>
    private bool TryApply(in InputEvent next)
    {
        switch (next.Kind)
        {
            case Kinds.Move:
                return TryMove(next.Finger, next.Value);
            case Kinds.Press:
                return TryPress(next.Finger, next.Value);
            case Kinds.Release:
                return TryEnd(IndexOf(next.Finger), TouchPhase.Ended);
            case Kinds.Cancel:
                return TryCancel();
            case Kinds.KeyDown:
                return TryPressKey(next.Key);
            case Kinds.KeyUp:
                heldKeys.Remove(next.Key);
                break;
            case Kinds.Text:
                keystrokes.Add(new(Key.Other, next.Text));
                break;
            case Kinds.Wheel:
                Wheel += next.Value;
                break;
            case Kinds.Leave:
                PointerInWindow = false;
                break;
        }

        return true;
    }

    private bool TryPress(int finger, Vector2 position)
    {
        if (IndexOf(finger) is >= 0 and var index)
        {
            // A press of a finger that is still down means that its release was lost.
            TryEnd(index, TouchPhase.Canceled);
            return false;
        }

        touches.Add(new(finger, position, default, TouchPhase.Began));
        inDeadZone.Add(finger);
        TrackMouse(finger, position);
        return true;
    }

    private bool TryMove(int finger, Vector2 position)
    {
        if (IndexOf(finger) is >= 0 and var index)
        {
            var touch = touches[index];
            if (touch.Phase is TouchPhase.Began || touch.IsOver)
            {
                return false;
            }

            var step = position - touch.Position;
            if (step.Length() > (inDeadZone.Contains(finger) ? DeadZone : 0))
            {
                inDeadZone.Remove(finger);
                touches[index] = new(finger, position, touch.Delta + step, TouchPhase.Moved);
            }
        }

        TrackMouse(finger, position);
        return true;
    }

    private bool TryEnd(int index, TouchPhase phase)
    {
        if (index < 0 || touches[index].IsOver)
        {
            return true;
        }

        if (touches[index].Phase is not TouchPhase.Stationary)
        {
            return false;
        }

        touches[index] = touches[index] with { Phase = phase };
        return true;
    }

    private bool TryCancel()
    {
        heldKeys.Clear();
        var allEnded = true;
        for (var i = 0; i < touches.Count; i++)
        {
            allEnded &= TryEnd(i, TouchPhase.Canceled);
        }

        return allEnded;
    }

    private bool TryPressKey(Key key)
    {
        if (!heldKeys.Contains(key) && !pressedKeys.Add(key) && key is not Key.Other)
        {
            return false;
        }

        heldKeys.Add(key);
        keystrokes.Add(new(key, null));
        return true;
    }

    private void TrackMouse(int finger, Vector2 position)
    {
        if (finger != 0)
        {
            return;
        }

        mousePosition = position;
        PointerInWindow = true;
    }

    private int IndexOf(int finger)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == finger)
            {
                return i;
            }
        }

        return -1;
    }
}
