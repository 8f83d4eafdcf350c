using Farhold.Engine.Animation;
using Farhold.Engine.Animation.Skeletons;
using Farhold.Game.Battle.View.Abilities;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Characters;
using Farhold.Game.Ui.Audio;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Battle.View.Units;

/// <summary>Plays one unit's part of each tact. A blow is dealt in an instant, but shown only when it is seen to land.</summary>
public sealed class BattleUnitController : Component
{
    // World units from the feet to the top of a tall hero; anything above this is a giant.
    private const float UsualHeight = 5.5f;

    // A giant sorts as if it stood a little further back, or it would hide whoever fights it toe to toe.
    private const float DepthPerExtraHeight = 0.6f;
    private const float FallSeconds = 0.7f;

    private BattleUnitsController? unitsConroller;
    private IAbilityVisualManager abilityManager = null!;
    private IPersonComplexStaticDataManager? personStaticDataManager;
    private IAudioManager audioManager = null!;
    private IUnitView unitView = null!;
    private BattleUnitDynamicData currentData = null!;
    private BattleUnitDynamicData oldData = null!;
    private Routine? deathRoutine;
    private bool isRunning;

    /// <summary>The unit's battle id.</summary>
    public int Id { get; private set; }

    public int TeamId { get; private set; }

    /// <summary>The character, named after its template.</summary>
    public SceneObject Model { get; private set; } = null!;

    public IAnimationCharacterController Animator { get; private set; } = null!;

    /// <summary>World units from its feet to the top of its figure.</summary>
    public float Height => Figure.Skeleton.Bounds.MaxY * Model.Transform.WorldScale.Y;

    /// <summary>How many times a giant is as tall as a hero; 1 for everybody else.</summary>
    public float Stature => MathF.Max(1, Height / UsualHeight);

    /// <summary>Its death has begun to play, and nothing else may.</summary>
    public bool HasFallen { get; private set; }

    private SkeletonRenderer Figure => Model.Require<SkeletonRenderer>();

    /// <summary>A unit that stands alone, as in the ability preview, needs no units controller and no catalogue.</summary>
    public void Construct(
        SceneObject characterGo,
        BattleUnitDynamicData data,
        IAbilityVisualManager abilityVisualManager,
        BattleUnitsController? battleUnitController,
        IPersonComplexStaticDataManager? personStaticDataManager,
        IAudioManager audioManager)
    {
        unitsConroller = battleUnitController;
        abilityManager = abilityVisualManager;
        this.personStaticDataManager = personStaticDataManager;
        this.audioManager = audioManager;
        (Id, TeamId, currentData) = (data.Id, data.TeamId, data);

        Model = characterGo;
        Model.SetParent(Owner);
        Model.Transform.LocalPosition = Vector3.UnitZ * MathF.Max(0, Height - UsualHeight) * DepthPerExtraHeight;
        unitView = Model.Require<IUnitView>();
        Animator = Model.Require<IAnimationCharacterController>();
        Animator.SetBaseAnimations(BaseAnimationsConfig.Standard);
        Animator.TurnTo(TeamId == PlayerTeamId ? Side.Right : Side.Left);
        StandReady();
    }

    /// <summary>Puts the unit at a place on the field. The lower it stands, the further in front it is drawn.</summary>
    public void PlaceAt(Vector2 place) => Transform.LocalPosition = place.WithZ(place.Y);

    public void UpdateState(BattleUnitDynamicData data)
    {
        (oldData, currentData) = (currentData, data);
        var state = data.BattleState;
        ShowHits(state);
        if (state.IsDeath)
        {
            ShowDeath(state);
            return;
        }

        if (state.IsStunned)
        {
            StandReady();
        }
        else
        {
            ShowActions(state);
        }

        if (data.IsWinner)
        {
            Animator.PlayWinBattle(timeScale: 1);
        }
    }

