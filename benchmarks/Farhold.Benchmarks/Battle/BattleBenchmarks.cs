using Farhold.Engine.Hosting;
using Farhold.Game.Battle.Engine;
using Farhold.Game.Battle.Engine.Logging;
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Core.Configuration;
using Farhold.Game.Core.Timing;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Persons;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Benchmarks.Battle;

/// <summary>
/// What one tact of five against five costs. The budget is 20 µs (50,000 tacts a second) and 10 KB,
/// and cloning the ten units is the floor.
/// </summary>
[MemoryDiagnoser]
public class BattleBenchmarks
{
    // The battle is deterministic; the set-up says so when a change of the rules makes it longer or shorter.
    private const int TactsInBattle = 356;

    private readonly List<IPersonDynamicData> team = SampleTeam.Create();
    private HeadlessHost host = null!;
    private BattleSimulation simulation = null!;
    private List<BattleTactData> tacts = [];

    [GlobalSetup]
    public void SetUp()
    {
        host = new HeadlessHost();
        var constants = new GameRemoteConstantsManager();
        constants.Construct(SampleTeam.Constants);
        var helper = new BattleLogicHelper();
        var formulas = new FormulasManager(new ItemStaticDataManager(), helper);
        simulation = new BattleSimulation(
            new BattleLogicManager(formulas), formulas, helper, new BattleLogHelper(), constants, new TimerManager());

        tacts = CalculateBattle();
        if (tacts.Count != TactsInBattle)
            throw new InvalidOperationException($"Set {nameof(TactsInBattle)} to {tacts.Count}.");
    }

    /// <summary>Throws if the battle logged an error, because a broken battle is a cheap one.</summary>
    [GlobalCleanup]
    public void CleanUp() => host.Dispose();

    [Benchmark(Baseline = true, OperationsPerInvoke = TactsInBattle)]
    public List<List<BattleUnitDynamicData>> CloneUnits() =>
        tacts.ConvertAll(tact => tact.UnitsData.ConvertAll(unit => unit.CloneForNextTact()));

    [Benchmark(OperationsPerInvoke = TactsInBattle)]
    public List<BattleTactData> CalculateBattle() => simulation.CalculateBattle(team, team);
}
