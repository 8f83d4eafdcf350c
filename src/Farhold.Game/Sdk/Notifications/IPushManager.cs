namespace Farhold.Game.Sdk.Notifications;

/// <summary>Schedules system notifications. Every <c>time</c> is a delay in seconds.</summary>
public interface IPushManager
{
    void SendFreeCrystalPush(int time);

    /// <summary>Takes the room's localised name. All upgrades share one notification, for the one that ends first.</summary>
    void SendFinishUpgradePush(int time, string buildingName);

    /// <summary>Takes the phrase key of the room's name. Each room has a notification of its own.</summary>
    void SendFullResourcesPush(int time, string buildingName);

    /// <summary>
    /// As <see cref="SendFullResourcesPush"/>, but a pending notification may also move later: the room has been emptied or
    /// upgraded since it was set, so it fills later than that.
    /// </summary>
    void RetimeFullResourcesPush(int time, string buildingName);
}