    public void ExecuteAbility(int abilityId, IReadOnlyList<int> targetsId, int idLinkedEvent)
    {
        List<SceneObject> targets = [.. targetsId.Select(id => unitsConroller?.GetUnitGo(id)).OfType<SceneObject>()];
        if (FindAbility(currentData.StaticData, abilityId) is not { } ability)
        {
            return;
        }

        if (ability.target_type is BattleUnitTeamType.ENEMY or BattleUnitTeamType.ENEMIES && targets.Count > 0)
        {
            Face(AbilityVisualPlanner.GetPosBetweenGo(targets).X - Transform.Position.X);
        }

        isRunning = false;
        abilityManager.PlayAbility(Id, ability, Animator, targets, this, currentData.BattleState.Pos, idLinkedEvent);
    }

    /// <summary>Seconds from the start of a person's ability until it lands: the wind-up and the flight.</summary>
    public float GetTimeToShowApexDefender(int abilityId, PersonComplexStaticData? personStaticData) =>
        personStaticData is not null && FindAbility(personStaticData, abilityId) is { } ability
            ? ability.bullet_duration_ms / 1000
                + (unitsConroller?.GetTimeToShowApexDefender(ability.animation, personStaticData.skin_default) ?? 0)
            : 0;

    /// <summary>Seconds until the blow or the heal of an event lands; 0 for one that no ability caused.</summary>
    public float DelayOf(BattleEventData happened) => happened.IdAbility < 0 || happened.IdPersonStatic < 0
        ? 0
        : GetTimeToShowApexDefender(happened.IdAbility, personStaticDataManager?.GetPersonData(happened.IdPersonStatic));

    public void Dispose()
    {
        StopAllRoutines();
        Tween.KillAll(Owner);
    }

    protected override void OnUpdate()
    {
        if (Transform.LocalPosition is var place && place.Z != place.Y)
        {
            PlaceAt(place.XY());
        }
    }

    private static PersonAbilityComplexStaticData? FindAbility(PersonComplexStaticData person, int abilityId) =>
        person.abilities.Find(ability => ability.ability_id == abilityId);

    private void ShowHits(BattleUnitStateData state)
    {
        foreach (var happened in state.BattleEvents)
        {
            if (happened.Type != BattleEventType.TakeDamage)
            {
                continue;
            }

            Tween.After(Owner, DelayOf(happened), unitView.TakeDamageAnimation);
            if (happened.IdAbility == BattleEventData.NoId)
            {
                audioManager.PlayAudio(happened.tick_sound);
            }
        }
    }

    private void ShowDeath(BattleUnitStateData state)
    {
        if (state.BattleEvents.Find(static happened => happened.Type == BattleEventType.TakeDeath) is { } death)
        {
            StopRunning();
            deathRoutine?.Stop();
            deathRoutine = StartRoutine(PlayAnimationDeathAfterDelay(DelayOf(death)));
        }
    }

    private IEnumerator<Wait> PlayAnimationDeathAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        HasFallen = true;
        unitView.SetActiveShadow(false);
        Animator.PlayDeath(timeScale: 1);

        // The fallen must neither hide those who fight on nor be taken for them.
        Figure.SortingOrder = -1;
        yield return Wait.Seconds(FallSeconds);
        unitView.Dim();
    }

    private void ShowActions(BattleUnitStateData state)
    {
        var hasMoved = false;
        foreach (var happened in state.BattleEvents)
        {
            if (happened.Type == BattleEventType.MoveRun && state.Pos != oldData.BattleState.Pos)
            {
                Face(state.posX - oldData.BattleState.posX);
                PlaceAt(happened.PosTarget.XY());
                Animator.PlayRun(isLoop: true, timeScale: 1);
                isRunning = hasMoved = true;
            }
            else if (happened.Type == BattleEventType.ApplyAbility)
            {
                ExecuteAbility(happened.IdAbility, happened.targetsBattleId, happened.idLinkedEvent);
            }
        }

        if (!hasMoved)
        {
            StopRunning();
        }
    }

    private void Face(float directionX)
    {
        if (directionX != 0)
        {
            Animator.TurnTo(directionX < 0 ? Side.Left : Side.Right);
        }
    }

    private void StopRunning()
    {
        if (isRunning)
        {
            StandReady();
        }
    }

    private void StandReady()
    {
        isRunning = false;
        Animator.PlayIdleBattle(isLoop: true, timeScale: 1);
    }
}
