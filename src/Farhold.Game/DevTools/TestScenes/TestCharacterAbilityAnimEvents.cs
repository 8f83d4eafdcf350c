/*
 * Plays one ability over and over and hangs effects on a bone as the animation controller raises
 * its events. ChainAbility keeps itself going through a timer, while the handlers react to the
 * controller alone. They share goFxPrepare, which carries the wind-up effect from the first event
 * to the second, where it is removed.
 */
using Farhold.Engine.Animation;
using Farhold.Engine.Animation.Skeletons;
using Farhold.Game.Persons.Characters;

namespace Farhold.Game.DevTools.TestScenes;

/// <summary>Repeats an ability's clip, with one effect during its wind-up and another at its strike.</summary>
public sealed class TestCharacterAbilityAnimEvents : CharacterTest
{
    private const string Bone = "BODY2";
    private const float PeriodSeconds = 3;
    private const float ResolveFxSeconds = 2;

    private SceneObject? goFxPrepare;

    public required Template fxPreparePrf { get; init; }

    public required Template fxResolvePrf { get; init; }

    public string AbilityAnimName { get; init; } = "Ultra";

    public Side diresction { get; init; } = Side.Right;

    protected override void Begin()
    {
        // Both handlers are attached before the first play, so that its events find them.
        animationController.OnAbilityStartPrepare += OnStartPrepareFxHandler;
        animationController.OnAbilityStartResolve += OnStartResolveFxHandler;
        animationController.TurnTo(diresction);
        ChainAbility();
    }

    protected override void OnDestroyed()
    {
        animationController.OnAbilityStartPrepare -= OnStartPrepareFxHandler;
        animationController.OnAbilityStartResolve -= OnStartResolveFxHandler;
    }

    private void ChainAbility()
    {
        animationController.PlayAbility(AbilityAnimName, timeScale: 1);
        // The period runs from the start of the play, so a clip longer than 3 seconds is asked for
        // again before it ends.
        Tween.After(Owner, PeriodSeconds, ChainAbility);
    }

    private void OnStartPrepareFxHandler() => goFxPrepare = SpawnOnBone(fxPreparePrf);

    private void OnStartResolveFxHandler()
    {
        // Still null if a strike comes before any wind-up; then only the strike effect appears.
        goFxPrepare?.Destroy();
        SpawnOnBone(fxResolvePrf).DestroyAfter(ResolveFxSeconds);
    }

    /// <summary>
    /// The effect takes on the bone's scale but not its rotation, so a swinging bone does not tilt
    /// it.
    /// </summary>
    private SceneObject SpawnOnBone(Template effect) =>
        effect.Build()
            .With(new BoneAnchor(character.Require<SkeletonRenderer>(), Bone) { FollowsRotation = false, FollowsScale = true })
            .Spawn(character);
}
