namespace Farhold.Game.Sdk.Ads;

/// <summary>Rewarded videos, as the game sees them.</summary>
public interface IAdsManager
{
    /// <inheritdoc cref="AdController.ShowRewardAd"/>
    bool ShowRewardAd(Action<bool> OnResult, bool isForceCache);

    /// <summary>Whether a rewarded video is ready.</summary>
    bool IsExistRewardAds();
}
