using Farhold.Game.Sdk.Ads.Networks;
using Farhold.Game.Sdk.Analytics;

namespace Farhold.Game.Sdk.Ads;

/// <summary>Reports what happens to ads, and counts those seen in this run and the rewarded videos of the day.</summary>
public sealed class AdsAnalytic
{
    private const string DailyCountKey = "countShowRewardedDaily";
    private const string DailyCountDayKey = "savedDayForCountShowRewardedDaily";

    private int countShowInterstitial;
    private int countShowRewarded;
    private int countShowBanner;

    public AdsAnalytic()
    {
        AnalyticBuilder.SetStaticInt("interstitial_seen_count", () => countShowInterstitial);
        AnalyticBuilder.SetStaticInt("rewarded_seen_count", () => countShowRewarded);
        AnalyticBuilder.SetStaticInt("banner_seen_count", () => countShowBanner);
    }

    public void InterstitialStart(AdChange adChange, int lastTimeSec, string? entryPoint)
    {
        countShowInterstitial++;
        SendInterstitial("Interstitial_video_start", adChange, lastTimeSec, entryPoint);
    }

    public void InterstitialClick(AdChange adChange, int lastTimeSec, string? entryPoint) =>
        SendInterstitial("Interstitial_video_click", adChange, lastTimeSec, entryPoint);

    public void InterstitialClose(AdChange adChange, int lastTimeSec, string? entryPoint) =>
        SendInterstitial("Interstitial_video_close", adChange, lastTimeSec, entryPoint);

    public void RewardedStart(AdChange adChange, int lastTimeSec)
    {
        countShowRewarded++;
        VideoEvent("rewarded_video_start", adChange, lastTimeSec).Send();
        App.Preferences.SetInt(DailyCountKey, CountShowRewardPerDay() + 1);
    }

    public void RewardedClick(AdChange adChange, int lastTimeSec) =>
        VideoEvent("rewarded_video_click", adChange, lastTimeSec).Send();

    public void RewardedClose(AdChange adChange, int lastTimeSec) =>
        VideoEvent("rewarded_video_close", adChange, lastTimeSec).Send();

    public void RewardedCancelWait() => new AnalyticBuilder("rewarded_cancel_wait").Send();

    public void BannerShow(AdChange adChange)
    {
        countShowBanner++;
        AdEvent("banner_show", adChange).Send();
    }

    public void BannerClick(AdChange adChange) => AdEvent("banner_click", adChange).Send();

    public void Error(string errorMessage, string networkId) =>
        new AnalyticBuilder("error_ad").SetString("errorMessage", errorMessage).SetString("network_id", networkId).Send();

    public void FailedShowAd(AdType type) => new AnalyticBuilder("failed_show_ad").SetString("ad_type", type.ToString()).Send();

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

    private static AnalyticBuilder AdEvent(string name, AdChange change) =>
        new AnalyticBuilder(name).SetString("network_id", change.adNetwork?.ToString());

    private static AnalyticBuilder VideoEvent(string name, AdChange change, int lastTimeSec) =>
        AdEvent(name, change).SetInt("time_from_last_video_sec", lastTimeSec);

    private static void SendInterstitial(string name, AdChange change, int lastTimeSec, string? entryPoint) =>
        VideoEvent(name, change, lastTimeSec).SetString("ad_entry_point", entryPoint).Send();
}
