using Farhold.Engine.Platform;
using Farhold.Game.Core.Saving;
using Farhold.Game.Core.Timing;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Sdk.Localization;

namespace Farhold.Game.Sdk.Notifications;

/// <summary>
/// Schedules the game's system notifications. Each kind is pending at most once, and a pending one only ever moves earlier,
/// except a room's full storage when the room has been emptied or upgraded since: then it fills later, and the last word stands.
/// </summary>
public sealed class PushManager : Component, IPushManager
{
    public const string notificationsChannelId = "notifications";

    private const string SaveKey = "localpushinfo";
    private const string BuildingPlaceholder = "%BUILDING_NAME%";
    private const int BoxReminderDelay = 600;

    [Inject] private readonly IInventoryManager inventoryManager = null!;

    private LocalPushesData? Data;

    public void SendFinishUpgradePush(int time, string buildingName) => SendPushNotification(
        time, LOC._("##buildingpush1").Replace(BuildingPlaceholder, buildingName), LOC._("##buildingpush2"), "building");

    public void SendFullResourcesPush(int time, string buildingName) => FullResources(time, buildingName, mayMoveLater: false);

    public void RetimeFullResourcesPush(int time, string buildingName) => FullResources(time, buildingName, mayMoveLater: true);

    public void SendFreeCrystalPush(int time) =>
        SendPushNotification(time, LOC._("##freecrystalpush1"), LOC._("##freecrystalpush2"), "freecrystal");

    public void SendOpenBoxPush() => SendPushNotification(BoxReminderDelay, LOC._("##boxpush1"), LOC._("##boxpush2"), "box");

    public void SendPushNotification(int time, string title, string notificationText, string pushId) =>
        Schedule(time, title, notificationText, pushId, mayMoveLater: false);

    /// <summary>Cancels the notification of a kind, pending or delivered.</summary>
    public void CancelDiscountPush(string discountId)
    {
        if (Data?.CachedPushes.Find(push => push.PushId == discountId) is { } push)
        {
            Forget(Data, push);
            SaveSystem.Set(SaveKey, Data);
        }
    }

    private void FullResources(int time, string buildingName, bool mayMoveLater) => Schedule(
        time,
        LOC._("##resourcespush1").Replace(BuildingPlaceholder, LOC._(buildingName)),
        LOC._("##resourcespush2"),
        $"fullresources_{buildingName}",
        mayMoveLater);

    // A storage emptied after its reminder was set is full later than that, and a reminder that fired then would be wrong.
    private void Schedule(int time, string title, string notificationText, string pushId, bool mayMoveLater)
    {
        if (Data is null)
        {
            App.Log.Error("not inited");
            return;
        }

        var fireTime = App.Clock.UtcNow.AddSeconds(time);
        var stamp = TimeHelper.ConvertToTimestamp(App.Clock.ToLocal(fireTime));
        var notification = new LocalNotification(title, notificationText, fireTime)
        {
            SmallIcon = "icon_1",
            LargeIcon = "icon_0",
        };
        var last = Data.CachedPushes.Find(push => push.PushId == pushId);
        if (last is null || App.Notifications.StatusOf(last.CachedPushId) != NotificationStatus.Scheduled)
        {
            Forget(Data, last);
            var id = App.Notifications.Schedule(notification, notificationsChannelId);
            Data.CachedPushes.Add(new CachedPushInfo { PushId = pushId, CachedPushId = id, TimeStamp = stamp });
        }
        else if (stamp < last.TimeStamp || (mayMoveLater && stamp != last.TimeStamp))
        {
            App.Notifications.Schedule(notification, notificationsChannelId, last.CachedPushId);
            last.TimeStamp = stamp;
        }

        SaveSystem.Set(SaveKey, Data);
    }

    protected override void OnCreated()
    {
        App.Notifications.RegisterChannel(new NotificationChannel(notificationsChannelId, "Notifications", "Notifications"));
        Data = SaveSystem.Get<LocalPushesData>(SaveKey) ?? new LocalPushesData();
        Data.CachedPushes ??= [];
        App.Notifications.Received += OnReceived;
    }

    protected override void OnPause(bool paused)
    {
        if (paused && inventoryManager.HasUnOpenedBoxes())
        {
            SendOpenBoxPush();
        }
    }

    protected override void OnDestroyed() => App.Notifications.Received -= OnReceived;

    private static void OnReceived(LocalNotification notification) => App.Notifications.ClearDelivered();

    private static void Forget(LocalPushesData data, CachedPushInfo? push)
    {
        if (push is not null)
        {
            App.Notifications.Cancel(push.CachedPushId);
            data.CachedPushes.Remove(push);
        }
    }

    /// <summary>The saved record of what has been scheduled.</summary>
    [SaveType("LocalPushesData")]
    public sealed class LocalPushesData
    {
        /// <summary>One entry for each kind of notification.</summary>
        public List<CachedPushInfo> CachedPushes = [];
    }

    /// <summary>The last notification of one kind.</summary>
    public sealed class CachedPushInfo
    {
        /// <summary>The kind, such as "building".</summary>
        public string PushId = "";

        /// <summary>The id that the platform gave it.</summary>
        public int CachedPushId;

        /// <summary>When it fires, in Unix seconds.</summary>
        public int TimeStamp;
    }
}
