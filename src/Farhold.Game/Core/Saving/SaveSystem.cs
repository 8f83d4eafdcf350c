using System.Text.Json;
using Farhold.Game.Core.Saving.Export;

namespace Farhold.Game.Core.Saving;

/// <summary>
/// All persistent game state: typed values by key, held in memory and written as a whole at the end of every frame that
/// changed something. It loads at its first use. Main thread only.
/// </summary>
public static class SaveSystem
{
    /// <summary>The key of the flag that this save has received the start data.</summary>
    public const string StartDataMarker = "startDataApplied";

    private const string JsonPreference = "Save";

    // Kept in the save itself until the player has been told, so that a run that ends first does not swallow the news.
    private const string DamagedFileKey = "damagedSaveUntold";
    private const string RecoveredKey = "damagedSaveRecovered";
    private const string HadCopyKey = "damagedSaveHadCopy";

    private static readonly PerRun<State> state = new(() => new State());

    /// <summary>
    /// Stores a plain value, or a record marked with <see cref="SaveTypeAttribute"/>, or a list of such records.
    /// </summary>
    /// <exception cref="ArgumentException">The save cannot hold that type.</exception>
    public static void Set<T>(string key, T value)
    {
        if (!SaveTypes.Contains(typeof(T)))
        {
            throw new ArgumentException($"{typeof(T)} cannot be saved under \"{key}\": it has no [SaveType].", nameof(value));
        }

        var store = Init();
        store.items![key] = new SaveItem<T>(key, value);
        store.isDirty = true;
    }

    /// <summary>
    /// The very object that was stored; the default when the key is absent or, with an error, holds another type.
    /// </summary>
    public static T? Get<T>(string key)
    {
        switch (Init().items!.GetValueOrDefault(key))
        {
            case SaveItem<T> found:
                return found.item;
            case { } other:
                App.Log.Error($"Error key: {key}: it holds {other.ValueType}, not {typeof(T)}.");
                break;
        }

        return default;
    }

    public static void Remove(string key)
    {
        var store = Init();
        store.items!.Remove(key);
        store.isDirty = true;
    }

    /// <summary>Why the writes fail, while they do; null while the save is written.</summary>
    public static Exception? WriteFailure => state.Value.failure;

    /// <summary>How many times in this run the writes have begun to fail.</summary>
    public static int FailureSpells => state.Value.spells;

    /// <summary>
    /// The damaged save that the player has not yet been told of: where it was kept, and whether an earlier copy was loaded in
    /// its place (so only the last run is lost) or the game starts anew. Null when there is nothing to tell.
    /// </summary>
    public static (string DamagedPath, bool IsRecovered)? UntoldDamage =>
        Get<string>(DamagedFileKey) is { Length: > 0 } path ? (path, Get<bool>(RecoveredKey)) : null;

    /// <summary>Whether the game found an earlier copy beside the damaged save of <see cref="UntoldDamage"/>, readable or not.</summary>
    public static bool UntoldDamageHadCopy => Get<bool>(HadCopyKey);

    /// <summary>The player has been told of <see cref="UntoldDamage"/>.</summary>
    public static void ForgetDamage()
    {
        Remove(DamagedFileKey);
        Remove(RecoveredKey);
        Remove(HadCopyKey);
    }

    /// <summary>Writes the file now, if anything was stored or removed since the last write.</summary>
    /// <exception cref="IOException">The write failed; the changes still wait to be written.</exception>
    public static void Save()
    {
        if (Init() is { isDirty: true } store)
        {
            store.file.Write(store.items!);
            store.isDirty = false;
        }
    }

    /// <summary>
    /// <see cref="Save"/>, for the writer that tries again every frame: the first failure of a spell is logged and raises
    /// <see cref="FailureSpells"/>, later ones are silent, and the first write that succeeds again ends the spell.
    /// </summary>
    public static void TrySave()
    {
        var store = Init();
        try
        {
            Save();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (store.failure is null)
            {
                store.spells++;
                App.Log.Error($"The game cannot be saved. {failure.Message}");
            }

            store.failure = failure;
            return;
        }

        if (store.failure is not null)
        {
            store.failure = null;
            App.Log.Info("The game is saved again.");
        }
    }

    /// <summary>The last write of a run. A failure is one line in the log, once, and the quit goes on.</summary>
    public static void SaveAtQuit()
    {
        var store = Init();
        try
        {
            Save();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!store.hasLoggedQuit)
            {
                store.hasLoggedQuit = true;
                App.Log.Error($"The game quit without saving its last changes. {failure.Message}");
            }
        }
    }

    /// <summary>The live map; null before the first use.</summary>
    public static Dictionary<string, ISaveItem>? GetItems() => state.Value.items;

    /// <summary>Puts the whole save, as JSON, into the preference from which older saves are migrated.</summary>
    public static void SaveToJson() => App.Preferences.SetString(JsonPreference, SaveJson.Write(Init().items!));

    private static State Init()
    {
        var store = state.Value;
        if (!store.isInit)
        {
            store.isInit = true;
            store.items = [];
            new SceneObject(nameof(SaveUpdater)).With(new SaveUpdater()).Spawn().KeepAcrossScenes();
            Load(store);
        }

        return store;
    }

    private static void Load(State store)
    {
        var saved = store.file.Read();
        store.items = saved ?? [];
        store.isDirty = store.file.IsRecovered;
        if (App.Preferences.Has(JsonPreference))
        {
            Migrate(store, hasFile: saved is not null);
        }

        // Told in the game's own window (SaveNotice), where its fonts can draw every language.
        if (store.file.DamagedPath is { } path)
        {
            Set(DamagedFileKey, path);
            Set(RecoveredKey, saved is not null);
            Set(HadCopyKey, store.file.HadPrevious);
        }
    }

    // The preference goes only once its content is safe in a file.
    private static void Migrate(State store, bool hasFile)
    {
        try
        {
            if (SaveJson.Read(App.Preferences.GetString(JsonPreference)) is { } migrated && !hasFile)
            {
                store.items = migrated;
                Set(StartDataMarker, true);
                Save();
            }

            App.Preferences.Delete(JsonPreference);
            App.Log.Info("Migration to binary SaveSystem");
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException or IOException)
        {
            App.Log.Error($"The older save in the preferences was not migrated, and is kept. {failure.Message}");
        }
    }

    private sealed class State
    {
        public readonly SaveFile file = new();
        public Dictionary<string, ISaveItem>? items;
        public bool isInit;
        public bool isDirty;
        public Exception? failure;
        public int spells;
        public bool hasLoggedQuit;
    }
}
