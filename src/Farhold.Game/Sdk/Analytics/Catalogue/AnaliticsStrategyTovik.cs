/*
 * Turns a name and a set of string pairs into one AnalyticBuilder event; it keeps no state, so
 * Init and Dispose have nothing to do.
 */
using Farhold.Game.Core;

namespace Farhold.Game.Sdk.Analytics.Catalogue;

/// <summary>Sends free-form events through the SDK's event builder.</summary>
public sealed class AnaliticsStrategyTovik : IGameLifeCycle, IAnaliticsManager
{
    public void Init()
    {
    }

    public void Dispose()
    {
    }

    public void SendMessage(string eventType, IReadOnlyDictionary<string, string> parameters)
    {
        var builder = new AnalyticBuilder(eventType);
        foreach (var (key, value) in parameters)
        {
            builder.SetString(key, value);
        }

        // Sent once, after the loop, so that the pairs travel together; an empty dictionary still
        // sends the event.
        builder.Send();
        App.Log.Info("Analitic Message Sending.");
    }
}
