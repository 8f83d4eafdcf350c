using Farhold.Game.Core;

namespace Farhold.Game.Sdk.Ads;

/// <summary>The game's facade for rewarded videos. It serves between <see cref="Init"/> and <see cref="Dispose"/>.</summary>
public sealed class AdsManager : IGameLifeCycle, IAdsManager
{
    private AdsStrategyTovik? adsStrategy;

    public void Init()
    {
        adsStrategy = new AdsStrategyTovik();
        adsStrategy.Init();
    }

    public void Dispose()
    {
        adsStrategy?.Dispose();
        adsStrategy = null;
    }

    public bool ShowRewardAd(Action<bool> OnResult, bool isForceCache) =>
        adsStrategy?.ShowRewardAd(OnResult, isForceCache) ?? false;

    public bool IsExistRewardAds() => adsStrategy?.IsExistRewardAds() ?? false;
}
