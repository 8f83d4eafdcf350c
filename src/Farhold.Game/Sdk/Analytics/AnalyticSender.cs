using Farhold.Game.Sdk.Analytics.Sinks;
using Farhold.Game.Sdk.Managers;

namespace Farhold.Game.Sdk.Analytics;

/// <summary>Passes each event to every sink. One that fails does not keep the event from the others.</summary>
public sealed class AnalyticSender(bool isLog)
{
    private readonly InternalLog<AnalyticSender> log = new(isLog);

    private readonly AbstractAnalyticManager?[] managers =
    [
        ToolboxSDK.GetManager<AppMetricaManager>(),
        ToolboxSDK.GetManager<FirebaseManager>(),
        ToolboxSDK.GetManager<FacebookEventsManager>(),
    ];

    /// <summary>Raised for every event as it leaves, however long the sinks then hold it.</summary>
    public event Action<string, IReadOnlyDictionary<string, object?>>? Sending;

    public void SendMessage(string eventType, IReadOnlyDictionary<string, object?> parameters)
    {
        Sending?.Invoke(eventType, parameters);
        foreach (var manager in managers)
        {
            if (manager is null || manager.IsDestroyed)
            {
                continue;
            }

            try
            {
                manager.SendEvent(eventType, parameters);
            }
            catch (Exception exception)
            {
                log.Log(exception.Message);
            }
        }
    }
}
