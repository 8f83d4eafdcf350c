namespace Farhold.Game.Ui.Effects;

/// <summary>Passes on the event with which its object's animation announces its end.</summary>
public sealed class AnimationEventUIListener : Component
{
    public event Action? OnEndAnimationEvent;

    public void OnAnimationEnd() => OnEndAnimationEvent?.Invoke();
}
