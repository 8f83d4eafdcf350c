/*
 * Writes events to the journal under its own sink name. Those logged before EnableCollection are
 * dropped, not queued, so the caller must hold them. CheckDependencies only tests that the root
 * folder exists, and posts its answer to the main thread.
 */
using Farhold.Game.Sdk.Analytics.Sinks;

namespace Farhold.Game.Sdk.Analytics.Journal;

/// <summary>Keeps typed events in the journal, once collection is enabled.</summary>
public sealed class LocalEventAnalyticsClient(AnalyticsJournal journal) : IEventAnalyticsClient
{
    public const string Sink = "events";

    private bool isCollecting;

    public void CheckDependencies(Action<DependencyStatus> onChecked) => App.MainThread.Post(() =>
        onChecked(Directory.Exists(App.Files.Root) ? DependencyStatus.Available : DependencyStatus.UnavailableOther));

    public void EnableCollection() => isCollecting = true;

    public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters)
    {
        if (isCollecting)
        {
            journal.Append(Sink, name, parameters);
        }
    }
}
