using Farhold.Engine.Ui.Pointers;

namespace Farhold.Game.Ui.Dragging;

/// <summary>A place on which a <see cref="DragElementUI"/> can be released.</summary>
public sealed class DropElementUI : Widget, IDropHandler
{
    /// <summary>Raised with the object of the element that was released here.</summary>
    public event Action<SceneObject>? OnDragedObject;

    public void OnDrop(PointerEvent pointer)
    {
        if (DragElementUI.Dragged is { } element)
        {
            OnDragedObject?.Invoke(element.Owner);
        }
    }
}
