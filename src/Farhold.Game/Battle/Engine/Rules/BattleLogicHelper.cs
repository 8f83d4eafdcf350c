/*
 * Finds effect stacks by type, and applies or takes back stat changes on a unit's battle state.
 * AddPowerUps and RemovePowerUps share ChangeStats and differ only in sign, so a removal needs the
 * same values as its addition.
 */
using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.Engine.Rules;

/// <inheritdoc cref="IBattleLogicHelper"/>
public sealed class BattleLogicHelper : IBattleLogicHelper
{
    public List<BattleEffectsStack> GetEffectStacks(EffectImpactType type, BattleUnitDynamicData unit)
    {
        var found = new List<BattleEffectsStack>();
        foreach (var stack in unit.BattleState.EffectStacks)
        {
            if (stack.Effect.type == type)
                found.Add(stack);
        }

        return found;
    }

    public void AddPowerUps(List<float> values, BattleUnitDynamicData unit) => ChangeStats(values, unit.BattleState, sign: 1);

    public void RemovePowerUps(List<float> values, BattleUnitDynamicData unit) => ChangeStats(values, unit.BattleState, sign: -1);

    /// <summary>
    /// Values are shares of the original stats, by position: maximum health, power, armor, speed; a
    /// shorter list leaves the rest alone. Current health keeps its share: at 50 of 100, a value of
    /// 0.2 gives 60 of 120, and removal returns to 50 of 100.
    /// </summary>
    private static void ChangeStats(List<float> values, BattleUnitStateData state, float sign)
    {
        if (values.Count > 0)
        {
            var oldMaxHp = state.MaxHp;
            state.MaxHp += sign * values[0] * state.MaxHpOriginal;

            // A unit drained to a maximum of 0 has no share to keep; dividing would leave it neither alive nor dead.
            if (oldMaxHp != 0)
                state.Hp = state.Hp * state.MaxHp / oldMaxHp;
        }

        if (values.Count > 1)
            state.Power += sign * values[1] * state.PowerOriginal;
        if (values.Count > 2)
            state.Armor += sign * values[2] * state.ArmorOriginal;
        if (values.Count > 3)
            state.Speed += sign * values[3] * state.SpeedOriginal;
    }
}
