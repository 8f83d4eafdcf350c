/*
 * Paces interstitials, preloads both kinds of video after a delay, and answers those who asked for
 * a reward. ShowAd and ShowRewardAd only start a video; the rest arrives as events of
 * adsManager.dispatcher, whose handlers move the timers, report to analytics and ask for the next
 * preload. When a forced rewarded request finds no video, waitLoadReward makes OnLoadedAd show one
 * as soon as it arrives. Times are seconds of App.Clock.
 */
using Farhold.Game.Sdk.Ads.Networks;
using Farhold.Game.Sdk.Analytics;
using Farhold.Game.Sdk.Managers;
using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Sdk.Ads;

/// <summary>Decides when an ad may be shown, keeps ads preloaded, and tells callers how their rewarded video ended.</summary>
public sealed class AdController : AbstractManagerSDK
{
    /// <summary>
    /// Seconds after an automatic grant during which IsCachedReward answers false.
    /// </summary>
    private const float AutoRewardCooldown = 5;

    private readonly InternalLog<AdController> log = new(false);
    /// <summary>
    /// Everyone waiting for the end of a rewarded video. The next answer goes to all of them alike
    /// and empties the list.
    /// </summary>
    private readonly List<Action<bool>> OnRewardCallback = [];
    /// <summary>
    /// Can lie in the future: OnInit sets it ahead to hold back the first interstitial.
    /// </summary>
    private float timeLastShowInterstitial;
    private float timeLastShowRewarded;
    private float timeAutoRewardCached;
    private float timeLastActivity;
    private bool isNoAds;
    private bool isAutoReward;
    /// <summary>
    /// Set when a forced request found no video; cleared when one starts, on an error, or on a
    /// cancel.
    /// </summary>
    private bool waitLoadReward;
    /// <summary>
    /// Limits idle ads to one attempt for each idle spell; the next input resets it.
    /// </summary>
    private bool isShowAdLastActivity;
    /// <summary>
    /// From the latest ShowAd call. It is kept for the later show, click and close reports, whose
    /// events come separately.
    /// </summary>
    private string? entryPoint;
    private Routine? interstitialCacheRoutine;
    private Routine? rewardCacheRoutine;
    private bool hasSettings;

    public event Action? OnCloseIntertitital;

    /// <summary>Raised with true when an ad has loaded, and with false when it has failed.</summary>
    public event Action<AdChange, bool>? OnLoadedAds;

    public event Action<AdChange>? OnShowAds;

    public AdManager adsManager { get; } = new();

    public AdSettings adSettings { get; } = new();

    public AdsAnalytic analytic { get; } = new();

    /// <summary>
    /// Without settings there is no limit. With a threshold of 60 and a last show at 100, the next
    /// is due once the clock is past 160.
    /// </summary>
    public bool isCanShowInterstitial => !hasSettings || Now - timeLastShowInterstitial > adSettings.TrasholdLastShowInterstitial;

    private static float Now => App.Clock.Time;

    private int SecondsSinceInterstitial => (int)(Now - timeLastShowInterstitial);

    public void LoadSettings(string json)
    {
        adSettings.LoadSettings(json);
        // Set after the parse, so an exception there does not switch the limit on.
        hasSettings = true;
    }

    /// <summary>
    /// Stops new interstitials and banners, while rewarded videos can still be asked for. A banner
    /// already on screen stays until HideBottomBanner.
    /// </summary>
    public void SetNoAds(bool value) => isNoAds = value;

    /// <summary>While on, rewarded requests are granted at once, without a video.</summary>
    public void SetAutoReward(bool value) => isAutoReward = value;

    public void AcceptPolicy(bool accept) => adsManager.OnPolicy(accept);

    /// <summary>Shows an interstitial if one is due and ready, and answers whether it did.</summary>
    public bool ShowAd(string entryPoint)
    {
        if (isNoAds)
        {
            return false;
        }

        this.entryPoint = entryPoint;
        if (!isCanShowInterstitial)
        {
            return false;
        }

        var isShown = adsManager.ShowInterstitialVideo();
        // Asked for whether or not an ad was shown, so a show that failed also leads to a new
        // preload.
        CacheInterstitial();
        if (!isShown)
        {
            analytic.FailedShowAd(AdType.INTERSTITIAL);
        }

        return isShown;
    }

