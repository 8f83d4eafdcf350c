/*
 * Gives callers a battle's progress without setters; StartRaidPeriodDate outlasts its period, so
 * read it together with IsRaidPeriodStarted.
 */
namespace Farhold.Game.Core.Progress;

/// <summary>Read-only view of <see cref="PlayerProgressDataModel.BattleBrawlProgressData"/>.</summary>
public interface IBattleBrawlProgressData
{
    bool IsAvailable { get; }
    bool IsCompleted { get; }
    int StarsCount { get; }
    int RaidAvailableCount { get; }
    bool IsRaidPeriodStarted { get; }
    DateTime StartRaidPeriodDate { get; }
}
