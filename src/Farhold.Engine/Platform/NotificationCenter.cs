using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Farhold.Engine.Platform;

/// <summary>
/// Local notifications. They survive a restart, but the system shows only those that fall due while the game is minimised:
/// a player who is looking at the game needs no reminder, and a closed game has nobody to deliver one.
/// </summary>
public sealed class NotificationCenter
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly IShell shell;
    private readonly DataFolder files;
    private readonly Clock clock;
    private readonly Log log;
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly List<Entry> entries = [];
    private int lastId;
    private bool changed;

    public NotificationCenter(IShell shell, DataFolder files, Clock clock, Log log)
    {
        this.shell = shell;
        this.files = files;
        this.clock = clock;
        this.log = log;
        if (files.Exists(FileName))
        {
            Read();
        }
    }

    /// <summary>A notification fell due while the game was in front.</summary>
    public event Action<LocalNotification>? Received;

    /// <summary>The notifications that are still to come.</summary>
    public IEnumerable<LocalNotification> Pending => entries.Where(entry => !entry.Delivered).Select(entry => entry.Content);

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    /// <summary>Returns the notification's id, which is never handed out again.</summary>
    public int Schedule(LocalNotification notification, string channelId)
    {
        Schedule(notification, channelId, lastId + 1);
        return lastId;
    }

    /// <summary>Schedules under a given id, replacing whatever had it.</summary>
    public void Schedule(LocalNotification notification, string channelId, int id)
    {
        if (!channels.ContainsKey(channelId))
        {
            throw new ArgumentException($"The channel \"{channelId}\" is not registered.", nameof(channelId));
        }

        Cancel(id);
        entries.Add(new Entry(id, notification));
        lastId = Math.Max(lastId, id);
        changed = true;
    }

    public NotificationStatus StatusOf(int id) => entries.Find(entry => entry.Id == id) switch
    {
        null => NotificationStatus.Unknown,
        { Delivered: true } => NotificationStatus.Delivered,
        _ => NotificationStatus.Scheduled,
    };

    /// <summary>Forgets a notification, scheduled or delivered.</summary>
    public void Cancel(int id) => changed |= entries.RemoveAll(entry => entry.Id == id) > 0;

    public void ClearDelivered() => changed |= entries.RemoveAll(entry => entry.Delivered) > 0;

    internal void DeliverDue(bool minimised)
    {
        while (NextDue() is { } due)
        {
            due.Delivered = true;
            changed = true;
            if (minimised)
            {
                shell.ShowNotification(due.Content.Title, due.Content.Text);
            }
            else
            {
                Received?.Invoke(due.Content);
            }
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnJson)]
    internal void Save()
    {
        if (!changed)
        {
            return;
        }

        changed = false;
        try
        {
            files.WriteText(FileName, JsonSerializer.Serialize(new Ledger(lastId, entries)), flush: false);
        }
        catch (IOException failure)
        {
            log.Warning(failure.Message);
        }
    }

    private Entry? NextDue()
    {
        Entry? earliest = null;
        foreach (var entry in entries)
        {
            if (!entry.Delivered && (earliest is null || entry.Content.FireTimeUtc < earliest.Content.FireTimeUtc))
            {
                earliest = entry;
            }
        }

        return earliest?.Content.FireTimeUtc <= clock.UtcNow ? earliest : null;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnJson)]
    private void Read()
    {
        try
        {
            var ledger = JsonSerializer.Deserialize<Ledger>(files.ReadText(FileName), Format) ?? throw new JsonException();
            lastId = ledger.LastId;
            entries.AddRange(ledger.Entries.OfType<Entry>());
        }
        catch (JsonException)
        {
            log.Warning($"The notifications are damaged and were set aside as {files.SetAside(FileName)}");
        }

        // What fell due while the game was closed is old news.
        entries.ForEach(entry => entry.Delivered |= entry.Content.FireTimeUtc <= clock.UtcNow);
    }

    private sealed record Ledger(int LastId, List<Entry> Entries);

    private sealed record Entry(int Id, LocalNotification Content)
    {
        public bool Delivered { get; set; }
    }
}
