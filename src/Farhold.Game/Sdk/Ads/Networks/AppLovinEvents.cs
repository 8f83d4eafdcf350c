/*
 * Translates a plug-in's text messages into events for subscribers. A message is split at the
 * bars, and its first part selects the event; only the reward message has its arguments read, the
 * others are raised without any. The component keeps no state between messages.
 */
using System.Globalization;

namespace Farhold.Game.Sdk.Ads.Networks;

/// <summary>Turns the text messages of an ad plug-in, "KIND" or "KIND|argument|...", into events.</summary>
public sealed class AppLovinEvents : Component
{
    public event Action? OnLoadedInterstitial;
    public event Action? OnLoadedRewarded;
    public event Action? OnLoadedInterstitialFailed;
    public event Action? OnLoadedRewardedFailed;
    public event Action? OnLoadedBanner;
    public event Action? OnLoadedBannerFailed;
    public event Action? OnDisplayedInterstitial;
    public event Action? OnDisplayedRewarded;
    public event Action? OnDisplayedBanner;
    public event Action? OnClicked;
    public event Action? OnHiddenInterstitial;
    public event Action? OnHiddenRewarded;
    public event Action? OnHiddenBanner;
    public event Action? OnVideoBegan;
    public event Action? OnVideoStopped;
    public event Action? OnUserClosedReward;

    /// <summary>Raised with the whole amount and the name of its currency.</summary>
    public event Action<int, string>? OnRewardApprovedInfo;

    /// <summary>Unknown and malformed messages raise nothing.</summary>
    public void onAppLovinEventReceived(string eventName)
    {
        var parts = eventName.Split('|');
        // A reward needs at least three parts, and further ones are ignored.
        // "REWARDAPPROVEDINFO|10" lacks the currency, so it takes the first branch, where
        // HandlerOf knows no such kind and nothing is raised. Split returns at least one part, so
        // parts[0] exists even for an empty message.
        if (parts is not ["REWARDAPPROVEDINFO", var amountText, var currency, ..])
        {
            HandlerOf(parts[0])?.Invoke();
        }
        else if (TryParseAmount(amountText, out var amount))
        {
            OnRewardApprovedInfo?.Invoke(amount, currency);
        }
    }

    protected override void OnCreated() => Owner.KeepAcrossScenes();

    private static bool TryParseAmount(string text, out int amount)
    {
        // The invariant culture reads "10.5" alike under any device language. The range check
        // keeps the cast below from overflowing and also rejects NaN, for which the comparison is
        // false.
        var isValid = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && Math.Abs(number) <= int.MaxValue;
        // The cast drops the fraction towards zero: "10.5" gives 10 and "-2.7" gives -2.
        amount = isValid ? (int)number : 0;
        return isValid;
    }

    /// <summary>
    /// The match is exact and case-sensitive. An event without subscribers is null too, so the
    /// caller treats it like an unknown kind.
    /// </summary>
    private Action? HandlerOf(string kind) => kind switch
    {
        "LOADEDINTER" => OnLoadedInterstitial,
        "LOADEDREWARDED" => OnLoadedRewarded,
        "LOADINTERFAILED" => OnLoadedInterstitialFailed,
        "LOADREWARDEDFAILED" => OnLoadedRewardedFailed,
        "LOADEDBANNER" => OnLoadedBanner,
        "LOADBANNERFAILED" => OnLoadedBannerFailed,
        "DISPLAYEDINTER" => OnDisplayedInterstitial,
        "DISPLAYEDREWARDED" => OnDisplayedRewarded,
        "DISPLAYEDBANNER" => OnDisplayedBanner,
        "CLICKED" => OnClicked,
        "HIDDENINTER" => OnHiddenInterstitial,
        "HIDDENREWARDED" => OnHiddenRewarded,
        "HIDDENBANNER" => OnHiddenBanner,
        "VIDEOBEGAN" => OnVideoBegan,
        "VIDEOSTOPPED" => OnVideoStopped,
        "USERCLOSEDEARLY" => OnUserClosedReward,
        _ => null,
    };
}
