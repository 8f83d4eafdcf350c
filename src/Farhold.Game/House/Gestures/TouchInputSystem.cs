/*
 * Hands each engine touch to Press, Move or Release by its phase, then reports a pinch in each
 * frame in which exactly two fingers have been down for over half a second.
 */
using Farhold.Engine.Input;

namespace Farhold.Game.House.Gestures;

/// <summary>Reads every finger. The engine reports the left mouse button as one.</summary>
public sealed class TouchInputSystem : InputSystem
{
    private const float PinchAfterSeconds = 0.5f;

    protected override void OnUpdate()
    {
        var touches = App.Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            Follow(touches[i]);
        }

        // Clears fingers whose end was not among the touches read; OnTouchUp is not raised for
        // them.
        Tracked.RemoveAll(static touch => !App.Input.IsDown(touch.Id));
        if (Tracked is [{ Time: > PinchAfterSeconds } first, { Time: > PinchAfterSeconds } second])
        {
            // Lengths are added, not directions: fingers that move 3 and 4 pixels give 7, whether
            // they part or close.
            var moved = first.DeltaPosition.Length() + second.DeltaPosition.Length();
            OnPinch?.Invoke(new InputControllPinchData(moved, (first.Position + second.Position) / 2));
        }
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Press(touch.FingerId, touch.Position);
        }
        else if (touch.IsOver)
        {
            Release(touch.FingerId, touch.Position);
        }
        else
        {
            Move(touch.FingerId, touch.Position);
        }
    }
}
