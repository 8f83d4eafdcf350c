/*
 * Turns session, event and error reports into journal records under one sink name. Errors and
 * session starts pass through ReportEvent too, which drops what it gets until Activate has stored
 * a configuration with StatisticsSending on. PauseSession stamps the time from which the next
 * ResumeSession measures the pause.
 */
using Farhold.Game.Sdk.Analytics.Sinks;

namespace Farhold.Game.Sdk.Analytics.Journal;

/// <summary>Keeps sessions, events and errors in the journal.</summary>
public sealed class LocalAppAnalyticsClient(AnalyticsJournal journal) : IAppAnalyticsClient
{
    public const string Sink = "app";

    private AppAnalyticsConfig? config;
    /// <summary>
    /// Negative infinity makes the first resume look like an endless pause, so it starts a session.
    /// </summary>
    private double pausedAt = double.NegativeInfinity;

    public event Action<AppAnalyticsConfig>? Activated;

    public void Activate(AppAnalyticsConfig config)
    {
        this.config = config;
        if (config.Logs)
        {
            App.Log.Info($"Analytics are kept in {AnalyticsJournal.FileName} in the data folder.");
        }

        App.MainThread.Post(() => Activated?.Invoke(config));
    }

    public void ResumeSession()
    {
        // Without a configuration this compares with null, which is false, so no session starts.
        if (App.Clock.RealTime - pausedAt > config?.SessionTimeoutSec)
        {
            ReportEvent("session_start", null);
        }
    }

    public void PauseSession() => pausedAt = App.Clock.RealTime;

    public void ReportEvent(string name, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (config is { StatisticsSending: true })
        {
            journal.Append(Sink, name, parameters);
        }
    }

    public void ReportError(string condition, string stackTrace) =>
        ReportEvent("exception", new Dictionary<string, object?> { ["condition"] = condition, ["stack_trace"] = stackTrace });
}
