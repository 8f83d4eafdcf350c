/*
 * Asks the ads manager on every update whether a video is ready, and hands it ShowResult as the
 * callback when the button is tapped.
 */
using Farhold.Game.Core;
using Farhold.Game.Sdk.Ads;

namespace Farhold.Game.DevTools.TestScenes;

/// <summary>Shows whether a rewarded video is ready, and plays one.</summary>
public sealed class TestAds : Component
{
    [Inject] private readonly IAdsManager adsManager = null!;

    public required Label textLableResult { get; init; }

    public required Label textLableState { get; init; }

    public void OnTapBtnShowAds() => adsManager.ShowRewardAd(ShowResult, isForceCache: false);

    /// <summary>
    /// The cast yields null for a manager that has no life cycle, and Init is then skipped, as
    /// Dispose is in OnDestroyed.
    /// </summary>
    protected override void OnStarted() => (adsManager as IGameLifeCycle)?.Init();

    protected override void OnUpdate() => textLableState.Text = $"Exist Ads: {adsManager.IsExistRewardAds()}";

    protected override void OnDestroyed() => (adsManager as IGameLifeCycle)?.Dispose();

    private void ShowResult(bool isShown)
    {
        textLableResult.Text = $"Is shown: {isShown}";
        textLableResult.Color = isShown ? Theme.Green : Theme.Red;
    }
}
