using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.DevTools.Simulator;

/// <summary>The simulator's set-ups, runs and statistics. None is saved, and no record ever copies a person.</summary>
public static class BattleSimulatorDataModel
{
    /// <summary>A side. The numbers are the battle's own team ids.</summary>
    public enum TeamType
    {
        NONE = 0,
        Attacker = 1,
        Enemy = 2,
    }

    /// <summary>A schedule of matches. The names show in the list of modes and in the log file's name.</summary>
    public enum BattleSimulatorModeType
    {
        NONE = 0,
        OneOnOne = 1,
        ThreeOnThree = 2,
        AllOnAll = 3,
    }

    /// <summary>Everything that the designer has set up.</summary>
    public sealed class BattleSimulatorData
    {
        /// <summary>One set-up for each mode, in the order of the list of modes.</summary>
        public readonly List<BattleSimulatorModeData> SimulatorModes = [];

        /// <summary>The index of the mode that is shown and run.</summary>
        public int SelectedModeNum;

        /// <summary>Every person of the game.</summary>
        public IReadOnlyList<PersonComplexStaticData> availablePersonsStatic = [];
    }

    /// <summary>The set-up of one mode.</summary>
    public sealed class BattleSimulatorModeData
    {
        /// <summary>The number of <see cref="SimulatorModeType"/>.</summary>
        public int SimulatorModeInt;

        /// <summary>The two sides, each in the order of adding.</summary>
        public readonly List<PersonSimulatorData> AttackerPersonsSettings = [], EnemyPersonsSettings = [];

        /// <summary>The count of battles and the log switches.</summary>
        public readonly SimulationGlobalSettingsData SimulationSettings = new();

        public BattleSimulatorModeType SimulatorModeType
        {
            get => (BattleSimulatorModeType)SimulatorModeInt;
            set => SimulatorModeInt = (int)value;
        }
    }

    /// <summary>A person placed on a side.</summary>
    public sealed class PersonSimulatorData(TeamType team, PersonDynamicData personData)
    {
        /// <summary>Not consulted: everybody who is placed fights.</summary>
        public bool IsEnable;

        /// <summary>The side.</summary>
        public readonly TeamType Team = team;

        /// <summary>Shared with every match that it fights in, so an edit also changes the replays of the last run.</summary>
        public readonly PersonDynamicData PersonData = personData;
    }

    /// <summary>What a run of a mode starts from.</summary>
    public sealed class SimulationGlobalSettingsData
    {
        /// <summary>The persons handed to the schedule; refilled at the start of every run.</summary>
        public readonly UnitSettingsData Unit = new();

        /// <summary>The count of battles.</summary>
        public readonly SimulationGameplaySettingsData GameplaySettings = new();

        /// <summary>Whether, how and where the log is written.</summary>
        public readonly SimulationSettingsData Settings = new();
    }

    /// <summary>Two sides of persons.</summary>
    public sealed class UnitSettingsData
    {
        /// <summary>The attackers. The fifth letter of this name is a Cyrillic one.</summary>
        public List<PersonDynamicData> AttaсkerPersons = [];

        /// <summary>Their opponents.</summary>
        public List<PersonDynamicData> EnemyPersons = [];
    }

    /// <summary>How much a run computes.</summary>
    public sealed class SimulationGameplaySettingsData
    {
        /// <summary>The rounds of every match.</summary>
        public int CountBattles = 1;
    }

    /// <summary>The log file's switches. They are read when a run ends.</summary>
    public sealed class SimulationSettingsData
    {
        /// <summary>The log is written at all.</summary>
        public bool IsSaveLogToFile;

        /// <summary>A round is told once for each person instead of once for all.</summary>
        public bool SaveLogByPerson;

        /// <summary>The file's folder.</summary>
        public string pathSaveLog = "";
    }

