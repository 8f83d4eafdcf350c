/*
 * OnPointerDown notes where a press began, and OnUpdate then compares the held pointer with that
 * point until the movement counts as a sideways drag. Releasing the pointer ends both the press
 * and the drag.
 */
using Farhold.Engine.Drawing;
using Farhold.Engine.Ui.Pointers;

namespace Farhold.Game.Ui.Dragging;

/// <summary>Lets its object's canvas group take the pointer only once a press has turned into a sideways drag.</summary>
public sealed class DragAndScrollElementUI : Component, IPressHandler
{
    private Camera? cam;
    private CanvasGroup? canvasGroup;
    private Vector2 oldPosition;
    private bool isAction;
    private bool isDrag;

    /// <summary>The way, in world units, after which the direction is judged.</summary>
    public float trasholdDistance { get; init; } = 0.2f;

    public void OnPointerDown(PointerEvent pointer)
    {
        isAction = true;
        oldPosition = InWorld(pointer.Position);
        App.Log.Error("Нажали: " + Owner.Name);
    }

    protected override void OnCreated() => (cam, canvasGroup) = (Camera.Main, Owner.Get<CanvasGroup>());

    protected override void OnUpdate()
    {
        // A group that was missing at creation is looked for again each frame until it is found.
        if (canvasGroup is null)
        {
            canvasGroup = Owner.Get<CanvasGroup>();
            SetDragging(false);
        }

        if (isAction && App.Input.PointerHeld && !isDrag)
        {
            var way = InWorld(App.Input.PointerPosition) - oldPosition;
            // A way of (0.3, 0.1) passes the default threshold and (0.1, 0.3) does not. The test
            // repeats each frame, so a press that starts vertically can still become a drag.
            if (way.Length() >= trasholdDistance && MathF.Abs(way.X) > MathF.Abs(way.Y))
            {
                SetDragging(true);
            }
        }

        if (isAction && App.Input.PointerWentUp)
        {
            isAction = false;
            SetDragging(false);
        }
    }

    /// <summary>
    /// Without a camera the point stays in screen units, and so does the threshold.
    /// </summary>
    private Vector2 InWorld(Vector2 screenPoint) => cam?.ScreenToWorld(screenPoint).XY() ?? screenPoint;

    private void SetDragging(bool value)
    {
        isDrag = value;
        canvasGroup?.BlocksPointer = value;
    }
}
