/*
 * Defines the call that turns two sides into a list of matches, and gives the schedules a shared
 * helper for building one.
 */
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.DevTools.Simulator.Modes;

/// <summary>Turns the two sides into the matches of a run.</summary>
public interface IMatchScheduleGenerator
{
    List<MatchSettingsData> GetMatches(UnitSettingsData units, SimulationGameplaySettingsData settings);
}

/// <summary>The base of the schedules.</summary>
public abstract class MatchScheduleGeneratorAbstract : IMatchScheduleGenerator
{
    public abstract List<MatchSettingsData> GetMatches(UnitSettingsData units, SimulationGameplaySettingsData settings);

    /// <summary>
    /// Keeps the two lists themselves, not copies, but takes the count as a number, so a later
    /// change to the settings leaves the match alone.
    /// </summary>
    protected static MatchSettingsData Match(
        List<PersonDynamicData> attackers, List<PersonDynamicData> enemies, SimulationGameplaySettingsData settings) =>
        new() { Teams = { AttaсkerPersons = attackers, EnemyPersons = enemies }, CountBattles = settings.CountBattles };
}