    /// <summary>Answers whether a video is being shown now.</summary>
    /// <param name="OnResult">Told later whether the reward was earned.</param>
    /// <param name="isForceCache">When no video is ready, load one at once and show it when it arrives.</param>
    public bool ShowRewardAd(Action<bool> OnResult, bool isForceCache)
    {
        if (isAutoReward)
        {
            timeAutoRewardCached = Now + AutoRewardCooldown;
            OnResult(true);
            // Stands for the show event of a real video, so that OnShowAds listeners hear of the
            // grant as well. The false returned next means only that no video is running; the
            // reward has already been given.
            OnShowAd(new AdChange { adType = AdType.REWARDED, adNetwork = AdNetworkType.None });
            return false;
        }

        // The same callback is kept once, so repeated requests bring it a single answer.
        if (!OnRewardCallback.Contains(OnResult))
        {
            OnRewardCallback.Add(OnResult);
        }

        var isShown = adsManager.ShowRewardedVideo();
        var mustWait = !isShown && isForceCache;
        // An unforced request does not cancel the wait of an earlier forced one.
        waitLoadReward |= mustWait;
        // Forced, this loads at once; otherwise it prepares the next video after the usual delay.
        CacheReward(mustWait);
        return isShown;
    }

    public bool IsCachedReward() => isAutoReward ? Now > timeAutoRewardCached : adsManager.IsCachedReward();

    public void CancelWaitReward(Action<bool> removeCallback)
    {
        RemoveCallback(removeCallback);
        StopWaiting();
    }

    public void CancelWaitRewardRemoveAllCallbacks()
    {
        RemoveAllCallbacks();
        StopWaiting();
    }

    public void RemoveCallback(Action<bool> callback) => OnRewardCallback.Remove(callback);

    public void RemoveAllCallbacks() => OnRewardCallback.Clear();

    public void ShowBottomBanner()
    {
        var launchesWithout = adSettings.LaunchesAfterShowBannerCount;
        // With a setting of 3, the banner appears from a GeneralCount of 4. A setting of 0 or less
        // sets no limit.
        if (!isNoAds && (launchesWithout <= 0 || AnalyticManager.GeneralCount > launchesWithout))
        {
            adsManager.ShowBottomBanner();
        }
    }

    public void HideBottomBanner() => adsManager.HideBottomBanner();

    public void CacheInterstitial()
    {
        // True when no preload was started or the last has finished, so at most one delay runs at
        // a time.
        if (!isNoAds && interstitialCacheRoutine is not { IsDone: false })
        {
            interstitialCacheRoutine = StartRoutine(After(adSettings.TrasholdInterstitial, adsManager.RequestInterstitialVideo));
        }
    }

    /// <param name="force">Skips the delay, and overtakes a preload that is still waiting.</param>
    public void CacheReward(bool force)
    {
        if (isAutoReward || (!force && rewardCacheRoutine is { IsDone: false }))
        {
            return;
        }

        log.Log($"Call: Cache Reward Force: {force}");
        // Ends a delay that is still running, so that its request does not follow the forced one.
        rewardCacheRoutine?.Stop();
        rewardCacheRoutine = StartRoutine(After(force ? 0 : adSettings.TrasholdReward, adsManager.RequestRewardedVideo));
    }

    protected override void OnInit()
    {
        // Loaded first, because the preloads and the timer below use its thresholds. Without the
        // text, hasSettings stays false and interstitials are not limited.
        if (App.Content.LoadText(AdSettings.ResourceName) is { } json)
        {
            LoadSettings(json);
        }

        log.SetLog(TovikSDKParams.LoadFromResources().AdNetworks.LogEnabled);

        Owner.Add(adsManager);
        // The listeners are added before Init, so that events raised while it runs are heard.
        adsManager.dispatcher.addChangeListener(AdChangeType.SHOW, OnShowAd);
        adsManager.dispatcher.addChangeListener(AdChangeType.REWARD, OnRewardAd);
        adsManager.dispatcher.addChangeListener(AdChangeType.CLICK, OnClickAd);
        adsManager.dispatcher.addChangeListener(AdChangeType.CLOSE, OnCloseAd);
        adsManager.dispatcher.addChangeListener(AdChangeType.ERROR, OnErrorAd);
        adsManager.dispatcher.addChangeListener(AdChangeType.LOADED, OnLoadedAd);
        adsManager.onError += analytic.Error;
        adsManager.Init();

        CacheInterstitial();
        CacheReward(false);
        // Holds back the first interstitial. With TrasholdInterstitial at 30 and
        // TrasholdLastShowInterstitial at 60, a start at 0 makes it due after 90, not 60.
        timeLastShowInterstitial = Now + adSettings.TrasholdInterstitial;
    }

