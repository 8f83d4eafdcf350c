using Farhold.Game.Core;

namespace Farhold.Game.Sdk.Ads;

/// <summary>A kind of ad. The text is what analytics reports.</summary>
public sealed class AdType(string value) : StringEnum(value)
{
    public static readonly AdType BANNER = new("BANNER");
    public static readonly AdType INTERSTITIAL = new("INTERSTITIAL");
    public static readonly AdType REWARDED = new("REWARDED");

    public static IReadOnlyList<AdType> All { get; } = [BANNER, INTERSTITIAL, REWARDED];
}
