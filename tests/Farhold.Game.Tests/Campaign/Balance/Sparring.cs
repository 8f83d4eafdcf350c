using Farhold.Game.Battle.Engine;
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Core.Containers;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Persons;
using Farhold.Game.Persons.Catalogue;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Battle.Engine.Flow.BattleController;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Tests.Campaign.Balance;

/// <summary>Live battles on the game's clock, with no scene and no consequences. Every ultimate fires when it is ready.</summary>
internal sealed class Sparring(GameServices game) : IDisposable
{
    /// <summary>A fight that lasts this long is broken off, with no winner.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    // One tact as a player sees it: its length is rounded up to two frames at 60 a second.
    private static readonly TimeSpan Frame = HeadlessHost.FrameTime * 2;

    private readonly BattleSimulation simulation = ContainerManager.maxContainer.Create<BattleSimulation>();

    public sealed record Outcome(int WinTeam, TimeSpan Duration, List<BattleUnitDynamicData> Units)
    {
        public bool IsWon => WinTeam == PlayerTeamId;

        /// <summary>The share of health that the heroes kept, less the share that the enemies kept.</summary>
        public float Lead => Health(PlayerTeamId) - Health(EnemyTeamId);

        private float Health(int teamId)
        {
            var team = Units.FindAll(unit => unit.TeamId == teamId);
            return team.Sum(unit => unit.BattleState.Hp) / team.Sum(unit => unit.BattleState.MaxHp);
        }
    }

    /// <param name="gear">Pieces put on since the start: each sixth makes a rank.</param>
    public IPersonDynamicData Hero(int id, int level, int gear, int stars)
    {
        var (ranksGained, worn) = Math.DivRem(gear, PersonDynamicData.SlotCount);
        var hero = new PersonDynamicData(Record(id)) { Level = level, Rank = 1 + ranksGained, Stars = stars };
        for (var slot = 0; slot < worn; slot++)
        {
            var itemId = hero.StaticData.GetRankRow(hero.Rank)!.items[slot];
            hero.EquipmentSlots[slot].Item = game.Get<IItemStaticDataManager>().GetItemInfo(itemId);
        }

        return hero;
    }

    public IPersonDynamicData Enemy(int id, int level) => new PersonDynamicData(Record(id)) { Level = level };

    /// <summary>The heroes stand where they prefer.</summary>
    public Outcome Fight(IEnumerable<IPersonDynamicData> heroes, IEnumerable<IPersonDynamicData> enemies) =>
        Play(simulation.CreateUnits(heroes, enemies));

    /// <param name="ultimates">False for a player who never taps a portrait.</param>
    public Outcome Fight(
        IEnumerable<IPersonInfoForBattle> lineup, IEnumerable<IPersonDynamicData> enemies, bool ultimates = true) =>
        Play(simulation.CreateUnits(lineup, enemies, isAutoWin: false), ultimates);

    public void Dispose() => simulation.Dispose();

    private static bool IsUltimateReady(BattleUnitDynamicData unit) =>
        unit.TeamId == PlayerTeamId && unit.BattleState.Energy >= unit.GetAbilityUltimateStaticData()!.need_energy;

    private Outcome Play(List<BattleUnitDynamicData> units, bool ultimates = true)
    {
        var logic = game.Get<IBattleLogicManager>();
        var duration = TimeSpan.Zero;
        simulation.Processor.OnProcessedTact += OnTact;
        simulation.Processor.StartProcessTacts(units);
        for (; logic.GetWinTeamId(units) == NoWinner && duration < Patience; duration += Frame)
            game.Host.Step(Frame);
        simulation.Processor.Stop();
        simulation.Processor.OnProcessedTact -= OnTact;
        return new Outcome(logic.GetWinTeamId(units), duration, units);

        void OnTact(BattleTactData tact)
        {
            units = tact.UnitsData;
            if (!ultimates)
                return;

            simulation.Processor.ApplyExternalTactModifiers(
                [.. units.Where(IsUltimateReady).Select(unit => new ExternalTactDataModifier(unit.Id))]);
        }
    }

    private PersonComplexStaticData Record(int id) => game.Get<IPersonComplexStaticDataManager>().GetPersonData(id)!;
}
