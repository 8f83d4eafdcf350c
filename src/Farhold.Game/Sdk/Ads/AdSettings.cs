using System.Text.Json.Serialization;

namespace Farhold.Game.Sdk.Ads;

/// <summary>The thresholds of the ad rules. Times are in seconds.</summary>
public sealed class AdSettings
{
    public const string ResourceName = "AdSettings";

    /// <summary>The least time between the starts of two interstitials.</summary>
    [JsonPropertyName("TrasholdLastShow")]
    public float TrasholdLastShowInterstitial;

    /// <summary>Part of the settings' format; no rule uses it.</summary>
    public float TrasholdLastShowRewarded;

    /// <summary>The time without input after which an interstitial is requested; 0 for never.</summary>
    public float TrasholdIdle;

    /// <summary>The delay before an interstitial is preloaded; also added to the wait for the first one.</summary>
    public float TrasholdInterstitial;

    /// <summary>The delay before a rewarded video is preloaded.</summary>
    public float TrasholdReward;

    /// <summary>The number of first launches without a banner.</summary>
    public int LaunchesAfterShowBannerCount;

    /// <summary>Replaces all thresholds; those that the JSON object lacks become 0.</summary>
    public void LoadSettings(string json)
    {
        var loaded = Json.Parse<AdSettings>(json) ?? new AdSettings();
        TrasholdLastShowInterstitial = loaded.TrasholdLastShowInterstitial;
        TrasholdLastShowRewarded = loaded.TrasholdLastShowRewarded;
        TrasholdIdle = loaded.TrasholdIdle;
        TrasholdInterstitial = loaded.TrasholdInterstitial;
        TrasholdReward = loaded.TrasholdReward;
        LaunchesAfterShowBannerCount = loaded.LaunchesAfterShowBannerCount;
    }
}
