using Farhold.Game.Sdk;

namespace Farhold.Game.Framework.Ads;

/// <summary>The ads of a picture scene: rewarded videos only. Requests for banners and full-screen ads are let pass.</summary>
public sealed class PellumAdsManager : Component
{
    private static readonly PerRun<PellumAdsManager?> instance = new();

    /// <summary>Raised with whether the video was watched to its reward.</summary>
    public event Action<bool>? OnRewardedVideoShown;

    /// <summary>The moments at which a scene may ask for a full-screen ad.</summary>
    public enum AdEntryPoint
    {
        BEFORE_COLORING = 0,
        AFTER_COLORING = 1,
    }

    /// <summary>The one created last.</summary>
    public static PellumAdsManager? Instance => instance.Value;

    public void ShowBottomBanner()
    {
    }

    public void ShowFullScreenAd(AdEntryPoint entryPoint)
    {
    }

    public void HideBottomBanner() => Tovik.Ad?.adsManager.HideBottomBanner();

    /// <summary>Answers whether a video is being shown now. If none is ready, one is loaded and shown when it arrives.</summary>
    public bool ShowRewardedVideo() => Tovik.Ad?.ShowRewardAd(RewardVideoResult, isForceCache: true) ?? false;

    /// <summary>Gives up waiting for a video, and reports that there is no reward.</summary>
    public void StopLoadingRewarded()
    {
        Tovik.Ad?.CancelWaitReward(RewardVideoResult);
        RewardVideoResult(false);
    }

    protected override void OnCreated() => instance.Value = this;

    protected override void OnStarted() => Tovik.Ad?.Init();

    private void RewardVideoResult(bool result) => OnRewardedVideoShown?.Invoke(result);
}
