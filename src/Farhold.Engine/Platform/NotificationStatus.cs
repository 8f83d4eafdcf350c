namespace Farhold.Engine.Platform;

/// <summary>Where a notification stands.</summary>
public enum NotificationStatus
{
    /// <summary>Never scheduled, cancelled, or cleared after its delivery.</summary>
    Unknown,

    Scheduled,

    Delivered,
}
