namespace Farhold.Game.Sdk.Analytics;

/// <summary>A description of the player's machine.</summary>
public sealed class SocialProfile
{
    /// <summary>The operating system.</summary>
    public string platform = "";

    /// <summary>The machine's type, name and model.</summary>
    public string device = "";

    public void init()
    {
        platform = App.Device.OperatingSystem;
        device = $"{App.Device.Type} {App.Device.Name} {App.Device.Model}";
    }
}
