using Farhold.Game.Core;

namespace Farhold.Game.Progression.GameEvents;

/// <summary>Holds the state of every game event and saves each change. An id outside the table logs an error.</summary>
public interface IGameEventsDynamicDataManager : IGameLifeCycle
{
    /// <summary>The live list, in the order of starting.</summary>
    List<IGameEvent> RunningGameEvents { get; }

    /// <summary>A snapshot, in table order.</summary>
    IReadOnlyList<IGameEventDynamicData> GameEventsDataReadOnly { get; }

    void SetEventStart(int id, DateTime startDate);

    void SetEventEnd(int id, DateTime endDate);

    void SetEventPeriod(int id, DateTime startDate, DateTime endDate);

    /// <summary>Takes it off the running list and out of the save.</summary>
    void StopEvent(IGameEvent gameEvent);

    void SetActiveEvent(int id, bool value);

    /// <summary>Null, without an error, for an id outside the table.</summary>
    IGameEventDynamicData? GetEvent(int id);
}
