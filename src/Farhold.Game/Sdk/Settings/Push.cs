namespace Farhold.Game.Sdk.Settings;

/// <summary>Settings of remote pushes.</summary>
public sealed class Push
{
    /// <summary>The remote push service.</summary>
    public ServiceSection OneSignal = new();

    /// <summary>Settings of one push service.</summary>
    public sealed class ServiceSection
    {
        /// <summary>Its manager writes to the log.</summary>
        public bool LogEnabled;

        /// <summary>The service key.</summary>
        public string? AppKey;
    }
}
