/*
 * Answers the questions a battle step asks: which abilities are ready, whom they reach, who can be
 * affected, where units stand and who has won. Abilities and speeds are configured in pixels while
 * positions are in metres, so lengths pass through MetrInPix before they are compared. The area
 * searches share GetSideAround, which narrows GetTargetsInRadius to one side, and the tag rules
 * share CountListed. Apart from placing units and moving a charging one, the methods only read the
 * units and return their answer. Targeting, SpawnPlacement and FieldGeometry do the underlying
 * work.
 */
using Farhold.Game.Persons;
using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Battle.Engine.Rules.FieldGeometry;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Battle.Engine.Rules;

/// <inheritdoc cref="IBattleLogicManager"/>
public sealed class BattleLogicManager(IFormulasManager formulasManager) : IBattleLogicManager
{
    /// <summary>How far before its target a charge ends: 200 pixels, in metres.</summary>
    private const float ChargeDistance = 1.8333335f;

    /// <summary>
    /// The class name is needed here: inside this class the bare name means this property, which
    /// would then call itself without end.
    /// </summary>
    public float MetrInPix => FieldGeometry.MetrInPix;

    /// <summary>
    /// Ultimates start inactive and all other abilities active. The stats are computed once from
    /// the person here, and the battle then works on this state.
    /// </summary>
    public BattleUnitStateData GetUnitStartState(IPersonDynamicData personData) => new(
        formulasManager.GetSpeed(personData),
        formulasManager.GetMaxHP(personData),
        formulasManager.GetPower(personData),
        formulasManager.GetArmor(personData),
        formulasManager.GetScore(personData),
        personData.StaticData.abilities.Select(ability =>
            new BattleAbilitieState(ability.ability_id, formulasManager.GetAbilityStartColdown(ability))
            {
                IsActive = !ability.isUltimate,
            }).ToArray());

    /// <summary>
    /// An ability for which the unit holds no state counts as inactive, and likewise as not ready
    /// in the cooldown check below.
    /// </summary>
    public bool IsAbilityActive(PersonAbilityComplexStaticData ability, BattleUnitDynamicData activeUnit) =>
        activeUnit.BattleState.GetAbilityState(ability.ability_id) is { IsActive: true };

    /// <summary>
    /// Against 0 the tolerance shrinks to almost nothing, so the cooldown has to be brought to 0
    /// itself; a value such as -1 does not count as expired.
    /// </summary>
    public bool IsAbilityColdownExpired(PersonAbilityComplexStaticData ability, BattleUnitDynamicData activeUnit) =>
        activeUnit.BattleState.GetAbilityState(ability.ability_id) is { } state && Approximately(state.Cooldown_ms, 0);

    public bool IsExistRequiredEnergy(BattleUnitDynamicData activeUnit, PersonAbilityComplexStaticData ability) =>
        ability.need_energy <= 0 || activeUnit.BattleState.Energy >= ability.need_energy;

    /// <summary>
    /// With AutoForEnemyTeam the answer is true just for units of the given player team; a mode not
    /// listed here gives true for both teams.
    /// </summary>
    public bool IsNeedDeactivateAbilityUltimate(
        BattleUnitDynamicData unit, AbilityUltimateApplyModeType mode, int playerTeamNum) => mode switch
        {
            AbilityUltimateApplyModeType.AutoForAllTeam => false,
            AbilityUltimateApplyModeType.AutoForEnemyTeam => unit.TeamId == playerTeamNum,
            _ => true,
        };

    /// <summary>
    /// A charge moves the caster, not the targets, and only the first target matters. Other special
    /// actions change nothing here.
    /// </summary>
    public void ApplayAbilitySpecialAction(
        BattleUnitDynamicData activeUnit, PersonAbilityComplexStaticData ability, List<BattleUnitDynamicData> targets)
    {
        if (ability.special_action == AbuilitySpecialAction.Charge)
            activeUnit.BattleState.Pos = GetPosFromCharge(activeUnit.BattleState.Pos, targets);
    }

    public List<BattleUnitDynamicData> GetTargetsFromAbility(
        PersonAbilityComplexStaticData ability, BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> units) =>
        Targeting.GetTargetFromTypes(activeUnit, units, ability.target_type, ability.target);

    /// <summary>
    /// The tolerance keeps a unit standing right on the edge in reach despite rounding. A charge,
    /// for example, stops about 1.8333335 metres from its target, a hair more than a range of 200
    /// pixels may come to after conversion.
    /// </summary>
    public List<BattleUnitDynamicData> GetTargetsInRadiusAbility(
        PersonAbilityComplexStaticData ability, BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> targetUnits)
    {
        var reach = ability.range * MetrInPix;
        var found = new List<BattleUnitDynamicData>(targetUnits.Count);
        foreach (var unit in targetUnits)
        {
            var distance = GetDistance(activeUnit.BattleState.Pos, unit.BattleState.Pos);
            if (distance <= reach || Approximately(distance, reach))
                found.Add(unit);
        }

        return found;
    }

