/*
 * Keeps one entry per timed event in the record; each setter finds or creates the entry, changes
 * it and saves through Change.
 */
using static Farhold.Game.Core.Progress.PlayerProgressDataModel;

namespace Farhold.Game.Core.Progress;

/// <inheritdoc cref="IPPGameEventsDataManager"/>
public sealed class PPGameEventsDataManager : ProgressStore<GameEventsProgressData>, IPPGameEventsDataManager
{
    public IGameEventProgressData GetProgress(int id) => Entry(id);

    public void SetStart(int id, DateTime startDate) => Change(Entry(id), run => run.startDate = startDate);

    public void SetEnd(int id, DateTime endDate) => Change(Entry(id), run => run.endDate = endDate);

    public void SetActive(int id, bool value) => Change(Entry(id), run => run.isActive = value);

    public void DeleteProgress(int id)
    {
        Record.eventsProgress.RemoveAll(run => run.id == id);
        Save();
    }

    /// <summary>
    /// A lookup of an unknown id appends a blank entry, so even GetProgress can grow the list in
    /// memory, without saving by itself.
    /// </summary>
    private GameEventProgressData Entry(int id) =>
        Record.eventsProgress.Find(run => run.id == id) ?? Append(Record.eventsProgress, new(id));
}
