/*
 * Turns reports about ads into analytics events. The event methods fill a builder, mostly through
 * the shared private helpers, and send it; the start and show methods first raise a counter of the
 * current run. Those counters reach events as global parameters that the constructor registers.
 * The day's number of rewarded videos lives in the preferences instead, next to the day it belongs
 * to, and returns to zero once that day differs from the analytics core's.
 */
using Farhold.Game.Sdk.Ads.Networks;
using Farhold.Game.Sdk.Analytics;

namespace Farhold.Game.Sdk.Ads;

/// <summary>Reports what happens to ads, and counts those seen in this run and the rewarded videos of the day.</summary>
public sealed class AdsAnalytic
{
    private const string DailyCountKey = "countShowRewardedDaily";
    private const string DailyCountDayKey = "savedDayForCountShowRewardedDaily";

    // One builder for each event, as every send evaluates it into a map of its own.
    private readonly AnalyticBuilder interstitialVideoStart = new("Interstitial_video_start");
    private readonly AnalyticBuilder interstitialVideoClick = new("Interstitial_video_click");
    private readonly AnalyticBuilder interstitialVideoClose = new("Interstitial_video_close");
    private readonly AnalyticBuilder rewardedVideoStart = new("rewarded_video_start");
    private readonly AnalyticBuilder rewardedVideoClick = new("rewarded_video_click");
    private readonly AnalyticBuilder rewardedVideoClose = new("rewarded_video_close");
    private readonly AnalyticBuilder rewardedCancelWait = new("rewarded_cancel_wait");
    private readonly AnalyticBuilder bannerShow = new("banner_show");
    private readonly AnalyticBuilder bannerClick = new("banner_click");
    private readonly AnalyticBuilder errorAd = new("error_ad");
    private readonly AnalyticBuilder failedShowAd = new("failed_show_ad");

    private int countShowInterstitial;
    private int countShowRewarded;
    private int countShowBanner;

    /// <summary>
    /// Registers functions, not numbers, so an event reads the counters as they stand when it is
    /// sent. The keys are global: constructing another instance makes later events report that
    /// instance's counters.
    /// </summary>
    public AdsAnalytic()
    {
        AnalyticBuilder.SetStaticInt("interstitial_seen_count", () => countShowInterstitial);
        AnalyticBuilder.SetStaticInt("rewarded_seen_count", () => countShowRewarded);
        AnalyticBuilder.SetStaticInt("banner_seen_count", () => countShowBanner);
    }

    public void InterstitialStart(AdChange adChange, int lastTimeSec, string? entryPoint)
    {
        // Raised before the send, so the event counts its own video: the first start of a run
        // carries interstitial_seen_count 1.
        countShowInterstitial++;
        SendInterstitial(interstitialVideoStart, adChange, lastTimeSec, entryPoint);
    }

    public void InterstitialClick(AdChange adChange, int lastTimeSec, string? entryPoint) =>
        SendInterstitial(interstitialVideoClick, adChange, lastTimeSec, entryPoint);

    public void InterstitialClose(AdChange adChange, int lastTimeSec, string? entryPoint) =>
        SendInterstitial(interstitialVideoClose, adChange, lastTimeSec, entryPoint);

    public void RewardedStart(AdChange adChange, int lastTimeSec)
    {
        countShowRewarded++;
        VideoEvent(rewardedVideoStart, adChange, lastTimeSec).Send();
        // The call resets a count left from another day before 1 is added. With 4 stored for day 2
        // and the core on day 3, it stores and returns 0, and 1 is written here.
        App.Preferences.SetInt(DailyCountKey, CountShowRewardPerDay() + 1);
    }

    public void RewardedClick(AdChange adChange, int lastTimeSec) => VideoEvent(rewardedVideoClick, adChange, lastTimeSec).Send();

    public void RewardedClose(AdChange adChange, int lastTimeSec) => VideoEvent(rewardedVideoClose, adChange, lastTimeSec).Send();

    public void RewardedCancelWait() => rewardedCancelWait.Send();

    public void BannerShow(AdChange adChange)
    {
        countShowBanner++;
        AdEvent(bannerShow, adChange).Send();
    }

    public void BannerClick(AdChange adChange) => AdEvent(bannerClick, adChange).Send();

    public void Error(string errorMessage, string networkId) =>
        errorAd.SetString("errorMessage", errorMessage).SetString("network_id", networkId).Send();

    public void FailedShowAd(AdType type) => failedShowAd.SetString("ad_type", type.ToString()).Send();

    /// <summary>
    /// Reading can also write: when the stored day differs from the core's, in either direction,
    /// both preferences are updated before the count is returned. Until the core exists, the stored
    /// count is returned unchanged.
    /// </summary>
    public int CountShowRewardPerDay()
    {
        // The ads start before the analytics core, and only the core knows which day it is.
        if (AnalyticManager.Instance is not null && App.Preferences.GetInt(DailyCountDayKey) != AnalyticManager.DaysInstalled)
        {
            App.Preferences.SetInt(DailyCountKey, 0);
            App.Preferences.SetInt(DailyCountDayKey, AnalyticManager.DaysInstalled);
        }

        return App.Preferences.GetInt(DailyCountKey);
    }

    /// <summary>
    /// A builder keeps its parameters after a send, so each must be set anew for the next event. A
    /// change without a network replaces the former id with null.
    /// </summary>
    private static AnalyticBuilder AdEvent(AnalyticBuilder builder, AdChange change) =>
        builder.SetString("network_id", change.adNetwork?.ToString());

    private static AnalyticBuilder VideoEvent(AnalyticBuilder builder, AdChange change, int lastTimeSec) =>
        AdEvent(builder, change).SetInt("time_from_last_video_sec", lastTimeSec);

    private static void SendInterstitial(AnalyticBuilder builder, AdChange change, int lastTimeSec, string? entryPoint) =>
        VideoEvent(builder, change, lastTimeSec).SetString("ad_entry_point", entryPoint).Send();
}
