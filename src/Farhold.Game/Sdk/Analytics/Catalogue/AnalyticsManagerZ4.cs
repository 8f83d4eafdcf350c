using Farhold.Game.Core;

namespace Farhold.Game.Sdk.Analytics.Catalogue;

/// <summary>The game's facade for free-form events. It forwards between <see cref="Init"/> and <see cref="Dispose"/>.</summary>
public sealed class AnalyticsManagerZ4 : IGameLifeCycle, IAnaliticsManager
{
    private AnaliticsStrategyTovik? analiticsStrategy;

    public void Init()
    {
        analiticsStrategy = new AnaliticsStrategyTovik();
        analiticsStrategy.Init();
    }

    public void Dispose()
    {
        analiticsStrategy?.Dispose();
        analiticsStrategy = null;
    }

    public void SendMessage(string eventType, IReadOnlyDictionary<string, string> parameters) =>
        analiticsStrategy?.SendMessage(eventType, parameters);
}
