using Farhold.Engine.Animation;

namespace Farhold.Game.Battle.View.Effects;

/// <summary>The parts of an effect that a bullet drives.</summary>
public sealed class VisualFxView : Component
{
    public StateAnimator? Animator { get; private set; }

    /// <summary>Null unless the effect is a ray.</summary>
    public FxRayView? FxRayView { get; private set; }

    protected override void OnCreated() => (Animator, FxRayView) = (Owner.Get<StateAnimator>(), Owner.Get<FxRayView>());
}
