using Farhold.Engine.Animation;

namespace Farhold.Game.DevTools.TestScenes;

/// <summary>Lets a character die once, after a moment.</summary>
public sealed class TestPlayAnimDelay : CharacterTest
{
    private const float DelaySeconds = 3;

    protected override void Begin() => Tween.After(Owner, DelaySeconds, ChainAbility);

    private void ChainAbility() => animationController.PlayDeath(timeScale: 1);
}
