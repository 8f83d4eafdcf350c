/*
 * Exposes the dates, elapsed time and active flag of one timed event, leaving changes to
 * IPPGameEventsDataManager.
 */
namespace Farhold.Game.Core.Progress;

/// <summary>Read-only view of <see cref="PlayerProgressDataModel.GameEventProgressData"/>.</summary>
public interface IGameEventProgressData
{
    int Id { get; }
    DateTime StartDate { get; }
    TimeSpan ElapsedTime { get; }
    DateTime EndDate { get; }
    bool IsActive { get; }
}