    /// <summary>One run.</summary>
    public sealed class SimulationData(
        int durationTactMs, int simulatorModeInt, SimulationGlobalSettingsData? startSettings, List<MatchData> matches)
    {
        /// <summary>The length of a tact when the run began.</summary>
        public readonly int DurationTactMs = durationTactMs;

        /// <summary>The number of <see cref="SimulatorMode"/>.</summary>
        public int SimulatorModeInt = simulatorModeInt;

        /// <summary>The mode's own record, not a copy; the fixed test run has none.</summary>
        public readonly SimulationGlobalSettingsData? StartSettings = startSettings;

        /// <summary>In the order of the schedule.</summary>
        public readonly List<MatchData> Matches = matches;

        public BattleSimulatorModeType SimulatorMode
        {
            get => (BattleSimulatorModeType)SimulatorModeInt;
            set => SimulatorModeInt = (int)value;
        }
    }

    /// <summary>One scheduled match.</summary>
    public sealed class MatchSettingsData
    {
        /// <summary>Who fights whom.</summary>
        public readonly UnitSettingsData Teams = new();

        /// <summary>The rounds to compute; a negative count is taken as 0.</summary>
        public int CountBattles = 1;
    }

    /// <summary>One match of a run.</summary>
    public sealed class MatchData(MatchSettingsData settings)
    {
        /// <summary>Its position in the run, from 0.</summary>
        public int Id;

        /// <summary>The teams and the count of rounds.</summary>
        public readonly MatchSettingsData Settings = settings;

        /// <summary>Every round, computed or not.</summary>
        public readonly List<MatchRoundData> Rounds =
            [.. Enumerable.Range(0, Math.Max(0, settings.CountBattles)).Select(_ => new MatchRoundData())];

        /// <summary>Replaced each time the statistics are taken.</summary>
        public MatchStatisticData Statistic = new();
    }

    /// <summary>One battle of a match.</summary>
    public sealed class MatchRoundData
    {
        /// <summary>The battle as it was computed.</summary>
        public readonly MatchRoundResultData Result = new();

        /// <summary>What was read from it.</summary>
        public readonly MatchRoundStatisticData Statistic = new();
    }

    /// <summary>A computed battle.</summary>
    public sealed class MatchRoundResultData
    {
        /// <summary>Empty until the round has run.</summary>
        public List<BattleTactData> BattleTacts = [];
    }

    /// <summary>The figures of a match, over the rounds that were computed.</summary>
    public sealed class MatchStatisticData
    {
        /// <summary>The mean length of a round.</summary>
        public float AverageBattleTime_sec;

        /// <summary>The share of rounds that the attackers won, from 0 to 100.</summary>
        public float WinPercent;

        /// <summary>One entry for each unit.</summary>
        public readonly List<UnitMatchStatisticData> UnitsStatistic = [];

        /// <summary>The mean number of a side's living units at the end of the rounds that it won.</summary>
        public float AverageSurvivorPersonsAttacker, AverageSurvivorPersonsEnemy;
    }

    /// <summary>The figures of a round.</summary>
    public sealed class MatchRoundStatisticData
    {
        /// <summary>The length of the battle.</summary>
        public float RoundTime_sec;

        /// <summary>The winner; <see cref="NoWinner"/> when the battle reached the limit of tacts.</summary>
        public TeamType WinTeam;

        /// <summary>One entry for each unit.</summary>
        public List<UnitRoundStatisticData> UnitsStatistic = [];
    }

    /// <summary>How a unit came out of a round.</summary>
    public sealed class UnitRoundStatisticData(int battleId)
    {
        /// <summary>The unit's id, which is the same in every round of a match.</summary>
        public readonly int BattleId = battleId;

        /// <summary>Its hit points in the last tact.</summary>
        public float EndHp;
    }

    /// <summary>How a unit did in a match.</summary>
    public sealed class UnitMatchStatisticData(int battleId)
    {
        /// <inheritdoc cref="UnitRoundStatisticData.BattleId"/>
        public readonly int BattleId = battleId;

        /// <summary>Its mean hit points at the end of the rounds that its team won.</summary>
        public float AvgHPWin;

        /// <summary>The mean damage that it dealt and took in a round.</summary>
        public float AvgSetDamage, AvgTakeDamage;
    }
}
