using Farhold.Game.Core.Observing;

namespace Farhold.Game.Sdk.Ads.Networks;

/// <summary>The adapter of one ad network. It may raise its changes and errors on any thread.</summary>
public interface IAdNetwork
{
    /// <summary>Where the adapter raises its changes.</summary>
    ChangeDispatcher<AdChange> dispatcher { get; set; }

    /// <summary>Called with the error's message and the network's id.</summary>
    Action<string, string>? OnError { get; set; }

    AdNetworkType NetworkType();

    void Init<T>(T prms, bool isTestMode);

    void RequestInterstitial(string? title);

    bool ShowInterstitial(string? title);

    void RequestRewardedVideo(string? title);

    bool ShowRewardedVideo();

    void RequestAndShowBanner(string? title);

    void ShowBanner(string? title);

    void HideBanner(string? title);

    bool IsCachedReward();

    void OnPolicy(bool accept);

    void PauseApplication(bool isPaused);
}
