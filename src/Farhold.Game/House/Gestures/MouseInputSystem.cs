/*
 * Feeds the mouse to InputSystem as a single finger, and raises a pinch straight from the wheel,
 * centred on the pointer.
 */
namespace Farhold.Game.House.Gestures;

/// <summary>Reads the mouse alone, with its wheel for a pinch.</summary>
public sealed class MouseInputSystem : InputSystem
{
    private const int Finger = 0;

    protected override void OnUpdate()
    {
        var input = App.Input;
        if (input.PointerWentDown)
        {
            // If an earlier release was missed, the old entry would make Press ignore this one.
            Tracked.Clear();
            Press(Finger, input.PointerPosition);
        }

        if (input.PointerWentUp)
        {
            Release(Finger, input.PointerPosition);
        }

        if (input.PointerHeld)
        {
            Move(Finger, input.PointerPosition);
        }

        if (input.Wheel.Y != 0)
        {
            OnPinch?.Invoke(new InputControllPinchData(-input.Wheel.Y, input.PointerPosition.WithZ(0)));
        }
    }
}
