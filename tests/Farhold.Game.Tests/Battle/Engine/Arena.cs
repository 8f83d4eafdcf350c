using Farhold.Game.Battle.Engine;
using Farhold.Game.Battle.Engine.Logging;
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Core.Configuration;
using Farhold.Game.Core.Logging;
using Farhold.Game.Core.Timing;
using Farhold.Game.Items.Catalogue;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Tests.Battle.Engine;

/// <summary>The real rules on a tact of 100 ms, with the teams 1000 pixels apart. A logged error fails the test.</summary>
internal sealed class Arena : IDisposable
{
    public static readonly TimeSpan Tact = TimeSpan.FromMilliseconds(100);

    private readonly List<BattleTactData> played = [];

    public Arena(int freezeMode = 0, int freeze_ms = 0)
    {
        var constants = new GameRemoteConstantsManager();
        constants.Construct($$"""
            {
              "TickPeriodMs": 100, "BattleGlobalTactColdownMode": {{freezeMode}}, "BattleGlobalTactColdownTimeMs": {{freeze_ms}},
              "BattleLevelSpawnPoints": {
                "PlayerUnitsPosPix": [{ "XPix": 0 }, { "XPix": -100 }, { "XPix": -200 }],
                "EnemyUnitsPosPix": [{ "XPix": 1000 }, { "XPix": 1100 }, { "XPix": 1200 }]
              }
            }
            """);
        var timers = new SceneObject("Timers").Spawn().Add(new TimerManager());
        timers.Construct(new EngineLogger());
        timers.Init();

        Formulas = new FormulasManager(Items, Helper);
        Logic = new BattleLogicManager(Formulas);
        Simulation = new BattleSimulation(Logic, Formulas, Helper, new BattleLogHelper(), constants, timers);
        Simulation.Processor.OnProcessedTact += played.Add;
    }

    public HeadlessHost Host { get; } = new();

    public ItemStaticDataManager Items { get; } = new();

    public BattleLogicHelper Helper { get; } = new();

    public FormulasManager Formulas { get; }

    public BattleLogicManager Logic { get; }

    public BattleSimulation Simulation { get; }

    /// <summary>Starts a live battle and plays its first tacts.</summary>
    public List<BattleTactData> Fight(PersonComplexStaticData[] players, PersonComplexStaticData[] enemies, int tacts)
    {
        played.Clear();
        Simulation.Processor.StartProcessTacts(Simulation.CreateUnits(Fighters.Team(players), Fighters.Team(enemies)));
        return Play(tacts);
    }

    /// <summary>Plays on, and returns all the tacts of the battle so far.</summary>
    public List<BattleTactData> Play(int tacts)
    {
        // A hair over, because timers keep their period in single precision.
        for (var i = 0; i < tacts; i++)
            Host.Step(Tact + TimeSpan.FromMicroseconds(1));
        return [.. played];
    }

    public void Dispose() => Host.Dispose();
}
