/*
 * Spreads a list of matches over many frames and writes each computed battle into its round.
 * SetData comes first, then StartSimulation, whose routine walks the matches and reports progress
 * after each round. Both the routine's end and StopSimulation go through End, which hands the
 * matches back to the listeners. A listener must still call StopSimulation after a finished run,
 * or State stays InProgress.
 */
using Farhold.Game.Battle.Engine.Flow;
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.DevTools.Simulator;

/// <summary>Computes the rounds of a run, one a frame, so that the screen stays alive.</summary>
public sealed class BattleSimulationProcessor : Component
{
    private IBattleController battleController = null!;
    /// <summary>
    /// Null before SetData and again once End has reported, so the end event is raised at most once
    /// per SetData.
    /// </summary>
    private List<MatchData>? matchesData;
    private int allRoundsCount;
    private int processedRoundsCount;

    /// <summary>The run was finished or stopped. <see cref="State"/> changes only with <see cref="StopSimulation"/>.</summary>
    public event Action<List<MatchData>>? OnSimulateEnded;

    /// <summary>The rounds computed, and the rounds in all.</summary>
    public event Action<int, int>? OnProgress;

    /// <summary>Whether a run is under way.</summary>
    public enum ProcessorStateType
    {
        NONE = 0,
        InProgress = 1,
    }

    public ProcessorStateType State { get; private set; }

    [Inject]
    public void Construct(IBattleController battleController) => this.battleController = battleController;

    public void SetData(List<MatchData> mathesData) =>
        (matchesData, allRoundsCount) = (mathesData, CalculateRoundsAllCount(mathesData));

    public void StartSimulation()
    {
        if (matchesData is null)
        {
            App.Log.Error("BattleSimulationProcessor.StartSimulation(): data = NULL!");
            return;
        }

        (processedRoundsCount, State) = (0, ProcessorStateType.InProgress);
        StartRoutine(ProcessingSimulations(matchesData));
    }

    public void StopSimulation()
    {
        // The routine is stopped before End, so no further round is computed after the listeners
        // have the matches. Without a pending run, End raises nothing.
        StopRoutines(nameof(ProcessingSimulations));
        End();
        State = ProcessorStateType.NONE;
    }

    private static int CalculateRoundsAllCount(List<MatchData> matches) => matches.Sum(match => match.Rounds.Count);

    private IEnumerator<Wait> ProcessingSimulations(List<MatchData> matches)
    {
        // Two matches of three rounds report 0 of 6 here and 6 of 6 after the last round.
        OnProgress?.Invoke(processedRoundsCount, allRoundsCount);
        foreach (var match in matches)
        {
            var teams = match.Settings.Teams;
            foreach (var round in match.Rounds)
            {
                yield return Wait.EndOfFrame;
                round.Result.BattleTacts = battleController.CalculateBattle(teams.AttaсkerPersons, teams.EnemyPersons);
                processedRoundsCount++;
                OnProgress?.Invoke(processedRoundsCount, allRoundsCount);
            }
        }

        // Leaves a frame between the last progress report and the end.
        yield return Wait.EndOfFrame;
        End();
    }

    private void End()
    {
        if (matchesData is { } matches)
        {
            // Cleared before the event, because a listener may call StopSimulation, which leads
            // back here.
            matchesData = null;
            OnSimulateEnded?.Invoke(matches);
        }
    }
}
