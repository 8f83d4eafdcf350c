using Farhold.Game.Persons.Characters;

namespace Farhold.Game.DevTools.TestScenes;

/// <summary>The base of the checks that drive a character with an animation controller of their own.</summary>
public abstract class CharacterTest : Component
{
    public required SceneObject character { get; init; }

    protected IAnimationCharacterController animationController { get; } = new AnimationCharacterController();

    /// <summary>The controller is ready.</summary>
    protected abstract void Begin();

    protected sealed override void OnStarted()
    {
        animationController.Construct(character.Require<IAnimationCharacterView>());
        animationController.SetBaseAnimations(BaseAnimationsConfig.Standard);
        Begin();
    }
}
