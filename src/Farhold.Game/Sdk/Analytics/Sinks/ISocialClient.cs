namespace Farhold.Game.Sdk.Analytics.Sinks;

/// <summary>A service that records a few standard app events.</summary>
public interface ISocialClient
{
    bool IsInitialized { get; }

    void Initialize(Action onInitialized);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object?>? parameters = null);
}
