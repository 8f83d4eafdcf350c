/*
 * Keeps one battle's data in memory for BattleController, which adds the units while preparing,
 * appends each tact as it is computed, and empties units, tacts and backdrop name on stopping. The
 * unit and tact lists are handed out as they are, so clearing them also empties them for a caller
 * that still holds one.
 */
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.Engine.Flow;

/// <inheritdoc cref="IBattleDataManager"/>
public sealed class BattleDataManager : IBattleDataManager
{
    private readonly BattleData data = new();

    public BattleSettingsData BattleSettings
    {
        get => data.BattleSettings;
        set => data.BattleSettings = value;
    }

    /// <summary>
    /// Lives inside the settings object, so replacing the settings replaces this name too.
    /// </summary>
    public string LocationBackPrfName
    {
        get => BattleSettings.LocationBackPrfName;
        set => BattleSettings.LocationBackPrfName = value;
    }

    public int DurationTickMs => BattleSettings.DurationTick_ms;

    public void SetBattleSettings(BattleSettingsData settings) => BattleSettings = settings;

    public void AddUnit(BattleUnitDynamicData unit) => data.Units.Add(unit);

    public void SetUnitState(int id, BattleUnitStateData state) => GetUnit(id)?.BattleState = state;

    public BattleUnitDynamicData? GetUnit(int id) => data.Units.Find(unit => unit.Id == id);

    public List<BattleUnitDynamicData> GetTeamUnits(int teamId) => data.Units.FindAll(unit => unit.TeamId == teamId);

    public List<BattleUnitDynamicData> GetAllUnits() => data.Units;

    public void AddBattleTact(BattleTactData tact) => data.battleTacts.Add(tact);

    public BattleTactData GetLastBattleTact() => data.battleTacts[^1];

    /// <summary>
    /// BattleController reads this by index as tacts arrive, so entries must stay in the order
    /// added.
    /// </summary>
    public List<BattleTactData> GetAllBattleTacts() => data.battleTacts;

    public void ClearTacts() => data.battleTacts.Clear();

    public void ClearUnits() => data.Units.Clear();

    public void ClearLocationBackPrfName() => LocationBackPrfName = "";
}
