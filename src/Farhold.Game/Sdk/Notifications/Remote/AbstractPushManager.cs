using Farhold.Game.Core.Observing;
using Farhold.Game.Sdk.Managers;
using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Sdk.Notifications.Remote;

/// <summary>The manager of one remote push service.</summary>
public abstract class AbstractPushManager : AbstractManagerSDK
{
    /// <summary>The pushes received and not yet cleared.</summary>
    public abstract ReactProperty<List<OnPushManagerResult>> OnReceiveData { get; set; }

    public abstract void Setup(Push pushConfig);

    public abstract void PostTemplateNotification(int seconds, string templateId);

    public abstract void ClearAllNotifivations();

    public abstract void ClearRecivedData();
}
