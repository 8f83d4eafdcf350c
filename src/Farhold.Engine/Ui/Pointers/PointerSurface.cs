namespace Farhold.Engine.Ui.Pointers;

/// <summary>An area that reports presses and clicks as events, for code that is no handler itself.</summary>
public sealed class PointerSurface : Widget, IPressHandler, IClickHandler
{
    public event Action? Pressed;

    public event Action? Released;

    public event Action? Clicked;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Pressed?.Invoke();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Released?.Invoke();

    void IClickHandler.OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();
}
