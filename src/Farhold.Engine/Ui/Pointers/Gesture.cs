using Farhold.Engine.Scenes;

namespace Farhold.Engine.Ui.Pointers;

/// <summary>One finger from its press to its release, and the objects that are still due to hear of it.</summary>
internal sealed class Gesture(PointerEvent press)
{
    private readonly PointerEvent press = press;
    private readonly SceneObject? draggable = press.Hit.ReceiverOf<IDragHandler>();
    private SceneObject? pressed = press.Hit.ReceiverOf<IPressHandler>();
    private SceneObject? clickable = press.Hit.ReceiverOf<IClickHandler>();
    private SceneObject? holdable = press.Hit.ReceiverOf<ILongPressHandler>();
    private PointerEvent latest = press;
    private float heldSeconds;
    private bool isDragging;

    public void Begin() => pressed.Send(press, static (IPressHandler handler, PointerEvent e) => handler.OnPointerDown(e));

    public void Hold(float seconds)
    {
        heldSeconds += seconds;
        if (heldSeconds >= PointerDispatcher.LongPressSeconds && holdable is { IsDoomed: false } held)
        {
            holdable = clickable = null;
            held.Send(latest, static (ILongPressHandler handler, PointerEvent e) => handler.OnLongPress(e));
        }
    }

    public void Move(PointerEvent pointer)
    {
        latest = pointer;
        holdable = null;
        if (draggable is null)
        {
            return;
        }

        if (!isDragging)
        {
            isDragging = true;
            clickable = null;
            if (pressed != draggable)
            {
                EndPress();
            }

            // Beginning at the press keeps the grabbed point under the pointer, however fast the first movement was.
            var begin = press with { Delta = pointer.Delta };
            draggable.Send(begin, static (IDragHandler handler, PointerEvent e) => handler.OnBeginDrag(e));
        }

        draggable.Send(pointer, static (IDragHandler handler, PointerEvent e) => handler.OnDrag(e));
    }

    public void Release(PointerEvent pointer)
    {
        latest = pointer;
        EndPress();
        if (isDragging)
        {
            pointer.Hit.ReceiverOf<IDropHandler>()
                .Send(pointer, static (IDropHandler handler, PointerEvent e) => handler.OnDrop(e));
        }
        else if (clickable == pointer.Hit.ReceiverOf<IClickHandler>())
        {
            clickable.Send(pointer, static (IClickHandler handler, PointerEvent e) => handler.OnPointerClick(e));
        }

        EndDrag();
    }

    /// <summary>Ends the press and the drag without a click or a drop.</summary>
    public void Cancel()
    {
        EndPress();
        EndDrag();
    }

    private void EndPress()
    {
        pressed.Send(latest, static (IPressHandler handler, PointerEvent e) => handler.OnPointerUp(e));
        pressed = null;
    }

    private void EndDrag()
    {
        if (isDragging)
        {
            draggable.Send(latest, static (IDragHandler handler, PointerEvent e) => handler.OnEndDrag(e));
        }
    }
}
