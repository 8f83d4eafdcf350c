namespace Farhold.Game.Sdk.Settings;

/// <summary>Settings of the ad controller, and the record that each network's adapter is set up with.</summary>
public sealed class AdNetworks
{
    /// <summary>The ad controller and the hub write to the log.</summary>
    public bool LogEnabled;

    /// <summary>Adapters serve test ads.</summary>
    public bool IsTestMode;

    public PlacementNetwork AdMob = new();
    public KeyedNetwork Appodeal = new();
    public SingleKeyNetwork IronSource = new();
    public ZonedNetwork AdColony = new();
    public ZonedNetwork AppLovin = new();

    /// <summary>A network with one key for all platforms.</summary>
    public sealed class SingleKeyNetwork
    {
        /// <summary>The adapter writes to the log.</summary>
        public bool LogEnabled;

        /// <summary>The network's key.</summary>
        public string? AppKey;
    }

    /// <summary>A network with a key for each platform.</summary>
    public class KeyedNetwork
    {
        /// <summary>The adapter writes to the log.</summary>
        public bool LogEnabled;

        /// <summary>The network's keys.</summary>
        public AppKey AppKey = new();
    }

    /// <summary>A network that addresses ads by placement.</summary>
    public sealed class PlacementNetwork : KeyedNetwork
    {
        /// <summary>The placement of each ad type.</summary>
        public Placements placements = new();
    }

    /// <summary>A network that addresses ads by zone.</summary>
    public sealed class ZonedNetwork : KeyedNetwork
    {
        /// <summary>The zone of each video type.</summary>
        public Zones Zones = new();
    }

    /// <summary>One key for each platform.</summary>
    public sealed record AppKey(string? ANDROID = null, string? IOS = null);

    /// <summary>One placement id for each platform.</summary>
    public sealed record Default(string? ANDROID = null, string? IOS = null);

    /// <summary>One zone id for each video type.</summary>
    public sealed record Zones(string? INTERSTITIAL = null, string? REWARDED = null);

    /// <summary>One placement for each ad type.</summary>
    public sealed record Placements(Placement? BANNER = null, Placement? INTERSTITIAL = null, Placement? REWARDED = null);

    /// <summary>The placement ids of one ad type.</summary>
    public sealed record Placement(Default? @default = null);
}
