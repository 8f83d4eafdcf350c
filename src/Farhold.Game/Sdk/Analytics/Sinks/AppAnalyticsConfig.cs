namespace Farhold.Game.Sdk.Analytics.Sinks;

/// <summary>What the app-analytics client is activated with. It has no switch for location: that is never tracked.</summary>
/// <param name="ApiKey">The service key.</param>
/// <param name="SessionTimeoutSec">The pause after which a new session begins.</param>
/// <param name="Logs">The client writes to the log.</param>
/// <param name="HandleFirstActivationAsUpdate">The first activation is not a new player.</param>
/// <param name="StatisticsSending">Off, the client records nothing.</param>
public sealed record AppAnalyticsConfig(
    string? ApiKey, int SessionTimeoutSec, bool Logs, bool HandleFirstActivationAsUpdate, bool StatisticsSending);
