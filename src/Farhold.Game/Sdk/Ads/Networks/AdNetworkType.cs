using Farhold.Game.Core;

namespace Farhold.Game.Sdk.Ads.Networks;

/// <summary>An ad network. The text is what analytics reports.</summary>
public sealed class AdNetworkType(string value) : StringEnum(value)
{
    public static readonly AdNetworkType ADMOB = new("AdMob");
    public static readonly AdNetworkType APPODEAL = new("Appodeal");
    public static readonly AdNetworkType IRONSOURCE = new("IronSource");
    public static readonly AdNetworkType ADCOLONY = new("AdColony");
    public static readonly AdNetworkType APPLOVIN = new("AppLovin");

    /// <summary>Stands for the network of a reward that was granted without a video.</summary>
    public static readonly AdNetworkType None = new("");
}
