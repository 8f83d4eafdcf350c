using Farhold.Engine.Ui.Pointers;

namespace Farhold.Game.Ui.Dragging;

/// <summary>
/// An entry of a vertical list: a drag scrolls the list until it goes far enough sideways to pull the entry out.
/// </summary>
public sealed class SidewaysDragFromScrollElementUI : DragElementUI
{
    private bool isSlotDragging;

    /// <summary>Raised at the end of every drag, whether or not a target took the element.</summary>
    public event Action? OnDrop;

    /// <summary>The sideways distance that pulls the entry out, as a share of the screen's width.</summary>
    public float offsetToStartDrag { get; init; } = 0.07f;

    /// <summary>When cleared, any movement lifts the element.</summary>
    public bool IsOnlySideways { get; set; } = true;

    public ScrollView? ScrollRect { get; set; }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        Grab(pointer);
        ScrollRect?.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        isSlotDragging |= !IsOnlySideways || SidewaysShare(pointer) > offsetToStartDrag;
        if (isSlotDragging)
        {
            Lift();
            base.OnDrag(pointer);
        }
        else
        {
            ScrollRect?.OnDrag(pointer);
        }
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        ScrollRect?.OnEndDrag(pointer);
        base.OnEndDrag(pointer);
        isSlotDragging = false;
        OnDrop?.Invoke();
    }
}
