/*
 * Collects the remote push services once, in OnInit, and forwards each request to them in turn.
 */
using Farhold.Game.Core.Observing;
using Farhold.Game.Sdk.Managers;
using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Sdk.Notifications.Remote;

/// <summary>Passes each request on to every remote push service. Create it after their managers.</summary>
public sealed class PushManager : AbstractManagerSDK
{
    private readonly List<AbstractPushManager> pushManagers = [];

    public ReactProperty<List<OnPushManagerResult>>? OnReceiveData { get; private set; }

    public void PostTemplateNotification(int seconds, string templateId) =>
        pushManagers.ForEach(manager => manager.PostTemplateNotification(seconds, templateId));

    public void ClearAllNotifications() => pushManagers.ForEach(manager => manager.ClearAllNotifivations());

    public void ClearRecivedData() => pushManagers.ForEach(manager => manager.ClearRecivedData());

    protected override void OnInit()
    {
        // A service registered after this point is not picked up. Without one the list stays
        // empty, requests do nothing and OnReceiveData remains null, so its readers must check for
        // that.
        if (ToolboxSDK.GetManager<OneSignalManager>() is { } service)
        {
            pushManagers.Add(service);
            OnReceiveData = service.OnReceiveData;
            service.Setup(TovikSDKParams.LoadFromResources().Push);
        }
    }
}