    /// <summary>
    /// Distance is the sole test; side and hit points are not looked at. The unit in the centre is
    /// found too if it is in the list, being at distance 0. The result is a new list, which callers
    /// may change.
    /// </summary>
    public List<BattleUnitDynamicData> GetTargetsInRadius(
        float range, BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> targetUnits)
    {
        var found = new List<BattleUnitDynamicData>();
        foreach (var unit in targetUnits)
        {
            if (GetDistance(activeUnit.BattleState.Pos, unit.BattleState.Pos) <= range * MetrInPix)
                found.Add(unit);
        }

        return found;
    }

    /// <summary>
    /// The area lies around the caster. For SELF and ALLY the caster is included even when the
    /// given list lacks it; a target type not named here yields nobody.
    /// </summary>
    public List<BattleUnitDynamicData> GetTargetsForAbilityWithSplash(
        PersonAbilityComplexStaticData ability, BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> units) =>
        ability.target_type switch
        {
            BattleUnitTeamType.SELF or BattleUnitTeamType.ALLY =>
                Including(activeUnit, GetSideAround(activeUnit, ability.range_aoe, units, allies: true)),
            BattleUnitTeamType.ENEMY => GetSideAround(activeUnit, ability.range_aoe, units, allies: false),
            _ => [],
        };

    /// <summary>
    /// The area lies around the target, and sides are taken from the target: with an enemy as
    /// target, allies: true selects that enemy's team. A SELF ability also takes in the caster,
    /// however far away it stands.
    /// </summary>
    public List<BattleUnitDynamicData> GetTargetsForAbilityWithExplosion(
        PersonAbilityComplexStaticData ability,
        BattleUnitDynamicData activeUnit,
        BattleUnitDynamicData targetUnit,
        List<BattleUnitDynamicData> units)
    {
        var found = GetSideAround(targetUnit, ability.range_aoe, units, allies: true);
        return ability.target_type == BattleUnitTeamType.SELF ? Including(activeUnit, found) : found;
    }

    /// <summary>
    /// Takes units of the target's side on the strip between caster and target. range_aoe is the
    /// half-width, so 60 pixels reach 0.55 metres to either side. Units behind the caster or beyond
    /// the target are left out, and the strip is empty when both stand on the same point.
    /// </summary>
    public List<BattleUnitDynamicData> GetTargetsForAbilityWithPierce(
        PersonAbilityComplexStaticData ability,
        BattleUnitDynamicData activeUnit,
        BattleUnitDynamicData targetUnit,
        List<BattleUnitDynamicData> units)
    {
        var found = new List<BattleUnitDynamicData>();
        foreach (var unit in units)
        {
            if (Targeting.IsStandingOnSide(unit, targetUnit, allies: true)
                && IsOnStrip(
                    activeUnit.BattleState.Pos, targetUnit.BattleState.Pos, ability.range_aoe * MetrInPix, unit.BattleState.Pos))
            {
                found.Add(unit);
            }
        }

        return found;
    }

    public BattleUnitDynamicData? GetTargetToMove(BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> targets) =>
        Targeting.GetTargetFromCriterion(TargetСriterion.NEAR, activeUnit, targets);

    /// <summary>
    /// The step does not stop at the destination, so a long one goes past it. For example, 500 ms
    /// at 120 pixels a second is 60 pixels, or 0.55 metres. Dividing by 1000f matters: in whole
    /// numbers any step shorter than a second would become 0.
    /// </summary>
    public Vector2 GetPosToMove(Vector2 start, Vector2 destination, int time_ms, int speed_pix) =>
        Advance(start, destination, time_ms / 1000f * speed_pix * MetrInPix);

    /// <summary>
    /// The target must already carry every required type; an effect that requires none passes.
    /// </summary>
    public bool IsTargetCanTakeEffect(
        AbilityEffectComplexStaticData effect, BattleUnitDynamicData sourceUnit, BattleUnitDynamicData targetUnit)
    {
        foreach (var type in effect.need_effect_types)
        {
            if (!targetUnit.BattleState.HasEffect(type))
                return false;
        }

        return true;
    }

    public bool IsTargetCanTakeApplyAbility(
        PersonAbilityComplexStaticData ability, BattleUnitDynamicData sourceUnit, BattleUnitDynamicData targetUnit) =>
        AreAllListed(ability.need_defender_tags, targetUnit.StaticData.tags);

    /// <summary>
    /// A single tag shared with the target's immunities blocks the damage as a whole, whatever
    /// other tags the ability has.
    /// </summary>
    public bool IsTargetCanTakeDamage(
        PersonAbilityComplexStaticData ability, BattleUnitDynamicData activeUnit, BattleUnitDynamicData targetUnit) =>
        CountListed(ability.damage_tags, targetUnit.StaticData.immun_damage_tags) == 0;

