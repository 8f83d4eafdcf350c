using Farhold.Game.Core;
using Farhold.Game.Core.Timing;

namespace Farhold.Game.Progression.GameEvents;

/// <summary>Starts, ticks, extends and stops the timed game events, and runs them again after a restart.</summary>
public interface IGameEventsController : IGameLifeCycle, ITick
{
    /// <summary>The event with this id began to run, newly or after a restart.</summary>
    event Action<int>? OnGameEventAdded;

    event Action<int>? OnGameEventCompleted;

    IReadOnlyList<IGameEventDynamicData> GameEventsDynamicDataReadOnly { get; }

    IGameEventDynamicData? GetGameEventData(int id);

    IGameEvent? GetRunningGameEvent(int id);

    /// <summary>Their ids, in table order.</summary>
    List<int> GetActiveGameEvents();

    /// <summary>Starts the event now. A running one logs an error and keeps its dates; an unknown one gives null.</summary>
    IGameEvent? CreateEvent(int id, double durationInHours);

    /// <summary>The id of the running event of that type that was started first.</summary>
    int? GetGameEventByType(GameEventType gameEventType);

    /// <summary>Runs the event on its saved dates.</summary>
    void ActivateGameEvent(int id);

    void StopGameEvent(int id);

    void ExtendEvent(int id, double hours);

    void SetGameEventPeriod(int id, DateTime startDate, DateTime endDate);

    void SetEventStartDate(int id, DateTime startDate);

    void SetEventEndDate(int id, DateTime endDate);
}
