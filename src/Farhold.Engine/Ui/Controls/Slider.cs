using Farhold.Engine.Ui.Pointers;

namespace Farhold.Engine.Ui.Controls;

/// <summary>A value from 0 to 1 along a horizontal track. One that is not interactable serves as a progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    /// <summary>Raised on a real change only, whether by the player or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>A stretched rectangle whose right anchor follows the value.</summary>
    public RectTransform? Fill { get; init; }

    /// <summary>A rectangle whose anchors move across its parent with the value.</summary>
    public RectTransform? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            var held = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (held != field)
            {
                field = held;
                Show();
                Changed?.Invoke(held);
            }
        }
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void OnCreated() => Show();

    protected override void OnPressed(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;
        if (Interactable && track.ScreenToLocal(pointer.Position) is { } point)
        {
            Value = (point.X - track.Rect.X) / track.Width;
        }
    }

    private void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}
