using Farhold.Game.Battle.Engine.Logging;
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Battle.Engine.Steps;
using Farhold.Game.Battle.Engine.Tacts;
using Farhold.Game.Core.Configuration;
using Farhold.Game.Core.Timing;
using Farhold.Game.Persons;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.Engine;

/// <summary>
/// The battle rules put together: it turns persons into units standing ready, and units into tacts.
/// It uses no random numbers and no wall clock, and knows nothing of scenes, costs or rewards.
/// </summary>
public sealed class BattleSimulation : IDisposable
{
    private const AbilityUltimateApplyModeType UltimateMode = AbilityUltimateApplyModeType.AutoForEnemyTeam;

    private readonly IBattleLogicManager logic;
    private readonly IGameRemoteConstantsManager constants;
    private readonly BattleProcessController processor;

    /// <summary>The constants must have been loaded.</summary>
    public BattleSimulation(
        IBattleLogicManager logic,
        IFormulasManager formulas,
        IBattleLogicHelper logicHelper,
        IBattleLogHelper logHelper,
        IGameRemoteConstantsManager constants,
        TimerManager timers)
    {
        this.logic = logic;
        this.constants = constants;

        var freeze = constants.BattleGlobalTactColdownMode;
        var battleTact = new BattleTactController();
        battleTact.SetTactSteps(
        [
            new BattleTactStetApplyEffectsController(logic, formulas, logicHelper, logHelper, freeze),
            new BattleTactStebCheckWaitAndStun(logic, formulas, logicHelper, logHelper, freeze),
            new BattleTactStepApplyAbilityController(
                logic, formulas, logicHelper, logHelper, freeze, constants.BattleGlobalTactColdownTimeMs, UltimateMode),
            new BattleTactStepMoveController(logic, formulas, logicHelper, logHelper, freeze),
        ]);
        processor = new BattleProcessController(battleTact, logic, timers);
        processor.SetTickDuration(constants.TickPeriodMs);
    }

    public IBattleProcessController Processor => processor;

    /// <summary>The start units, the player's first and in their slots. In an automatic win the enemies start beaten.</summary>
    public List<BattleUnitDynamicData> CreateUnits(
        IEnumerable<IPersonInfoForBattle> teamPlayer, IEnumerable<IPersonDynamicData> teamEnemy, bool isAutoWin)
    {
        var players = teamPlayer
            .Select((entry, id) =>
                new BattleUnitInfoForBattle(CreateUnit(entry.PersonDynamicData, id, PlayerTeamId), entry.PosIdOnBattleField))
            .ToList();
        var enemies = CreateTeam(teamEnemy, players.Count, EnemyTeamId);
        if (isAutoWin)
            enemies.ForEach(enemy => enemy.BattleState.Hp = -1);

        var points = constants.BattleSpawnPoints;
        logic.SetStartPositions(players, enemies, points.PlayerUnitsPosV2Pix, points.EnemyUnitsPosV2Pix);
        return [.. players.Select(entry => entry.BattleUnit), .. enemies];
    }

    /// <summary>The start units, the player's first, each where it prefers to stand. Empty places are skipped.</summary>
    public List<BattleUnitDynamicData> CreateUnits(
        IEnumerable<IPersonDynamicData?> teamPlayer, IEnumerable<IPersonDynamicData?> teamEnemy)
    {
        var players = CreateTeam(teamPlayer, 0, PlayerTeamId);
        var enemies = CreateTeam(teamEnemy, players.Count, EnemyTeamId);
        var points = constants.BattleSpawnPoints;
        logic.SetStartPositions(players, enemies, points.PlayerUnitsPosV2Pix, points.EnemyUnitsPosV2Pix);
        return [.. players, .. enemies];
    }

    /// <summary>A whole battle at once. Nobody asks for the player's ultimates, so only the enemy's fire.</summary>
    public List<BattleTactData> CalculateBattle(
        IEnumerable<IPersonDynamicData?> teamPlayer, IEnumerable<IPersonDynamicData?> teamEnemy) =>
        processor.GetAllTactsData(CreateUnits(teamPlayer, teamEnemy));

    public void Dispose() => processor.Dispose();

    private List<BattleUnitDynamicData> CreateTeam(IEnumerable<IPersonDynamicData?> team, int firstId, int teamId) =>
        [.. team.OfType<IPersonDynamicData>().Select((person, index) => CreateUnit(person, firstId + index, teamId))];

    private BattleUnitDynamicData CreateUnit(IPersonDynamicData person, int id, int teamId)
    {
        var unit = new BattleUnitDynamicData(id, teamId, logic.GetUnitStartState(person), person.StaticData);
        if (unit.GetAbilityUltimateStaticData() is { } ultimate)
        {
            unit.BattleState.GetAbilityState(ultimate.ability_id)!.IsActive =
                !logic.IsNeedDeactivateAbilityUltimate(unit, UltimateMode, PlayerTeamId);
        }

        return unit;
    }
}
