/*
 * Plays the visuals of one ability, from an optional dash through the attacker's animation to
 * bullets and effects on the targets. Play starts it and Update must then be called each frame.
 * The animator's OnAbilityStartResolve event marks the apex, where OnApexHandler spawns the
 * bullets and lets Update move them and count down the target effects. Once nothing is pending, a
 * linger time runs and OnEndPlay is raised. Stop ends playback but leaves the effects in place;
 * Dispose frees them.
 */
using Farhold.Game.Battle.View.Bullets;
using Farhold.Game.Battle.View.Effects;
using Farhold.Game.Battle.View.Units;
using Farhold.Game.Core;
using Farhold.Game.Persons.Characters;
using Farhold.Game.Ui.Audio;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Battle.View.Abilities.BattleVisualDataModel;

namespace Farhold.Game.Battle.View.Abilities;

/// <inheritdoc cref="IAbilityVisualController"/>
public sealed class AbilityVisualController(
    AbilityVisualData abilityVisualData,
    IAnimationCharacterController animatorAttacker,
    IVisualFxManager visualFxManager,
    BattleUnitController battleUnitController,
    IAudioManager audioManager,
    int idLinkedEvent) : IAbilityVisualController
{
    /// <summary>How far above a target's feet its effect appears.</summary>
    public const float HEIGHT_POS_SPAWNDEFENDER_FX = 3;

    /// <summary>
    /// Close enough to PosApply for the dash to count as finished.
    /// </summary>
    private const float ArrivalDistance = 0.01f;

    // How long effects get to fade once everything has landed.
    private const float LingerSeconds = 5;

    private static readonly Vector3 InFront = new(0, 0, -0.01f);

    private readonly List<IVisualBulletController> bulletControllers = [];
    private bool isInProcess;
    /// <summary>
    /// Set from Play until StartAbility, so it tells ReleaseAttacker whether the unit is still
    /// short of its place.
    /// </summary>
    private bool isMoveFromCharge;
    private float chargeRemainingTime = Constants.Battle.ChargeDuration;
    private float coldownToEnd = LingerSeconds;

    public event Action<int>? OnEndPlay;

    public event Action<int>? OnApexAttacker;

    public int Id => abilityVisualData.Id;

    public int UnitId => abilityVisualData.UnitId;

    public bool IsAttackerApexPassed { get; private set; }

    public bool IsAttackerReleased { get; private set; }

    public int IdLinkedEvent => idLinkedEvent;

    public void Play()
    {
        isInProcess = true;
        if (abilityVisualData.IsCharge)
        {
            isMoveFromCharge = true;
            animatorAttacker.PlayCharge(timeScale: 1);
        }
        else
        {
            StartAbility();
        }
    }

    /// <summary>
    /// Raises OnEndPlay at once, without the linger time.
    /// </summary>
    public void Stop()
    {
        isInProcess = false;
        ReleaseAttacker();
        OnEndPlay?.Invoke(Id);
    }

    public void Update()
    {
        if (!isInProcess)
        {
            return;
        }

        var deltaTime = App.Clock.DeltaTime;
        // During the dash nothing else advances: there are no bullets yet, and the target effects
        // wait for the apex.
        if (isMoveFromCharge && !IsAttackerReleased)
        {
            Charge(deltaTime);
            return;
        }

        if (IsAttackerApexPassed)
        {
            MoveBullets(deltaTime);
            CountDownDefenderEffects(deltaTime);
        }

        // The linger time shrinks only in frames where nothing is pending, because the subtraction
        // is skipped when the first test fails.
        if (IsNeedWaitEnd() && (coldownToEnd -= deltaTime) <= 0)
        {
            OnEndPlay?.Invoke(Id);
        }
    }

    public void ReleaseAttacker()
    {
        // A ray is removed together with its attacker, while shells already in flight carry on.
        // FindAll returns a new list, so DestroyBullet can remove from the original during the
        // loop.
        bulletControllers.FindAll(bullet => bullet is VisualBulletRayController).ForEach(DestroyBullet);
        if (isMoveFromCharge)
        {
            // A dash cut short still has to leave the unit where the ability is applied, so it
            // jumps there.
            battleUnitController.PlaceAt(abilityVisualData.PosApply);
        }

        IsAttackerReleased = true;
    }

    public void Dispose()
    {
        isInProcess = false;
        (OnEndPlay, OnApexAttacker) = (null, null);
        // The animator is not owned here, so a handler left on it would still be called after
        // disposal.
        animatorAttacker.OnAbilityStartResolve -= OnApexHandler;
        abilityVisualData.ApexEffect.Fx?.Dispose();
        abilityVisualData.DefenderEffects.ForEach(effect => effect.Fx?.Dispose());
        bulletControllers.ForEach(bullet => bullet.Dispose());
        bulletControllers.Clear();
    }

    // Each frame covers a growing share of what is left, so the dash gathers speed and then settles.
    private void Charge(float deltaTime)
    {
        var place = battleUnitController.Transform.Position.XY();
        // An attacker that falls during the dash ends the playback, and the ability's animation
        // never starts.
        if (battleUnitController.HasFallen)
        {
            OnEndPlay?.Invoke(Id);
        }
        else if (Vector2.Distance(place, abilityVisualData.PosApply) <= ArrivalDistance)
        {
            StartAbility();
        }
        else
        {
            chargeRemainingTime = MathF.Max(0, chargeRemainingTime - deltaTime);
            // The share is the part of the dash time already used. Over four equal frames it is
            // 0.25, 0.5, 0.75 and 1, leaving 75%, 37.5%, about 9.4% and 0% of the way. The unit
            // thus arrives exactly when the time runs out, and the next frame starts the ability.
            var share = 1 - chargeRemainingTime / Constants.Battle.ChargeDuration;
            battleUnitController.PlaceAt(Vector2.Lerp(place, abilityVisualData.PosApply, share));
        }
    }

    private void StartAbility()
    {
        isMoveFromCharge = false;
        // Subscribes before the animation starts, so that an early event is not missed.
        animatorAttacker.OnAbilityStartResolve += OnApexHandler;
        animatorAttacker.PlayAbility(abilityVisualData.ApexEffect.AnimationName, timeScale: 1);
        audioManager.PlayAudio(abilityVisualData.appear_sound);
    }

    private void OnApexHandler()
    {
        // Unsubscribes first, so that the apex is handled once and later animations on the same
        // animator do not spawn these bullets again.
        animatorAttacker.OnAbilityStartResolve -= OnApexHandler;
        var apex = abilityVisualData.ApexEffect;
        if (!string.IsNullOrEmpty(apex.FxName))
        {
            apex.Fx = Spawn(apex.FxName, GetBonePos(apex.SpawnPoint), isMirrored: animatorAttacker.Direction == Side.Left);
        }

        audioManager.PlayAudio(abilityVisualData.apex_sound);
        SpawnBullets();
        OnApexAttacker?.Invoke(Id);
        // Set last: handlers of OnApexAttacker still see false, and bullets first move in a later
        // Update.
        IsAttackerApexPassed = true;
    }

    private void SpawnBullets()
    {
        foreach (var bullet in abilityVisualData.BulletEffects)
        {
            var start = GetBonePos(bullet.SpawnPoint);
            var fx = visualFxManager.CreateFx(bullet.FxName);
            // Types other than Ray fly as shells, which also take a trajectory height.
            bulletControllers.Add(bullet.Type == BulletType.Ray
                ? new VisualBulletRayController(start, bullet.TargetPos, bullet.TimeDuration_sec, fx)
                : new VisualBulletShellController(start, bullet.TargetPos, bullet.TimeDuration_sec, bullet.HeightTrajectory, fx));
        }
    }

    private void MoveBullets(float deltaTime)
    {
        // Goes backwards because DestroyBullet removes from this list. A bullet that arrives in
        // Move stays for one more frame and is removed on the next pass.
        for (var i = bulletControllers.Count - 1; i >= 0; i--)
        {
            if (bulletControllers[i].IsHitTheTarget)
            {
                DestroyBullet(bulletControllers[i]);
            }
            else
            {
                bulletControllers[i].Move(deltaTime);
            }
        }
    }

    private void DestroyBullet(IVisualBulletController bullet)
    {
        bullet.Dispose();
        bulletControllers.Remove(bullet);
    }

    private void CountDownDefenderEffects(float deltaTime)
    {
        foreach (var effect in abilityVisualData.DefenderEffects)
        {
            // Once Fx is set the timer is left alone, so an effect appears a single time.
            if (effect.Fx is null && (effect.TimeRemaingToSpawn -= deltaTime) <= 0)
            {
                SpawnDefenderFx(effect);
            }
        }
    }

    private void SpawnDefenderFx(EffectDefenderData effect)
    {
        // The addition binds before ??, so the height is added only to a target's position;
        // without a target the sum is null and PosSpawn is used as it is.
        var place = effect.GoTarget?.Transform.Position + Vector3.UnitY * HEIGHT_POS_SPAWNDEFENDER_FX ?? effect.PosSpawn;
        // Mirrored when the ability is applied from the right: with PosApply.X at 10 and the
        // effect at 4, the scale on X becomes -1.
        effect.Fx = Spawn(effect.FxName, place, isMirrored: abilityVisualData.PosApply.X > place.X);
        if (effect.GoTarget is { } target)
        {
            // Attached after placing and with its world placement kept, so the effect stays above
            // the target and follows it.
            effect.Fx.GO.SetParent(target, keepWorldPlacement: true);
        }
    }

    private VisualFxController Spawn(string fxName, Vector3 place, bool isMirrored)
    {
        var fx = visualFxManager.CreateFx(fxName);
        fx.Transform.LocalPosition = place + InFront;
        fx.Transform.LocalScale = new Vector3(isMirrored ? -1 : 1, 1, 1);
        return fx;
    }

    /// <summary>Nothing is in flight or waiting to appear.</summary>
    private bool IsNeedWaitEnd() =>
        bulletControllers.TrueForAll(static bullet => bullet.IsHitTheTarget)
        && abilityVisualData.DefenderEffects.TrueForAll(static effect => effect.TimeRemaingToSpawn <= 0);

    /// <summary>
    /// A bone name the skeleton lacks falls back to the unit's own position.
    /// </summary>
    private Vector3 GetBonePos(string boneName) =>
        (animatorAttacker.Bones.Find(bone => bone.Owner.Name == boneName) ?? battleUnitController.Transform).Position;
}
