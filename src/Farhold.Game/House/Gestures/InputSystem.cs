/*
 * Keeps the list of fingers that are down and turns a subclass's Press, Move and Release calls
 * into events. Touch records are structs, so a moved touch is written back to its index before
 * listeners get their copy. A gesture begins with a press on an empty list, which also sets the
 * travelled distance back to zero.
 */
namespace Farhold.Game.House.Gestures;

/// <summary>Tracks fingers through their press, moves and release, for whichever device a subclass reads.</summary>
public abstract class InputSystem : Component, IInputSystem
{
    public bool IsEnabled { get; private set; }

    public IReadOnlyList<InputControllTouchData> Touches => Tracked;

    public Action<InputControllTouchData>? OnTouchDown { get; set; }

    public Action<InputControllTouchData>? OnTouchUp { get; set; }

    public Action<InputControllTouchData>? OnTranslate { get; set; }

    public Action<InputControllPinchData>? OnPinch { get; set; }

    public float CurrentTranslateDistance { get; private set; }

    protected List<InputControllTouchData> Tracked { get; } = [];

    public void SetActive(bool isEnabled) => IsEnabled = isEnabled;

    protected void Press(int finger, Vector2 position)
    {
        // A repeated press of a tracked finger is dropped, so Press never puts one id in the list
        // twice.
        if (IndexOf(finger) >= 0)
        {
            return;
        }

        if (Tracked.Count == 0)
        {
            CurrentTranslateDistance = 0;
        }

        Tracked.Add(InputControllTouchData.Begin(finger, position));
        OnTouchDown?.Invoke(Tracked[^1]);
    }

    protected void Move(int finger, Vector2 position)
    {
        if (IndexOf(finger) is >= 0 and var index)
        {
            var touch = Tracked[index] = Tracked[index].MovedTo(position);
            // Only index 0 adds to the path. When that finger lifts, the next one moves down to
            // index 0 and the sum goes on.
            CurrentTranslateDistance += index == 0 ? touch.DeltaPosition.Length() : 0;
            OnTranslate?.Invoke(touch);
        }
    }

    protected void Release(int finger, Vector2 position)
    {
        if (IndexOf(finger) is >= 0 and var index)
        {
            Tracked[index] = Tracked[index].MovedTo(position);
            // The finger is removed after the event, so listeners still find it in Touches.
            OnTouchUp?.Invoke(Tracked[index]);
            Tracked.RemoveAt(index);
        }
    }

    private int IndexOf(int finger)
    {
        for (var i = 0; i < Tracked.Count; i++)
        {
            if (Tracked[i].Id == finger)
            {
                return i;
            }
        }

        return -1;
    }
}
