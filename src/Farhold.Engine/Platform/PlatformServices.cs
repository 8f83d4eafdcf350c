/*
 * Creates the device, web and asset services at once, but preferences and notifications only when
 * first asked for. The frame poll, the paused run and the save reach just those two that already
 * exist, so they never cause a file read themselves.
 */
using Farhold.Engine.Hosting;

namespace Farhold.Engine.Platform;

/// <summary>A run's platform services and their share of each frame. Those that keep a file read it at their first use.</summary>
internal sealed class PlatformServices(IHost host, Clock clock, Log log) : IDisposable
{
    private Preferences? preferences;
    private NotificationCenter? notifications;

    public Device Device { get; } = new(host.Shell, host.Files, log);

    public Web Web { get; } = new(host.Network);

    public LabelledAssets Assets { get; } = new();

    public Preferences Preferences => preferences ??= new Preferences(host.Files, log);

    public NotificationCenter Notifications => notifications ??= new NotificationCenter(host.Shell, host.Files, clock, log);

    /// <summary>
    /// Passing itself as an argument to a static lambda avoids allocating a closure each frame.
    /// </summary>
    public void BeginFrame() => log.Guard(this, static self => self.Poll());

    public void RunWhilePaused()
    {
        // Sends due reminders to the shell instead of raising Received.
        notifications?.DeliverDue(minimised: true);
        Save();
    }

    public void Save()
    {
        preferences?.Save();
        notifications?.Save();
    }

    public void Dispose() => Web.Dispose();

    private void Poll()
    {
        Web.Poll(clock.UnscaledDeltaTime);
        notifications?.DeliverDue(minimised: false);
    }
}
