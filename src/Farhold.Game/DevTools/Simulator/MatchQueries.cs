using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.DevTools.Simulator;

/// <summary>What the statistics and the reports read from a match. A stopped run leaves rounds without tacts.</summary>
public static class MatchQueries
{
    extension(MatchData match)
    {
        public List<MatchRoundData> ComputedRounds => match.Rounds.FindAll(round => round.Result.BattleTacts.Count > 0);

        /// <summary>The units after the first tact of the first round, in acting order; none if that was not computed.</summary>
        public List<BattleUnitDynamicData> FirstUnits =>
            match.Rounds is [{ Result.BattleTacts: [var first, ..] }, ..] ? first.UnitsData : [];

        public List<BattleUnitDynamicData> FirstUnitsOf(TeamType team) =>
            match.FirstUnits.FindAll(unit => unit.TeamId == (int)team);

        public List<MatchRoundData> RoundsWonBy(TeamType team) =>
            match.ComputedRounds.FindAll(round => round.Statistic.WinTeam == team);

        public UnitMatchStatisticData EntryOf(BattleUnitDynamicData unit) =>
            match.Statistic.UnitsStatistic.First(entry => entry.BattleId == unit.Id);
    }

    extension(MatchRoundData round)
    {
        /// <summary>The units at the end of a computed round.</summary>
        public List<BattleUnitDynamicData> LastUnits => round.Result.BattleTacts[^1].UnitsData;

        public UnitRoundStatisticData EntryOf(BattleUnitDynamicData unit) =>
            round.Statistic.UnitsStatistic.First(entry => entry.BattleId == unit.Id);
    }

    extension(List<MatchRoundData> rounds)
    {
        /// <summary>The mean of a figure over these rounds; 0 when there are none.</summary>
        public float Mean(Func<MatchRoundData, float> figure) => rounds.Count == 0 ? 0 : rounds.Average(figure);
    }
}
