namespace Farhold.Engine.Platform;

/// <summary>A reminder to be shown by the system at a set time.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTimeUtc)
{
    /// <summary>Name of the status-bar icon, on systems that have one.</summary>
    public string? SmallIcon { get; init; }

    /// <summary>Name of the picture beside the text, on systems that have one.</summary>
    public string? LargeIcon { get; init; }
}
