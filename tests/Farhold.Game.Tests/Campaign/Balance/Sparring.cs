using Farhold.Game.Battle.Engine;
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Battle.Engine.Tacts;
using Farhold.Game.Core.Containers;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Persons;
using Farhold.Game.Persons.Catalogue;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Tests.Campaign.Balance;

/// <summary>Live battles between shipped persons, with no scene and no consequences. Every ultimate fires when it is ready.</summary>
internal sealed class Sparring : IDisposable
{
    private readonly GameServices game = ShippedGame.Start();
    private readonly BattleSimulation simulation;

    public Sparring() => simulation = ContainerManager.maxContainer.Create<BattleSimulation>();

    /// <param name="Lead">The share of health that the heroes kept, less the share that the enemies kept.</param>
    public sealed record Outcome(bool IsWon, TimeSpan Duration, float Lead);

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

    /// <summary>A fight that still goes on after <paramref name="limit"/> is broken off, and counts as not won.</summary>
    public Outcome Fight(IEnumerable<IPersonDynamicData> heroes, IEnumerable<IPersonDynamicData> enemies, TimeSpan limit)
    {
        var logic = game.Get<IBattleLogicManager>();
        var units = simulation.CreateUnits(heroes, enemies);
        var duration = TimeSpan.Zero;
        simulation.Processor.OnProcessedTact += OnTact;
        simulation.Processor.StartProcessTacts(units);
        for (; logic.GetWinTeamId(units) == NoWinner && duration < limit; duration += ShippedGame.BattleFrame)
            game.Host.Step(ShippedGame.BattleFrame);
        simulation.Processor.Stop();
        simulation.Processor.OnProcessedTact -= OnTact;
        return new Outcome(logic.GetWinTeamId(units) == PlayerTeamId, duration, Health(PlayerTeamId) - Health(EnemyTeamId));

        void OnTact(BattleTactData tact)
        {
            units = tact.UnitsData;
            simulation.Processor.ApplyExternalTactModifiers(
                [.. ShippedGame.ReadyUltimates(units).Select(id => new ExternalTactDataModifier(id))]);
        }

        float Health(int teamId)
        {
            var team = units.FindAll(unit => unit.TeamId == teamId);
            return team.Sum(unit => unit.BattleState.Hp) / team.Sum(unit => unit.BattleState.MaxHp);
        }
    }

    public void Dispose()
    {
        simulation.Dispose();
        game.Dispose();
    }

    private PersonComplexStaticData Record(int id) => game.Get<IPersonComplexStaticDataManager>().GetPersonData(id)!;
}
