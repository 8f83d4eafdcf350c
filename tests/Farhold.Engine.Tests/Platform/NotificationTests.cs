/*
 * Schedules notifications against the host's clock and checks who gets to show them: the running
 * game through `Received`, or the system while the game is paused. Stepping, pausing and
 * relaunching move the time on, so due times are given in minutes from the moment of scheduling.
 * Ids and entries are kept in a file, which the last tests replace or damage.
 */
using Farhold.Engine.Platform;

namespace Farhold.Engine.Tests.Platform;

public sealed class NotificationTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheSystemShowsOnlyWhatFallsDueWhileMinimised()
    {
        List<string> received = [];
        App.Notifications.Received += notification => received.Add(notification.Title);
        int[] ids = [Schedule("in front", 1), Schedule("second", 20), Schedule("first", 10), Schedule("later", 90)];

        host.Step(TimeSpan.FromMinutes(2));
        // The pause covers minutes 2 to 32, so 10 and 20 fall due in it, 1 is already past and 90
        // is still to come. They are shown in the order they fall due, not the order of
        // scheduling.
        host.PauseFor(TimeSpan.FromMinutes(30));
        host.Step();

        Assert.Equal(["in front"], received);
        Assert.Equal(["first", "second"], host.Shell.ShownNotifications.Select(shown => shown.Title));
        Assert.Equal(NotificationStatus.Delivered, App.Notifications.StatusOf(ids[1]));

        App.Notifications.ClearDelivered();
        Assert.Equal(NotificationStatus.Unknown, App.Notifications.StatusOf(ids[1]));
        Assert.Equal(NotificationStatus.Scheduled, App.Notifications.StatusOf(ids[3]));
    }

    [Fact]
    public void IdsAndStatusesSurviveARestartAndOldNewsIsNotShown()
    {
        int[] ids = [Schedule("missed", 10), Schedule("to come", 90), Schedule("cancelled", 90)];
        App.Notifications.Cancel(ids[2]);

        host.Relaunch(after: TimeSpan.FromHours(1));

        Assert.Equal(
            [NotificationStatus.Delivered, NotificationStatus.Scheduled, NotificationStatus.Unknown],
            ids.Select(App.Notifications.StatusOf));
        // The new id must differ even from the cancelled one, whose entry is gone.
        Assert.DoesNotContain(Schedule("new", 600), ids);
        // Now 120 minutes after the start: the entry for 90 has come due, the new one has not, and
        // the one missed before the relaunch is not made up for.
        host.PauseFor(TimeSpan.FromHours(1));
        Assert.Equal("to come", Assert.Single(host.Shell.ShownNotifications).Title);
    }

    [Fact]
    public void SchedulingUnderAKnownIdReplacesTheNotification()
    {
        var id = Schedule("slow", 90);

        App.Notifications.Schedule(new LocalNotification("quick", "", App.Clock.UtcNow.AddMinutes(5)), "news", id);

        Assert.Equal("quick", Assert.Single(App.Notifications.Pending).Title);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"LastId": 1, "Entries": [{"Id": 1, "Content": null}]}""")]
    public void ADamagedFileIsSetAside(string damaged)
    {
        // Written before the notifications are first used, since the file is only read then. Each
        // case is valid JSON without usable entries.
        App.Files.WriteText(NotificationCenter.FileName, damaged);

        Assert.Empty(App.Notifications.Pending);
        Assert.True(App.Files.Exists(NotificationCenter.FileName + ".damaged"));
    }

    private static int Schedule(string title, int minutes)
    {
        // Registered on each call, so that a schedule after a relaunch finds its channel too.
        App.Notifications.RegisterChannel(new NotificationChannel("news", "News", ""));
        return App.Notifications.Schedule(new LocalNotification(title, "", App.Clock.UtcNow.AddMinutes(minutes)), "news");
    }
}
