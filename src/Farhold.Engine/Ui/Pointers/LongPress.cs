namespace Farhold.Engine.Ui.Pointers;

/// <summary>Reports a press held on its object. Shorter presses and drags still reach the button or list around it.</summary>
public sealed class LongPress : Widget, ILongPressHandler
{
    public event Action? Held;

    void ILongPressHandler.OnLongPress(PointerEvent pointer) => Held?.Invoke();
}
