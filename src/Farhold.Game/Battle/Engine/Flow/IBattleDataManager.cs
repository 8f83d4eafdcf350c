using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.Engine.Flow;

/// <summary>The store of the current battle: its settings, its start units and its tacts.</summary>
public interface IBattleDataManager
{
    BattleSettingsData BattleSettings { get; set; }

    string LocationBackPrfName { get; set; }

    int DurationTickMs { get; }

    void SetBattleSettings(BattleSettingsData settings);

    void AddUnit(BattleUnitDynamicData unit);

    /// <summary>Does nothing for an unknown id.</summary>
    void SetUnitState(int id, BattleUnitStateData state);

    BattleUnitDynamicData? GetUnit(int id);

    /// <summary>A new list, in store order.</summary>
    List<BattleUnitDynamicData> GetTeamUnits(int teamId);

    /// <summary>The live list.</summary>
    List<BattleUnitDynamicData> GetAllUnits();

    void AddBattleTact(BattleTactData tact);

    /// <summary>There must be at least one tact.</summary>
    BattleTactData GetLastBattleTact();

    /// <summary>The live list.</summary>
    List<BattleTactData> GetAllBattleTacts();

    void ClearTacts();

    void ClearUnits();

    void ClearLocationBackPrfName();
}
