/*
 * Keeps one rotation of adapters for each ad type and passes consent decisions to them. Adding an
 * adapter does not make it serve: GetCurrentNetworkByType answers null until Next has picked one
 * for that type.
 */
namespace Farhold.Game.Sdk.Ads.Networks;

/// <summary>The rotation of adapters for each ad type.</summary>
public sealed class AdFallConfig
{
    private readonly Dictionary<AdType, AdFall> config = AdType.All.ToDictionary(type => type, _ => new AdFall());

    /// <summary>The last consent decision that the adapters were told.</summary>
    public bool isPolicyAccepted { get; private set; }

    public IAdNetwork? GetCurrentNetworkByType(AdType type) => config.GetValueOrDefault(type)?.current;

    public void AddNetwork(AdType type, IAdNetwork network) => FallOf(type).Add(network);

    public void RemoveNetwork(AdType type, IAdNetwork network) => FallOf(type).Remove(network);

    public void Next(AdType type) => FallOf(type).Next();

    /// <summary>
    /// An adapter registered for two ad types is told twice, and AdManager.SetNetwork repeats the
    /// decision to all adapters after each addition.
    /// </summary>
    public void Policy(bool accepted)
    {
        isPolicyAccepted = accepted;
        foreach (var network in config.Values.SelectMany(fall => fall.networks))
        {
            network.OnPolicy(accepted);
        }
    }

    private AdFall FallOf(AdType type) => config.TryGetValue(type, out var fall) ? fall : config[type] = new AdFall();
}
