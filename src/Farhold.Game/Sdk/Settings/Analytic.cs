namespace Farhold.Game.Sdk.Settings;

/// <summary>Settings of the analytics sinks.</summary>
public sealed class Analytic
{
    /// <summary>Marks a build whose events are not real play.</summary>
    public bool IsTest;

    /// <summary>The log switch of analytics as a whole.</summary>
    public bool LogEnabled;

    /// <summary>The app-analytics sink.</summary>
    public AppAnalyticsSection AppMetrica = new();

    /// <summary>The second sink.</summary>
    public EventAnalyticsSection Firebase = new();

    /// <summary>Settings of the app-analytics sink.</summary>
    public sealed class AppAnalyticsSection
    {
        /// <summary>The sink writes to the log.</summary>
        public bool LogEnabled;

        /// <summary>The service key.</summary>
        public string? AppKey;

        /// <summary>The client writes to the log.</summary>
        public bool IsLoging = true;

        /// <summary>Off, the client accepts events and records none.</summary>
        public bool IsStatisticsSending = true;

        /// <summary>Read and ignored: the player's location is never tracked.</summary>
        public bool IsLocateTracking;

        /// <summary>The first activation counts as an update, not as a new player.</summary>
        public bool IsHandleFirstActivationAsUpdate;

        /// <summary>Read and ignored: exceptions are always reported.</summary>
        public bool IsErrorHandle = true;

        /// <summary>Seconds of pause after which a new session begins.</summary>
        public int TimeOutSec = 600;
    }

    /// <summary>Settings of the second sink.</summary>
    public sealed class EventAnalyticsSection
    {
        /// <summary>The sink writes to the log.</summary>
        public bool LogEnabled;
    }
}
