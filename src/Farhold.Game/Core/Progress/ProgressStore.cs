using Farhold.Game.Core.Saving;

namespace Farhold.Game.Core.Progress;

/// <summary>
/// Owns one record of the save, kept under the store's class name. The save holds the record by reference,
/// so a change that is not followed by <see cref="Save"/> still reaches the file with the next write.
/// </summary>
public abstract class ProgressStore<TRecord> : IGameLifeCycle
    where TRecord : class, new()
{
    /// <summary>Null until <see cref="Init"/>.</summary>
    protected TRecord Record { get; private set; } = null!;

    private string Key => GetType().Name;

    public virtual void Init()
    {
        var saved = SaveSystem.Get<TRecord>(Key);
        Record = saved ?? new TRecord();

        // An empty list says no more than an absent one, so it waits for its first change.
        if (saved is null && Record is not System.Collections.IList)
        {
            Save();
        }
    }

    public void Dispose()
    {
    }

    protected static TEntry Append<TEntry>(List<TEntry> entries, TEntry entry)
    {
        entries.Add(entry);
        return entry;
    }

    protected void Change<TEntry>(TEntry entry, Action<TEntry> change)
    {
        change(entry);
        Save();
    }

    protected virtual void Save() => SaveSystem.Set(Key, Record);
}
