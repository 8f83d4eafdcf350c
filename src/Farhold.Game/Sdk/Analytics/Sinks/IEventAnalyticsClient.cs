namespace Farhold.Game.Sdk.Analytics.Sinks;

/// <summary>A service that records events whose parameters are 64-bit integers, doubles or texts.</summary>
public interface IEventAnalyticsClient
{
    /// <summary>Answers later, on any thread.</summary>
    void CheckDependencies(Action<DependencyStatus> onChecked);

    void EnableCollection();

    void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters);
}
