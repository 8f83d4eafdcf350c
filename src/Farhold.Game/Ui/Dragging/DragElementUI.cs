using Farhold.Engine.Ui.Pointers;

namespace Farhold.Game.Ui.Dragging;

/// <summary>An element that the player carries to a <see cref="DropElementUI"/>. Unless one takes it, it returns home.</summary>
public class DragElementUI : Widget, IDragHandler
{
    private static readonly PerRun<DragElementUI?> dragged = new();

    private CanvasGroup canvasGroup = null!;
    private RectTransform? dragLayer;
    private SceneObject? startParent;
    private SceneObject? endParent;
    private Vector3 startPosition;
    private Vector3 mouseShift;
    private int startIndex;

    /// <summary>The one element that is being dragged.</summary>
    public static DragElementUI? Dragged => dragged.Value.IsAlive() ? dragged.Value : null;

    /// <summary>Sets the layer, above everything else, in which the element travels.</summary>
    public void SetLayer(RectTransform layer) => dragLayer = layer;

    /// <summary>Accepts the element into a new parent, at its pivot.</summary>
    public void SetParent(RectTransform parent)
    {
        endParent = parent.Owner;
        Owner.SetParent(endParent, keepWorldPlacement: true);
        Transform.LocalPosition = Vector3.Zero;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        Grab(pointer);
        Lift();
    }

    public virtual void OnDrag(PointerEvent pointer) => Transform.Position = pointer.Position.WithZ(0) + mouseShift;

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        canvasGroup.BlocksPointer = true;
        dragged.Value = null;
        if (endParent is null && (dragLayer is null || Owner.Parent == dragLayer.Owner))
        {
            ReturnHome();
        }

        endParent = null;
    }

    protected override void OnCreated() => canvasGroup = Owner.Get<CanvasGroup>() ?? Owner.Add<CanvasGroup>();

    /// <summary>Notes where the element came from, and lets the drop targets beneath it see the pointer.</summary>
    protected void Grab(PointerEvent pointer)
    {
        (startPosition, startParent, startIndex, endParent) = (Transform.Position, Owner.Parent, Owner.SiblingIndex, null);
        mouseShift = startPosition - pointer.Position.WithZ(0);
        dragged.Value = this;
        canvasGroup.BlocksPointer = false;
    }

    protected void Lift()
    {
        if (dragLayer is not null && Owner.Parent != dragLayer.Owner)
        {
            Owner.SetParent(dragLayer.Owner, keepWorldPlacement: true);
        }
    }

    /// <summary>
    /// How far the pointer is to the side of where the element's pivot began, as a share of the screen's width.
    /// </summary>
    protected float SidewaysShare(PointerEvent pointer) => MathF.Abs(pointer.Position.X - startPosition.X) / App.ScreenSize.X;

    private void ReturnHome()
    {
        if (startParent.IsAlive())
        {
            Owner.SetParent(startParent, keepWorldPlacement: true);
            Owner.SiblingIndex = startIndex;
            Transform.Position = startPosition;
        }
    }
}
