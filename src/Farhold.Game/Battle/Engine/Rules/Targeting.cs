/*
 * Narrows the units on the field to those an ability may aim at, first by side and then by
 * criterion. GetTargetFromTypes drops the fallen and the wrong team, and for a single target lets
 * GetTargetFromCriterion pick the unit with the lowest rating. No state is kept and the given list
 * is left unchanged. GetTargetFromTypes answers with a new list, empty when nobody fits, while
 * GetTargetFromCriterion answers null.
 */
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.Engine.Rules;

/// <summary>Chooses whom an ability aims at, before its range and its area are looked at.</summary>
internal static class Targeting
{
    public static List<BattleUnitDynamicData> GetTargetFromTypes(
        BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> units, BattleUnitTeamType side, TargetСriterion criterion)
    {
        switch (side)
        {
            case BattleUnitTeamType.SELF:
                return activeUnit.BattleState.Hp > 0 ? [activeUnit] : [];

            case BattleUnitTeamType.ENEMY or BattleUnitTeamType.ALLY:
                var targets = GetNonDeathUnits(units, activeUnit, allies: side == BattleUnitTeamType.ALLY);
                var chosen = GetTargetFromCriterion(criterion, activeUnit, targets);
                // The filtered list belongs to this call alone, so it is reused to hold the one
                // unit chosen, or nobody.
                targets.Clear();
                if (chosen is not null)
                    targets.Add(chosen);
                return targets;

            case BattleUnitTeamType.ENEMIES or BattleUnitTeamType.ALLIES:
                return GetNonDeathUnits(units, activeUnit, allies: side == BattleUnitTeamType.ALLIES);

            default:
                return [];
        }
    }

    /// <summary>Of equal candidates the earliest is chosen.</summary>
    public static BattleUnitDynamicData? GetTargetFromCriterion(
        TargetСriterion criterion, BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> candidates)
    {
        // Relies on NEAR and MIN_HP_PERCENT being the two ends of the enum's usable range. Without
        // this check a value outside it would reach the last arm of Rate and be rated by health
        // percentage.
        if (criterion is < TargetСriterion.NEAR or > TargetСriterion.MIN_HP_PERCENT)
            return null;
        if (criterion == TargetСriterion.MIN_HP_PERCENT && candidates.Count == 0)
            App.Log.Error("Нет юнитов на поле боя");

        BattleUnitDynamicData? best = null;
        var lowest = 0f;
        foreach (var candidate in candidates)
        {
            var rating = Rate(criterion, activeUnit.BattleState, candidate.BattleState);
            // The strict comparison keeps the earlier unit on a tie. Percentages are cut to whole
            // numbers first, so 295 and 299 out of 1000 hit points both rate 29 and tie.
            if (best is null || rating < lowest)
                (best, lowest) = (candidate, rating);
        }

        return best;
    }

    /// <summary>Whether the unit has hit points and is among the allies, or else the foes, of the other one.</summary>
    public static bool IsStandingOnSide(BattleUnitDynamicData unit, BattleUnitDynamicData of, bool allies) =>
        unit.BattleState.Hp > 0 && (unit.TeamId == of.TeamId) == allies;

    /// <summary>
    /// Allies include the unit itself if it is in the list, so the nearest ally can be the caster,
    /// at distance 0.
    /// </summary>
    private static List<BattleUnitDynamicData> GetNonDeathUnits(
        List<BattleUnitDynamicData> units, BattleUnitDynamicData of, bool allies)
    {
        var found = new List<BattleUnitDynamicData>(units.Count / 2);
        foreach (var unit in units)
        {
            if (IsStandingOnSide(unit, of, allies))
                found.Add(unit);
        }

        return found;
    }

    /// <summary>The lower the rating, the better the candidate.</summary>
    private static float Rate(TargetСriterion criterion, BattleUnitStateData caster, BattleUnitStateData candidate) =>
        criterion switch
        {
            TargetСriterion.NEAR => FieldGeometry.GetDistance(caster.Pos, candidate.Pos),
            TargetСriterion.FAR => -FieldGeometry.GetDistance(caster.Pos, candidate.Pos),
            TargetСriterion.MIN_HP => candidate.Hp,
            TargetСriterion.MAX_HP => -candidate.Hp,
            TargetСriterion.MIN_POWER => candidate.Power,
            TargetСriterion.MAX_POWER => -candidate.Power,
            _ => Math.Min((int)(candidate.Hp / candidate.MaxHp * 100), 100),
        };
}
