using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Ui.Effects;

namespace Farhold.Game.Tutorial.Overlay;

/// <summary>
/// Answers a click that missed the hand with a fade which draws the eye to it. A held press is handed on to what lies under
/// the overlay, so that an item can still tell what it is while the hand waits: a hold shows a hint and leads nowhere.
/// </summary>
public sealed class TutorialConcentrationPanel : Component, IClickHandler, ILongPressHandler
{
    public required FadeAnimation fadeAnimation { get; init; }

    /// <summary>When set, a click is answered only while this shows: before the hand is there, no click has missed it.</summary>
    public SceneObject? hand { get; init; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (hand?.ActiveInHierarchy != false)
        {
            fadeAnimation.Play();
        }
    }

    public void OnLongPress(PointerEvent pointer)
    {
        // Without its handlers running, the panel takes no pointer, and the hit is what the overlay covers.
        Enabled = false;
        var beneath = App.Pointer.HitTest(pointer.Position);
        Enabled = true;
        if (beneath?.ReceiverOf<ILongPressHandler>() is not { } receiver || receiver.IsAtOrBelow(Owner.Parent ?? Owner))
        {
            return;
        }

        foreach (var handler in receiver.Components.Where(part => part.IsRunning).OfType<ILongPressHandler>().ToList())
        {
            handler.OnLongPress(pointer with { Hit = beneath });
        }
    }
}
