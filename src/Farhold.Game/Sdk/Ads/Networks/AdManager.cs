using System.Collections.Concurrent;
using Farhold.Game.Core.Observing;
using Farhold.Game.Sdk.Managers;
using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Sdk.Ads.Networks;

/// <summary>
/// The hub between the ad controller and the adapters. It routes requests to each ad type's current adapter, and brings
/// the adapters' reports to the main thread, one change a frame. With no adapter, nothing is shown and nothing is wrong.
/// </summary>
public sealed class AdManager : Component
{
    private readonly InternalLog<AdManager> log = new(false);
    private readonly ConcurrentQueue<AdChange> changes = new();
    private readonly ConcurrentQueue<(string Message, string NetworkId)> errors = new();
    private bool isDelivering;

    /// <summary>An adapter's error, with its message and the network's id. Raised on the main thread.</summary>
    public event Action<string, string>? onError;

    /// <summary>The adapters to listen to; <see cref="Init"/> connects them.</summary>
    public Dictionary<AdNetworkType, IAdNetwork> networks { get; } = [];

    public AdFallConfig config { get; } = new();

    /// <summary>Where the adapters' changes are raised again, on the main thread.</summary>
    public ChangeDispatcher<AdChange> dispatcher { get; } = new();

    public bool isPolicyAccepted { get; private set; }

    private IAdNetwork? Interstitials => config.GetCurrentNetworkByType(AdType.INTERSTITIAL);

    private IAdNetwork? Rewards => config.GetCurrentNetworkByType(AdType.REWARDED);

    private IAdNetwork? Banners => config.GetCurrentNetworkByType(AdType.BANNER);

    public void Init()
    {
        Owner.KeepAcrossScenes();
        log.SetLog(TovikSDKParams.LoadFromResources().AdNetworks.LogEnabled);
        foreach (var network in networks.Values)
        {
            network.OnError += (message, networkId) => errors.Enqueue((message, networkId));
            foreach (var type in AdChangeType.All)
            {
                network.dispatcher.addChangeListener(type, OnChange);
            }
        }

        config.Next(AdType.REWARDED);
        config.Next(AdType.INTERSTITIAL);
    }

    public bool ShowInterstitialVideo() => Interstitials?.ShowInterstitial(null) ?? false;

    public bool ShowRewardedVideo() => Rewards?.ShowRewardedVideo() ?? false;

    public bool IsCachedReward() => Rewards?.IsCachedReward() ?? false;

    public void RequestInterstitialVideo() => Interstitials?.RequestInterstitial(null);

    public void RequestRewardedVideo() => Rewards?.RequestRewardedVideo(null);

    public void ShowBottomBanner() => Banners?.RequestAndShowBanner(null);

    public void HideBottomBanner() => Banners?.HideBanner(null);

    public void OnPolicy(bool accept)
    {
        config.Policy(accept);
        isPolicyAccepted = accept;
    }

    public void SetNetwork(AdType type, IAdNetwork network)
    {
        config.AddNetwork(type, network);
        config.Policy(isPolicyAccepted);
    }

    /// <summary>Queues a copy of an adapter's change. Safe on any thread.</summary>
    public void OnChange(AdChange change) => changes.Enqueue(change.Clone());

    protected override void OnUpdate()
    {
        while (errors.TryDequeue(out var error))
        {
            onError?.Invoke(error.Message, error.NetworkId);
        }

        if (!isDelivering && !changes.IsEmpty)
        {
            log.Log($"Update: changes for send={changes.Count}");
        }

        isDelivering = changes.TryDequeue(out var change);
        if (change is not null)
        {
            Deliver(change);
        }
    }

    private void Deliver(AdChange change)
    {
        log.Log($"OnChange {change.type}");
        try
        {
            dispatcher.onChange(change);
        }
        catch (Exception)
        {
            log.LogError("Error Dispatcher Send");
        }
    }
}
