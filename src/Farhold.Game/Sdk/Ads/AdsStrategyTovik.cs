/*
 * Forwards rewarded video calls to the ad controller that Init takes from Tovik.Ad; while there is
 * none, as before Init or after Dispose, both calls answer false.
 */
using Farhold.Game.Core;

namespace Farhold.Game.Sdk.Ads;

/// <summary>Serves rewarded videos from the SDK's ad controller.</summary>
public sealed class AdsStrategyTovik : IGameLifeCycle, IAdsManager
{
    private AdController? adController;

    public void Init() => adController = Tovik.Ad;

    public void Dispose() => adController = null;

    public bool ShowRewardAd(Action<bool> OnResult, bool isForceCache) =>
        adController?.ShowRewardAd(OnResult, isForceCache) ?? false;

    public bool IsExistRewardAds() => adController?.IsCachedReward() ?? false;
}
