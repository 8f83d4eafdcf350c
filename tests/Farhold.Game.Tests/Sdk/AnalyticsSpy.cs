using Farhold.Game.Core.Timing;
using Farhold.Game.Sdk.Analytics;
using Farhold.Game.Sdk.Analytics.Catalogue;

namespace Farhold.Game.Tests.Sdk;

/// <summary>Records the analytics events of the current run from now on. It starts the analytics core if nobody has.</summary>
internal sealed class AnalyticsSpy
{
    public AnalyticsSpy()
    {
        var core = AnalyticManager.Instance ?? new AnalyticManager(new AnalyticsManager(new TimerManager()));
        core.Sender.Sending += (name, parameters) => Events.Add((name, parameters));
    }

    public List<(string Name, IReadOnlyDictionary<string, object?> Parameters)> Events { get; } = [];

    public IEnumerable<string> Names => Events.Select(sent => sent.Name);

    public IReadOnlyDictionary<string, object?> Last(string name) => Events.Last(sent => sent.Name == name).Parameters;
}
