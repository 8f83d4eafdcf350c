using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Ui.Effects;

namespace Farhold.Game.Tutorial.Overlay;

/// <summary>Answers a click that missed the hand with a fade which draws the eye to it.</summary>
public sealed class TutorialConcentrationPanel : Component, IClickHandler
{
    public required FadeAnimation fadeAnimation { get; init; }

    public void OnPointerClick(PointerEvent pointer) => fadeAnimation.Play();
}
