using Farhold.Game.Sdk.Managers;

namespace Farhold.Game.Sdk.Analytics.Sinks;

/// <summary>A sink: it delivers events to one analytics service.</summary>
public abstract class AbstractAnalyticManager : AbstractManagerSDK
{
    public abstract void SendEvent(string eventType, IReadOnlyDictionary<string, object?>? parameters);
}
