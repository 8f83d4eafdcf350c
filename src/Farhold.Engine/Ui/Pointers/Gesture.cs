using Farhold.Engine.Scenes;

namespace Farhold.Engine.Ui.Pointers;

/// <summary>One finger from its press to its release, and the objects that are still due to hear of it.</summary>
/// <param name="isSpent">Whether the press belongs to a tap that has done its work already, so that nothing hears of it.</param>
internal sealed class Gesture(PointerEvent press, bool isSpent = false)
{
    private readonly PointerEvent press = press;
    private readonly SceneObject? draggable = isSpent ? null : press.Hit.ReceiverOf<IDragHandler>();
    private SceneObject? pressed = isSpent ? null : press.Hit.ReceiverOf<IPressHandler>();
    private SceneObject? clickable = isSpent ? null : press.Hit.ReceiverOf<IClickHandler>();
    private SceneObject? holdable = isSpent ? null : press.Hit.ReceiverOf<ILongPressHandler>();
    private PointerEvent latest = press;
    private float heldSeconds;
    private bool isDragging;

    /// <summary>What the press was meant for, if it was heard at all: the object that would take its click.</summary>
    public SceneObject? Tapped { get; } = isSpent ? null : press.Hit.ReceiverOf<IClickHandler>();

    /// <summary>Whether the tap has done its work: from then until the finger lifts, nothing hears of it.</summary>
    public bool IsSpent { get; private set; } = isSpent;

    /// <summary>Whether a press of the same finger soon after this one lifts is spent, though this one is heard to its end.</summary>
    public bool SpendsNextPress { get; private set; }

    public void SpendNextPress() => SpendsNextPress = true;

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
        if (draggable is null || IsSpent)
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
        else if (clickable is { } clicked && clicked == pointer.Hit.ReceiverOf<IClickHandler>())
        {
            clicked.Send(pointer, static (IClickHandler handler, PointerEvent e) => handler.OnPointerClick(e));

            // A click that took away what it pressed, as a list that builds its rows anew, has left something else under the
            // finger, unseen: a Claim of the next row, moved up into its place, must not answer the second press of a double tap.
            if (clicked.IsDoomed || !clicked.ActiveInHierarchy)
            {
                SpendsNextPress = true;
            }
        }

        EndDrag();
    }

    /// <summary>Ends the press and the drag without a click or a drop.</summary>
    public void Cancel()
    {
        EndPress();
        EndDrag();
    }

    /// <summary>Ends the press and the drag without a click or a drop, and lets nothing more of the finger be heard.</summary>
    public void Spend()
    {
        IsSpent = true;
        clickable = holdable = null;
        Cancel();
    }

    private void EndPress()
    {
        var ending = pressed;
        pressed = null;
        ending.Send(latest, static (IPressHandler handler, PointerEvent e) => handler.OnPointerUp(e));
    }

    private void EndDrag()
    {
        if (isDragging)
        {
            isDragging = false;
            draggable.Send(latest, static (IDragHandler handler, PointerEvent e) => handler.OnEndDrag(e));
        }
    }
}