    protected override void OnUpdate()
    {
        // A threshold of 0 or less turns idle ads off.
        if (adSettings.TrasholdIdle <= 0)
        {
            return;
        }

        if (App.Input.AnyHeld)
        {
            timeLastActivity = Now;
            isShowAdLastActivity = false;
        }
        else if (!isShowAdLastActivity && Now > timeLastActivity + adSettings.TrasholdIdle)
        {
            // Set whatever ShowAd answers, so a refused attempt is not repeated on every update.
            isShowAdLastActivity = true;
            ShowAd("IDLE");
            log.Log("Show Ads from no activity");
        }
    }

    private static IEnumerator<Wait> After(float seconds, Action request)
    {
        // A routine stopped during this wait never reaches the request.
        yield return Wait.Seconds(seconds);
        request();
    }

    private static void ReportViewed(AdType type) => Tovik.Facebook?.ViewedContentAd(type.ToString());

    private void StopWaiting()
    {
        // From here on OnLoadedAd no longer shows a rewarded video by itself when it arrives.
        waitLoadReward = false;
        analytic.RewardedCancelWait();
    }

    private void OnShowAd(AdChange change)
    {
        if (isNoAds)
        {
            return;
        }

        OnShowAds?.Invoke(change);
        if (change.adType == AdType.BANNER)
        {
            analytic.BannerShow(change);
        }
        else if (change.adType == AdType.REWARDED)
        {
            // The time since the previous video is taken before timeLastShowRewarded is
            // overwritten below; the interstitial branch keeps the same order.
            analytic.RewardedStart(change, (int)(Now - timeLastShowRewarded));
            ReportViewed(AdType.REWARDED);
            timeLastShowRewarded = Now;
            log.Log("Update Rewarded Time");
            if (waitLoadReward)
            {
                // The awaited video has started, so the wait is over and the next preload can
                // begin.
                waitLoadReward = false;
                CacheReward(false);
            }
        }
        else if (change.adType == AdType.INTERSTITIAL)
        {
            analytic.InterstitialStart(change, SecondsSinceInterstitial, entryPoint);
            ReportViewed(AdType.INTERSTITIAL);
            timeLastShowInterstitial = Now;
            log.Log("Update Interstitial Time");
        }
    }

    private void OnRewardAd(AdChange change)
    {
        // This empties the callback list, so a close event that follows finds nobody left to tell
        // that the reward was missed.
        RewardCallback(true);
        CacheReward(false);
    }

    private void OnClickAd(AdChange change)
    {
        if (change.adType == AdType.BANNER)
        {
            analytic.BannerClick(change);
        }
        else if (change.adType == AdType.REWARDED)
        {
            analytic.RewardedClick(change, SecondsSinceInterstitial);
            ReportViewed(AdType.REWARDED);
        }
        else if (change.adType == AdType.INTERSTITIAL)
        {
            analytic.InterstitialClick(change, SecondsSinceInterstitial, entryPoint);
            ReportViewed(AdType.INTERSTITIAL);
        }
    }

    private void OnCloseAd(AdChange change)
    {
        if (change.adType == AdType.REWARDED)
        {
            // Reaches only callbacks that OnRewardAd has not answered, as when the video is closed
            // before the reward is earned.
            RewardCallback(false);
            analytic.RewardedClose(change, SecondsSinceInterstitial);
        }
        else if (change.adType == AdType.INTERSTITIAL)
        {
            OnCloseIntertitital?.Invoke();
            analytic.InterstitialClose(change, SecondsSinceInterstitial, entryPoint);
        }
    }

    private void OnErrorAd(AdChange change)
    {
        log.Log("Call: OnErrorAd");
        OnLoadedAds?.Invoke(change, false);
        if (waitLoadReward)
        {
            analytic.FailedShowAd(AdType.REWARDED);
            waitLoadReward = false;
        }

        if (change.adType == AdType.REWARDED)
        {
            // Tries again after the usual delay, not at once.
            CacheReward(false);
        }
    }

    private void OnLoadedAd(AdChange change)
    {
        log.Log("Call: OnLoadedAd");
        OnLoadedAds?.Invoke(change, true);
        if (waitLoadReward && change.adType == AdType.REWARDED)
        {
            // Shows the video for which a forced request is waiting. The flag is not cleared here
            // but in OnShowAd.
            adsManager.ShowRewardedVideo();
            CacheReward(false);
        }
    }

    private void RewardCallback(bool success)
    {
        // A callback may ask for another video, and that request must outlive this answer.
        var waiting = OnRewardCallback.ToArray();
        OnRewardCallback.Clear();
        foreach (var callback in waiting)
        {
            // Each callback is guarded on its own, so one that throws does not keep the others
            // from their answer.
            try
            {
                callback(success);
            }
            catch (Exception exception)
            {
                log.LogError($"Invoke Reward Action<bool> error: {exception}");
            }
        }
    }
}
