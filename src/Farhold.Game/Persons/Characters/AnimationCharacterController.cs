/*
 * Turns requests such as walk, die or use an ability into clip calls on a view, and turns the
 * view's named clip events into the two ability callbacks. On creation it binds itself to the view
 * on its own object; the base clip names must then be supplied through SetBaseAnimations. Base
 * clips go through Enter, which drops a repeated request by comparing it with currentAnimation.
 * Abilities and the victory pose bypass that check and set the state themselves.
 */
using Farhold.Engine.Animation.Skeletons;
using Farhold.Game.Core;

namespace Farhold.Game.Persons.Characters;

/// <inheritdoc cref="IAnimationCharacterController"/>
public sealed class AnimationCharacterController : Component, IAnimationCharacterController, IGameLifeCycle
{
    private const string PrepareEvent = "OnPrepare";
    private const string ResolveEvent = "OnApply";
    /// <summary>
    /// Any negative value tells the view to leave the playback's own mix duration alone.
    /// </summary>
    private const float UsualMix = -1;

    /// <summary>
    /// A struct, so until SetBaseAnimations runs its clip names are null.
    /// </summary>
    private BaseAnimationsConfig baseAnimationsConfig;
    private IAnimationCharacterView? animator;
    private IBonesCharacterView? bonesView;
    private Rig? rig;
    private Animation currentAnimation;

    /// <summary>What was last asked for.</summary>
    public enum Animation
    {
        NONE = 0,
        Idel = 1,
        IdleBattle = 2,
        Walk = 3,
        Run = 4,
        Deth = 5,
        Ability = 6,
        Charge = 7,
    }

    public Action? OnAbilityStartPrepare { get; set; }

    public Action? OnAbilityStartResolve { get; set; }

    /// <summary>
    /// The bones view fills its list only when it starts, so this can be empty just after creation.
    /// </summary>
    public List<Transform> Bones => bonesView?.Bones ?? [];

    public Side Direction { get; private set; }

    public void Init()
    {
    }

    public void Dispose()
    {
        (OnAbilityStartPrepare, OnAbilityStartResolve) = (null, null);
        // The handler must come off before the reference is cleared, or the view would go on
        // calling this controller.
        animator?.OnEvent -= OnAnimationEvent;
        (animator, bonesView) = (null, null);
    }

    public void Construct(IAnimationCharacterView animationView)
    {
        animator = animationView;
        animator.OnEvent += OnAnimationEvent;
        if (animationView is Component { Owner: var character })
        {
            // Reuses the bones view that is already on the character and adds one only if there is
            // none, so the bones are not anchored twice.
            bonesView = character.Get<CharacterBonesSpineView>() ?? character.Add(new CharacterBonesSpineView());
            rig = character.Get<SkeletonRenderer>()?.Skeleton.Rig;
        }
    }

    public void SetBaseAnimations(BaseAnimationsConfig baseAnimationsConfig) => this.baseAnimationsConfig = baseAnimationsConfig;

    public void PlayWalk(bool isLoop, float timeScale) => Enter(Animation.Walk, baseAnimationsConfig.Walk, isLoop, timeScale);

    public void PlayRun(bool isLoop, float timeScale) => Enter(Animation.Run, baseAnimationsConfig.Run, isLoop, timeScale);

    public void PlayIdle(bool isLoop, float timeScale) => Enter(Animation.Idel, baseAnimationsConfig.Idle, isLoop, timeScale);

    public void PlayIdleBattle(bool isLoop, float timeScale) =>
        Enter(Animation.IdleBattle, baseAnimationsConfig.IdelBattle, isLoop, timeScale);

    public void PlayDeath(float timeScale) => Enter(Animation.Deth, baseAnimationsConfig.Death, isLoop: false, timeScale);

    public void PlayCharge(float timeScale) => Enter(Animation.Charge, baseAnimationsConfig.Charge, isLoop: false, timeScale);

    /// <summary>
    /// Skips the repeat check, so the same ability can start again at once. The state stays Ability
    /// even while the queued battle idle plays, so a later PlayIdleBattle does start that clip
    /// afresh.
    /// </summary>
    public void PlayAbility(string animName, float timeScale)
    {
        currentAnimation = Animation.Ability;
        animator?.PlayAnimation(animName, isLoop: false, timeScale, UsualMix);
        animator?.PlayAnimationAfterCurrent(baseAnimationsConfig.IdelBattle, isLoop: true, timeScale);
    }

    public void PlayWinBattle(float timeScale)
    {
        // Set at once, although the earlier clip may still be running: a PlayIdleBattle that
        // arrives meanwhile is then ignored and does not cut that clip short.
        currentAnimation = Animation.IdleBattle;
        animator?.PlayAnimationAfterCurrent(baseAnimationsConfig.IdelBattle, isLoop: true, timeScale);
    }

    public void TurnTo(Side side)
    {
        // Keeps Side.NONE too, which AnimationSpineCharacterView ignores, so the figure may still
        // face its former side.
        Direction = side;
        animator?.TurnTo(side);
    }

    public void Stop()
    {
        // Forgetting the state lets the same base clip be asked for again after a stop.
        currentAnimation = Animation.NONE;
        animator?.StopAnimations();
    }

    /// <summary>
    /// Measured in the clip's own time, with no time scale applied: a strike at 0.6 comes after 0.3
    /// seconds at double speed. Without a rig the result is also -1, so test for a negative value
    /// before using it as a delay.
    /// </summary>
    public float GetTimeResolveEventInAmination(string animationName) => rig?.FindClip(animationName)?.TimeOf(ResolveEvent) ?? -1;

    protected override void OnCreated() => Construct(Owner.Require<IAnimationCharacterView>());

    protected override void OnDestroyed() => Dispose();

    /// <summary>
    /// A repeated state returns early, so a new loop flag or time scale is dropped with it: Walk at
    /// 1 followed by Walk at 2 keeps running at 1.
    /// </summary>
    private void Enter(Animation state, string animName, bool isLoop, float timeScale)
    {
        if (currentAnimation == state)
        {
            return;
        }

        currentAnimation = state;
        animator?.PlayAnimation(animName, isLoop, timeScale, UsualMix);
    }

    private void OnAnimationEvent(string eventName)
    {
        if (eventName == PrepareEvent)
        {
            OnAbilityStartPrepare?.Invoke();
        }
        else if (eventName == ResolveEvent)
        {
            OnAbilityStartResolve?.Invoke();
        }
    }
}
