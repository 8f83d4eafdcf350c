namespace Farhold.Game.Sdk.Analytics.Sinks;

/// <summary>A service that records sessions, events and errors, once it has been activated.</summary>
public interface IAppAnalyticsClient
{
    event Action<AppAnalyticsConfig>? Activated;

    void Activate(AppAnalyticsConfig config);

    void ResumeSession();

    void PauseSession();

    void ReportEvent(string name, IReadOnlyDictionary<string, object?>? parameters);

    void ReportError(string condition, string stackTrace);
}
