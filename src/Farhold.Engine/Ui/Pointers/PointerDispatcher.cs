using Farhold.Engine.Drawing;
using Farhold.Engine.Input;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui.Layout;

namespace Farhold.Engine.Ui.Pointers;

/// <summary>Turns the frame's raw input into events for the interface objects under the pointer.</summary>
public sealed class PointerDispatcher(InputState input, LayoutQueue layout, Clock clock)
{
    public const float LongPressSeconds = 0.35f;

    private readonly Dictionary<int, Gesture> gestures = [];

    // The hovered object and its ancestors, innermost first.
    private readonly List<SceneObject> hoverChain = [];

    /// <summary>The switch for all interface input. Clearing it ends presses and drags without a click or a drop.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The topmost interface object under the mouse, on the screen or in the world.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>The topmost object that takes the pointer at a screen point.</summary>
    public SceneObject? HitTest(Vector2 screenPoint)
    {
        layout.Flush();
        (Canvas Canvas, SceneObject Hit)? best = null;
        foreach (var canvas in layout.Canvases)
        {
            var isInFront = best is null || Renderer.CompareDrawOrder(canvas, best.Value.Canvas) > 0;
            if (isInFront && canvas.HitTest(screenPoint) is { } hit)
            {
                best = (canvas, hit);
            }
        }

        return best?.Hit;
    }

    internal void Dispatch()
    {
        Hover(Enabled && input.PointerInWindow ? HitTest(input.PointerPosition) : null);
        for (var i = 0; i < input.Touches.Count; i++)
        {
            Follow(input.Touches[i]);
        }

        if (input.Wheel != default)
        {
            Hovered.ReceiverOf<IWheelHandler>()
                .Send(input.Wheel, static (IWheelHandler handler, Vector2 notches) => handler.OnWheel(notches));
        }
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase is TouchPhase.Began && Enabled)
        {
            (gestures[touch.FingerId] = new Gesture(EventOf(touch))).Begin();
            return;
        }

        if (!gestures.TryGetValue(touch.FingerId, out var gesture))
        {
            return;
        }

        switch (Enabled ? touch.Phase : TouchPhase.Canceled)
        {
            case TouchPhase.Stationary:
                gesture.Hold(clock.UnscaledDeltaTime);
                break;
            case TouchPhase.Moved:
                gesture.Move(EventOf(touch));
                break;
            case TouchPhase.Ended:
                gestures.Remove(touch.FingerId);
                gesture.Release(EventOf(touch));
                break;
            case TouchPhase.Canceled:
                gestures.Remove(touch.FingerId);
                gesture.Cancel();
                break;
        }
    }

    private PointerEvent EventOf(Touch touch) => new(touch.FingerId, touch.Position, touch.Delta, HitTest(touch.Position));

    private void Hover(SceneObject? hit)
    {
        Hovered = hit;
        var pointer = new PointerEvent(0, input.PointerPosition, default, hit);
        for (var i = 0; i < hoverChain.Count; i++)
        {
            if (hoverChain[i] is var left && hit?.IsAtOrBelow(left) != true)
            {
                hoverChain.RemoveAt(i--);
                left.Send(pointer, static (IHoverHandler handler, PointerEvent e) => handler.OnPointerExit(e));
            }
        }

        var depth = 0;
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (!hoverChain.Contains(node))
            {
                hoverChain.Insert(depth++, node);
                node.Send(pointer, static (IHoverHandler handler, PointerEvent e) => handler.OnPointerEnter(e));
            }
        }
    }
}
