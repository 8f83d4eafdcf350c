using Farhold.Game.Core.Observing;

namespace Farhold.Game.Sdk.Ads.Networks;

/// <summary>An adapter's report about one of its ads. Records are pooled: clone one to keep it beyond the call.</summary>
public sealed class AdChange : ChangeObject
{
    /// <summary>The kind of ad.</summary>
    public AdType? adType;

    /// <summary>The network that reports.</summary>
    public AdNetworkType? adNetwork;

    /// <summary>The network's own id of the ad.</summary>
    public string? adId;

    public AdChange Clone()
    {
        var copy = ChangeDispatcher<AdChange>.GetChange();
        (copy.type, copy.adType, copy.adNetwork, copy.adId) = (type, adType, adNetwork, adId);
        return copy;
    }

    protected override void executeClear() => adType = null;
}
