/*
 * Holds the received pushes, the player id and a switchable log for one remote push service.
 * Creation runs OnInit, which supplies the empty list; Setup comes later and decides whether the
 * log speaks.
 */
using Farhold.Game.Core.Observing;
using Farhold.Game.Sdk.Managers;
using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Sdk.Notifications.Remote;

/// <summary>The remote push manager. The game has no client for the service, so it keeps its state and posts nothing.</summary>
public sealed class OneSignalManager : AbstractPushManager
{
    /// <summary>
    /// Silent until Setup passes on the configured setting.
    /// </summary>
    private readonly InternalLog<OneSignalManager> log = new(false);

    public override ReactProperty<List<OnPushManagerResult>> OnReceiveData { get; set; } = new();

    public string? playerID { get; private set; }

    public override void Setup(Push pushConfig) => log.SetLog(pushConfig.OneSignal.LogEnabled);

    public override void ClearRecivedData()
    {
        // Empties the existing list in place, so whoever holds that list sees it emptied too.
        OnReceiveData.Value?.Clear();
        log.Log("Opened Message!");
    }

    public void GetIds(string playerID, string pushToken)
    {
        this.playerID = playerID;
        log.Log($"PlayerID: {playerID}");
    }

    public override void PostTemplateNotification(int seconds, string templateId)
    {
    }

    public override void ClearAllNotifivations()
    {
    }

    public void Test(string key, object value)
    {
    }

    protected override void OnInit() => OnReceiveData.Value = [];
}
