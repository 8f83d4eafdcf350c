namespace Farhold.Engine.Platform;

/// <summary>A kind of notification, as the system would list it in its settings.</summary>
public sealed record NotificationChannel(string Id, string Title, string Description);
