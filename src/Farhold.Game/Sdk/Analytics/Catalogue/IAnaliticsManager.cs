namespace Farhold.Game.Sdk.Analytics.Catalogue;

/// <summary>Sends an event that no catalogue has a method for.</summary>
public interface IAnaliticsManager
{
    void SendMessage(string eventType, IReadOnlyDictionary<string, string> parameters);
}
