/*
 * Turns the player's units into parallel lists and sends them with the analytics event for the
 * given moment. Send filters and orders the team once, and derives each list from it, so the same
 * index means the same unit in all of them. Damage and hit points go out only with a win or a
 * loss.
 */
using Farhold.Game.Persons.Growth;
using Farhold.Game.Sdk.Analytics.Catalogue;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Battle.Engine.Flow.BattleController;

namespace Farhold.Game.Battle.Engine.Results;

/// <summary>Tells analytics who went into a battle and how they fared.</summary>
public sealed class BattleReporter(AnalyticsManager analytics, IPersonController persons)
{
    // Battles use no random numbers and are not timed.
    private const int Seed = 0;
    private const float Time = 0;

    /// <param name="kind">The moment.</param>
    /// <param name="battleId">The battle.</param>
    /// <param name="units">The units as they are at that moment, in any order.</param>
    public void Send(BattleEventToSend kind, int battleId, IEnumerable<BattleUnitDynamicData> units)
    {
        // Ordering by unit id makes the lists independent of the order in which the units arrive.
        var team = units.Where(unit => unit.TeamId == PlayerTeamId).OrderBy(unit => unit.Id).ToList();
        var ids = team.ConvertAll(unit => unit.StaticData.person_id);
        var owned = ids.ConvertAll(persons.GetPerson);
        // A person that the controller does not know is sent with zeros and not left out, since a
        // shorter list would shift the figures after it onto other units.
        var levels = owned.ConvertAll(person => person?.Level ?? 0);
        var ranks = owned.ConvertAll(person => person?.Rank ?? 0);
        var stars = owned.ConvertAll(person => person?.Stars ?? 0);
        var damages = team.ConvertAll(unit => unit.BattleState.AmountAllSetDamage);
        var hitPoints = team.ConvertAll(unit => unit.BattleState.Hp);
        switch (kind)
        {
            case BattleEventToSend.start:
                analytics.BattleStartEvent(battleId, Seed, ids, levels, ranks, stars);
                break;
            case BattleEventToSend.win:
                analytics.BattleWinEvent(battleId, Seed, ids, levels, ranks, stars, damages, hitPoints, Time);
                break;
            case BattleEventToSend.lose:
                analytics.BattleLoseEvent(battleId, Seed, ids, levels, ranks, stars, damages, hitPoints, Time);
                break;
            case BattleEventToSend.exit:
                analytics.BattleExitEvent(battleId, Seed, ids, levels, ranks, stars);
                break;
        }
    }
}
