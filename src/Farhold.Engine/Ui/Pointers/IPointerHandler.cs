namespace Farhold.Engine.Ui.Pointers;

/// <summary>
/// A component that hears the pointer. Its object's rectangle takes the pointer even without a picture. Each kind of
/// event goes from the topmost object hit to the nearest object, at or above it, that has a handler of that kind.
/// </summary>
public interface IPointerHandler;

/// <summary>Hears the mouse come over the object or any of its descendants, and leave again.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a press, and its end: the release wherever it happens, or the begin of another object's drag.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer)
    {
    }
}

/// <summary>Hears a press and a release on the same object that were neither a drag nor a long press.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a press that has stayed in place for <see cref="PointerDispatcher.LongPressSeconds"/>.</summary>
public interface ILongPressHandler : IPointerHandler
{
    void OnLongPress(PointerEvent pointer);
}

/// <summary>Hears a drag that began on the object. To forward one to a scroll view, call the view's three methods.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears a drag released over the object, before the dragged object hears of its end.</summary>
public interface IDropHandler : IPointerHandler
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Hears the wheel turned over the object, in notches; y is positive away from the player.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(Vector2 notches);
}
