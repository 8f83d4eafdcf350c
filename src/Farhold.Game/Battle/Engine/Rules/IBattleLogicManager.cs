using Farhold.Game.Persons;
using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Battle.Engine.Rules;

/// <summary>
/// The rules of battle that belong to no single step: readiness, targets, areas, immunities, movement and victory.
/// It keeps no state. Lists of units come back new, in the order given, and ties go to the earlier unit.
/// </summary>
public interface IBattleLogicManager
{
    /// <summary>Metres of the field in one pixel of the configuration.</summary>
    float MetrInPix { get; }

    /// <summary>Full health, no energy, starting cooldowns, and the ultimate inactive.</summary>
    BattleUnitStateData GetUnitStartState(IPersonDynamicData personData);

    bool IsAbilityActive(PersonAbilityComplexStaticData ability, BattleUnitDynamicData activeUnit);

    bool IsAbilityColdownExpired(PersonAbilityComplexStaticData ability, BattleUnitDynamicData activeUnit);

    bool IsExistRequiredEnergy(BattleUnitDynamicData activeUnit, PersonAbilityComplexStaticData ability);

    /// <summary>Whether the unit's ultimate waits to be asked for, instead of firing by itself.</summary>
    bool IsNeedDeactivateAbilityUltimate(BattleUnitDynamicData unit, AbilityUltimateApplyModeType mode, int playerTeamNum);

    /// <summary>Moves a charging unit up to its first target.</summary>
    void ApplayAbilitySpecialAction(
        BattleUnitDynamicData activeUnit, PersonAbilityComplexStaticData ability, List<BattleUnitDynamicData> targets);

    /// <summary>The living units that the ability aims at, however far away they are.</summary>
    List<BattleUnitDynamicData> GetTargetsFromAbility(
        PersonAbilityComplexStaticData ability, BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> units);

    /// <summary>The units within the ability's range, forgiving a rounding error.</summary>
    List<BattleUnitDynamicData> GetTargetsInRadiusAbility(
        PersonAbilityComplexStaticData ability, BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> targetUnits);

    /// <summary>The units within so many pixels, the fallen included.</summary>
    List<BattleUnitDynamicData> GetTargetsInRadius(
        float range, BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> targetUnits);

    /// <summary>The side that the ability aims at, around the caster.</summary>
    List<BattleUnitDynamicData> GetTargetsForAbilityWithSplash(
        PersonAbilityComplexStaticData ability, BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> units);

    /// <summary>The target's team, around the target.</summary>
    List<BattleUnitDynamicData> GetTargetsForAbilityWithExplosion(
        PersonAbilityComplexStaticData ability,
        BattleUnitDynamicData activeUnit,
        BattleUnitDynamicData targetUnit,
        List<BattleUnitDynamicData> units);

    /// <summary>The target's team, along the line from the caster to the target.</summary>
    List<BattleUnitDynamicData> GetTargetsForAbilityWithPierce(
        PersonAbilityComplexStaticData ability,
        BattleUnitDynamicData activeUnit,
        BattleUnitDynamicData targetUnit,
        List<BattleUnitDynamicData> units);

    /// <summary>The nearest of the targets.</summary>
    BattleUnitDynamicData? GetTargetToMove(BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> targets);

    /// <summary>One step of a walk. It is not shortened near the destination.</summary>
    Vector2 GetPosToMove(Vector2 start, Vector2 destination, int time_ms, int speed_pix);

    bool IsTargetCanTakeEffect(
        AbilityEffectComplexStaticData effect, BattleUnitDynamicData sourceUnit, BattleUnitDynamicData targetUnit);

    bool IsTargetCanTakeApplyAbility(
        PersonAbilityComplexStaticData ability, BattleUnitDynamicData sourceUnit, BattleUnitDynamicData targetUnit);

    /// <summary>False when the target is immune to any one of the damage tags.</summary>
    bool IsTargetCanTakeDamage(
        PersonAbilityComplexStaticData ability, BattleUnitDynamicData activeUnit, BattleUnitDynamicData targetUnit);

    /// <summary>False when the target is immune to any one of the damage tags.</summary>
    bool IsTargetCanTakeDamage(
        AbilityEffectComplexStaticData effect, BattleUnitDynamicData activeUnit, BattleUnitDynamicData targetUnit);

    /// <summary>A cleanse removes an effect whose tags it all lists, and so also an effect without tags.</summary>
    bool IsEffectCanRemovedFromAbility(PersonAbilityComplexStaticData ability, AbilityEffectComplexStaticData effect);

    bool IsStunned(BattleUnitDynamicData unit);

    /// <summary>Places team 1 by its slots and team 2 by preference. The points are in pixels.</summary>
    void SetStartPositions(
        List<BattleUnitInfoForBattle> unitsTeam1,
        List<BattleUnitDynamicData> unitsTeam2,
        IReadOnlyList<Vector2> pointsTeam1,
        IReadOnlyList<Vector2> pointsTeam2);

    /// <summary>Places both teams by preference. The points are in pixels.</summary>
    void SetStartPositions(
        List<BattleUnitDynamicData> unitsTeam1,
        List<BattleUnitDynamicData> unitsTeam2,
        IReadOnlyList<Vector2> pointsTeam1,
        IReadOnlyList<Vector2> pointsTeam2);

    /// <summary>The winning team, or <see cref="NoWinner"/>. When both have fallen, the enemy wins.</summary>
    int GetWinTeamId(List<BattleUnitDynamicData> units);
}
