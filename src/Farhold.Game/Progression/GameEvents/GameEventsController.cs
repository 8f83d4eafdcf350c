/*
 * Takes game events through their life: Run builds an instance for an id, marks it active, lists
 * it and injects it, and then CreateEvent gives it new dates or ActivateGameEvent resumes it on
 * the saved ones. Tick drives the listed events and hands the ended ones to StopGameEvent. The
 * records and the running list belong to the manager, whose Init has to come before this one, or
 * there are no active ids to resume.
 */
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.Timing;
using Farhold.Game.House.Collector;

namespace Farhold.Game.Progression.GameEvents;

/// <inheritdoc cref="IGameEventsController"/>
public sealed class GameEventsController(IGameEventsDynamicDataManager manager, TickManager tickManager) : IGameEventsController
{
    public event Action<int>? OnGameEventAdded;

    public event Action<int>? OnGameEventCompleted;

    public IReadOnlyList<IGameEventDynamicData> GameEventsDynamicDataReadOnly => manager.GameEventsDataReadOnly;

    /// <summary>The class behind each type of event.</summary>
    internal Dictionary<GameEventType, Func<IGameEvent>> EventTypes { get; } = new()
    {
        [GameEventType.AutoCollector] = () => new AutoCollector(),
    };

    public void Init()
    {
        tickManager.Add(this);
        // An event whose end date passed while the game was closed is started all the same; if it
        // ends by date, the next Tick stops it and reports its completion.
        GetActiveGameEvents().ForEach(ActivateGameEvent);
    }

    public void Dispose()
    {
        tickManager.Remove(this);
        App.Log.Info("DISPOSE");
    }

    public void Tick(float tickPeriod)
    {
        List<IGameEvent> ended = [];
        // A copy, because an event's Tick may start or stop events, and changing the live list
        // during the loop would throw.
        foreach (var running in manager.RunningGameEvents.ToArray())
        {
            running.Tick(tickPeriod);
            if (running.IsEventEnded)
            {
                ended.Add(running);
            }
        }

        // Contains is asked just before each stop, so an event that an earlier completion has
        // already stopped is skipped without an error.
        foreach (var running in ended.Where(manager.RunningGameEvents.Contains))
        {
            StopGameEvent(running.GameEventDynamicData.StaticData.id);
        }
    }

    public IGameEventDynamicData? GetGameEventData(int id) => manager.GetEvent(id);

    public IGameEvent? GetRunningGameEvent(int id) =>
        manager.RunningGameEvents.Find(running => running.GameEventDynamicData.StaticData.id == id);

    public List<int> GetActiveGameEvents() =>
        [.. GameEventsDynamicDataReadOnly.Where(record => record.IsActive).Select(record => record.StaticData.id)];

    public IGameEvent? CreateEvent(int id, double durationInHours)
    {
        if (Run(id) is not { } created)
        {
            // Run gives null both for a running event and for one it cannot build; this lookup
            // returns the first and gives null for the second.
            return GetRunningGameEvent(id);
        }

        created.OnCreate();
        var now = App.Clock.UtcNow;
        // Infinite hours fail the comparison in Later and give DateTime.MaxValue; 24 hours from
        // noon give noon the next day.
        manager.SetEventPeriod(id, now, Later(now, durationInHours));
        return created;
    }

    /// <summary>
    /// Null, not 0, when no event of the type is running, since 0 is a valid id in the table.
    /// </summary>
    public int? GetGameEventByType(GameEventType gameEventType) => manager.RunningGameEvents
        .Select(running => running.GameEventDynamicData.StaticData)
        .FirstOrDefault(row => row.type == (int)gameEventType)?.id;

    public void ActivateGameEvent(int id) => Run(id)?.OnActivate();

    public void StopGameEvent(int id)
    {
        if (RequireRunning(id) is { } running)
        {
            manager.StopEvent(running);
            OnGameEventCompleted?.Invoke(id);
            running.OnComplete();
        }
    }

    public void ExtendEvent(int id, double hours)
    {
        if (RequireRunning(id) is { } running)
        {
            // An end of DateTime.MaxValue stays there, because positive hours are more than the
            // minus one second that Later finds left.
            manager.SetEventEnd(id, Later(running.GameEventDynamicData.EndDate, hours));
            running.OnExtend();
        }
    }

    public void SetGameEventPeriod(int id, DateTime startDate, DateTime endDate) =>
        manager.SetEventPeriod(id, startDate, endDate);

    public void SetEventStartDate(int id, DateTime startDate) => manager.SetEventStart(id, startDate);

    public void SetEventEndDate(int id, DateTime endDate) => manager.SetEventEnd(id, endDate);

    // The last second is left out of the comparison, because hours as a double are not exact enough up there.
    private static DateTime Later(DateTime date, double hours) =>
        hours < (DateTime.MaxValue - date - TimeSpan.FromSeconds(1)).TotalHours
            ? date.AddHours(hours)
            : DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);

    /// <summary>The event that this call started; null, with an error, when it started none.</summary>
    private IGameEvent? Run(int id)
    {
        if (GetRunningGameEvent(id) is not null)
        {
            App.Log.Error($"Ивент с ID {id} уже создан");
            return null;
        }

        if (GetGameEventData(id) is not { } record
            || !EventTypes.TryGetValue((GameEventType)record.StaticData.type, out var make))
        {
            App.Log.Error($"There is no game event {id}.");
            return null;
        }

        var started = make();
        // This is the manager's own record, not a copy, so IsEventEnded sees a later change of the
        // end date.
        started.GameEventDynamicData = record;
        manager.SetActiveEvent(id, true);
        manager.RunningGameEvents.Add(started);
        OnGameEventAdded?.Invoke(id);
        ContainerManager.maxContainer.Inject(started);
        return started;
    }

    private IGameEvent? RequireRunning(int id)
    {
        var running = GetRunningGameEvent(id);
        if (running is null)
        {
            App.Log.Error($"Ивент с {id} не создан");
        }

        return running;
    }
}
