using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Farhold.Game.Sdk.Analytics.Journal;

/// <summary>
/// The file in which all analytics end: one JSON object a line, written off the main thread. When it outgrows its limit it
/// loses its older half. Events that cannot be written, as on a full disk, are dropped with one warning until a write succeeds.
/// </summary>
public sealed class AnalyticsJournal(string path, Log log, int maxBytes = 1 << 20) : IDisposable
{
    public const string FileName = "analytics.jsonl";

    private static readonly PerRun<AnalyticsJournal> current =
        new(() => new AnalyticsJournal(App.Files.PathOf(FileName), App.Log));

    private static readonly JsonSerializerOptions Format = new(Json.Options)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly ConcurrentQueue<Entry> pending = new();
    private readonly Lock fileLock = new();
    private bool isFlushScheduled;
    private bool isClosed;
    private bool isFailing;

    public static AnalyticsJournal Current => current.Value;

    /// <summary>Returns at once, on any thread.</summary>
    public void Append(string sink, string name, IEnumerable<KeyValuePair<string, object?>>? parameters = null)
    {
        pending.Enqueue(new Entry(sink, name, new OrderedDictionary<string, object?>(parameters ?? [])));
        if (!Interlocked.Exchange(ref isFlushScheduled, true))
        {
            Task.Run(Flush);
        }
    }

    /// <summary>Waits until everything appended so far is in the file.</summary>
    public void Flush()
    {
        lock (fileLock)
        {
            Volatile.Write(ref isFlushScheduled, false);
            if (isClosed || pending.IsEmpty)
            {
                return;
            }

            try
            {
                File.AppendAllLines(path, TakeLines());
                if (new FileInfo(path).Length > maxBytes)
                {
                    DropOlderHalf();
                }

                isFailing = false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                pending.Clear();
                if (!isFailing)
                {
                    log.Warning($"Analytics events are dropped until their file can be written again. {exception.Message}");
                }

                isFailing = true;
            }
        }
    }

    public void Dispose()
    {
        lock (fileLock)
        {
            Flush();
            isClosed = true;
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnJson)]
    private IEnumerable<string> TakeLines()
    {
        while (pending.TryDequeue(out var entry))
        {
            yield return JsonSerializer.Serialize(entry, Format);
        }
    }

    private void DropOlderHalf()
    {
        var newer = File.ReadAllBytes(path).AsSpan()[^(maxBytes / 2)..];
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }

    private sealed record Entry(string sink, string name, OrderedDictionary<string, object?> parameters);
}
