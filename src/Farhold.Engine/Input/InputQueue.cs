using static Farhold.Engine.Input.InputEvent;

namespace Farhold.Engine.Input;

/// <summary>
/// Where the host reports what the player does, on the main thread and in the order in which it happened.
/// Positions are screen pixels with the origin at the bottom left; finger 0 is the mouse with its left button.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = new();

    /// <summary>Whether every report has reached a frame.</summary>
    public bool IsEmpty => events.Count == 0;

    public void Move(Vector2 position, int finger = 0) => events.Enqueue(new(Kinds.Move, finger, position));

    public void Press(Vector2 position, int finger = 0) => events.Enqueue(new(Kinds.Press, finger, position));

    public void Release(Vector2 position, int finger = 0)
    {
        Move(position, finger);
        events.Enqueue(new(Kinds.Release, finger));
    }

    /// <summary>The mouse has left the window: nothing is hovered until it moves again.</summary>
    public void Leave() => events.Enqueue(new(Kinds.Leave));

    /// <summary>Lets go of every finger and key without a click, for when their releases will never be reported.</summary>
    public void Cancel() => events.Enqueue(new(Kinds.Cancel));

    /// <summary>Turns the wheel by a number of notches; y is positive away from the player, x to the right.</summary>
    public void Wheel(Vector2 notches) => events.Enqueue(new(Kinds.Wheel, Value: notches));

    /// <summary>Reports a key press; another one before <see cref="KeyUp"/> is its auto-repeat.</summary>
    public void KeyDown(Key key) => events.Enqueue(new(Kinds.KeyDown, Key: key));

    public void KeyUp(Key key) => events.Enqueue(new(Kinds.KeyUp, Key: key));

    /// <summary>Reports typed or pasted text.</summary>
    public void Text(string text) => events.Enqueue(new(Kinds.Text, Text: text));

    internal bool TryPeek(out InputEvent next) => events.TryPeek(out next);

    internal void Pop() => events.Dequeue();
}
