/*
 * Keeps one record in memory for each row of the static table and writes changes through to the
 * progress store. Init joins the rows with their saved dates and flag, so the table has to be
 * constructed first. The setters go through Require, which logs an unknown id and leaves both
 * record and store untouched. The running list starts empty, whatever the save says: the
 * controller adds to it, and StopEvent removes from it.
 */
using Farhold.Game.Core.Progress;
using static Farhold.Game.Progression.GameEvents.GameEventDataModel;

namespace Farhold.Game.Progression.GameEvents;

/// <inheritdoc cref="IGameEventsDynamicDataManager"/>
public sealed class GameEventsDynamicDataManager(IGameEventsStaticDataManager staticData, IPPGameEventsDataManager store)
    : IGameEventsDynamicDataManager
{
    private List<GameEventDynamicData> events = [];

    public List<IGameEvent> RunningGameEvents { get; } = [];

    /// <summary>
    /// The list is new at each read, but its elements are the live records, so writing to one
    /// changes the state here without saving it.
    /// </summary>
    public IReadOnlyList<IGameEventDynamicData> GameEventsDataReadOnly => [.. events];

    public void Init() => events = [.. staticData.GameEventsReadOnly.Select(Load)];

    public void Dispose() => events.Clear();

    public void SetEventStart(int id, DateTime startDate)
    {
        if (Require(id) is { } record)
        {
            record.StartDate = startDate;
            store.SetStart(id, startDate);
        }
    }

    public void SetEventEnd(int id, DateTime endDate)
    {
        if (Require(id) is { } record)
        {
            record.EndDate = endDate;
            store.SetEnd(id, endDate);
        }
    }

    public void SetEventPeriod(int id, DateTime startDate, DateTime endDate)
    {
        SetEventStart(id, startDate);
        SetEventEnd(id, endDate);
    }

    public void StopEvent(IGameEvent gameEvent)
    {
        var id = gameEvent.GameEventDynamicData.StaticData.id;
        SetActiveEvent(id, false);
        RunningGameEvents.Remove(gameEvent);
        // Comes after SetActiveEvent, which writes to the store itself and would otherwise save a
        // flag for progress just deleted.
        store.DeleteProgress(id);
    }

    public void SetActiveEvent(int id, bool value)
    {
        if (Require(id) is { } record)
        {
            record.IsActive = value;
            store.SetActive(id, value);
        }
    }

    public IGameEventDynamicData? GetEvent(int id) => events.Find(record => record.StaticData.id == id);

    private IGameEventDynamicData? Require(int id)
    {
        var record = GetEvent(id);
        if (record is null)
        {
            App.Log.Error($"There is no game event {id}.");
        }

        return record;
    }

    private GameEventDynamicData Load(GameEventStaticData row)
    {
        var saved = store.GetProgress(row.id);
        return new(row) { StartDate = saved.StartDate, EndDate = saved.EndDate, IsActive = saved.IsActive };
    }
}
