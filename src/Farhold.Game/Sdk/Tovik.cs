using Farhold.Game.Sdk.Ads;
using Farhold.Game.Sdk.Analytics.Sinks;
using Farhold.Game.Sdk.Managers;
using Farhold.Game.Sdk.Notifications.Remote;

namespace Farhold.Game.Sdk;

/// <summary>Short cuts to the SDK's managers. Each is null while its manager is not registered.</summary>
public static class Tovik
{
    public static AdController? Ad => ToolboxSDK.GetManager<AdController>();

    public static PushManager? Push => ToolboxSDK.GetManager<PushManager>();

    public static FacebookEventsManager? Facebook => ToolboxSDK.GetManager<FacebookEventsManager>();
}