    public bool IsTargetCanTakeDamage(
        AbilityEffectComplexStaticData effect, BattleUnitDynamicData activeUnit, BattleUnitDynamicData targetUnit) =>
        CountListed(effect.damage_tags, targetUnit.StaticData.immun_damage_tags) == 0;

    /// <summary>
    /// All of the effect's tags must be among those the ability removes. The count check is needed
    /// because AreAllListed is true for an effect without tags, which would otherwise match
    /// abilities that remove nothing.
    /// </summary>
    public bool IsEffectCanRemovedFromAbility(PersonAbilityComplexStaticData ability, AbilityEffectComplexStaticData effect) =>
        ability.deleteEffectsTagged.Count > 0 && AreAllListed(effect.effect_tags, ability.deleteEffectsTagged);

    public bool IsStunned(BattleUnitDynamicData unit) => unit.BattleState.IsStunned;

    public void SetStartPositions(
        List<BattleUnitInfoForBattle> unitsTeam1,
        List<BattleUnitDynamicData> unitsTeam2,
        IReadOnlyList<Vector2> pointsTeam1,
        IReadOnlyList<Vector2> pointsTeam2)
    {
        SpawnPlacement.SetStartPositionsManual(unitsTeam1, pointsTeam1);
        SpawnPlacement.SetStartPositionsAuto(unitsTeam2, pointsTeam2);
    }

    public void SetStartPositions(
        List<BattleUnitDynamicData> unitsTeam1,
        List<BattleUnitDynamicData> unitsTeam2,
        IReadOnlyList<Vector2> pointsTeam1,
        IReadOnlyList<Vector2> pointsTeam2)
    {
        SpawnPlacement.SetStartPositionsAuto(unitsTeam1, pointsTeam1);
        SpawnPlacement.SetStartPositionsAuto(unitsTeam2, pointsTeam2);
    }

    /// <summary>
    /// The player's side is tested first, so when both sides fall together the enemy wins. A team
    /// with no units in the list counts as beaten.
    /// </summary>
    public int GetWinTeamId(List<BattleUnitDynamicData> units) =>
        IsLoseTeam(units, PlayerTeamId) ? EnemyTeamId : IsLoseTeam(units, EnemyTeamId) ? PlayerTeamId : NoWinner;

    private static bool IsLoseTeam(List<BattleUnitDynamicData> units, int teamId)
    {
        foreach (var unit in units)
        {
            if (unit.TeamId == teamId && unit.BattleState.Hp > 0)
                return false;
        }

        return true;
    }

    private static Vector2 GetPosFromCharge(Vector2 start, List<BattleUnitDynamicData> targets)
    {
        if (targets is not [var target, ..])
        {
            App.Log.Error("BattleLogicManager.GetPosFromCharge(): Нет цели для Charge!");
            return start;
        }

        var distance = GetDistance(start, target.BattleState.Pos);
        // Goes only the part beyond the stopping distance: from 5 metres away the unit moves about
        // 3.17. Closer in, that length would be negative and push the unit backwards, so it stays.
        return distance > ChargeDistance ? Advance(start, target.BattleState.Pos, distance - ChargeDistance) : start;
    }

    /// <summary>
    /// Changes the list it is given, so pass only a freshly built one, never the battle's own list
    /// of units.
    /// </summary>
    private static List<BattleUnitDynamicData> Including(BattleUnitDynamicData unit, List<BattleUnitDynamicData> units)
    {
        if (!units.Contains(unit))
            units.Add(unit);
        return units;
    }

    private static bool AreAllListed(List<string> tags, List<string> list) => CountListed(tags, list) == tags.Count;

    /// <summary>
    /// A tag repeated in the first list is counted each time, which keeps the comparison with
    /// tags.Count in AreAllListed right.
    /// </summary>
    private static int CountListed(List<string> tags, List<string> list)
    {
        var count = 0;
        foreach (var tag in tags)
            count += list.Contains(tag) ? 1 : 0;
        return count;
    }

    private List<BattleUnitDynamicData> GetSideAround(
        BattleUnitDynamicData centre, float range, List<BattleUnitDynamicData> units, bool allies)
    {
        var found = GetTargetsInRadius(range, centre, units);
        // Runs backwards because RemoveAt shifts the later entries down; going forwards would skip
        // the one after each removal.
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if ((found[i].TeamId == centre.TeamId) != allies)
                found.RemoveAt(i);
        }

        return found;
    }

    /// <summary>A free spawn point: its index in the configuration, and its place in metres.</summary>
    public readonly record struct SpawnPosition(int Id, Vector2 Pos);
}
