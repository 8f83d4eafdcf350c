using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.Engine.Rules;

/// <summary>Finds a unit's effects, and puts power-ups on and takes them off.</summary>
public interface IBattleLogicHelper
{
    List<BattleEffectsStack> GetEffectStacks(EffectImpactType type, BattleUnitDynamicData unit);

    /// <summary>Adds fractions of the starting hit points, power, armour and speed. The unit keeps its share of health.</summary>
    void AddPowerUps(List<float> values, BattleUnitDynamicData unit);

    void RemovePowerUps(List<float> values, BattleUnitDynamicData unit);
}
