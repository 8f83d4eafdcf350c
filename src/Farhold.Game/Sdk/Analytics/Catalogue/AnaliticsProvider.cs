/*
 * Reports painting, quest, shop and tutorial actions, turning an action into one event through the
 * inherited Event and sending it in the same call. Init hands the version and the admin flag to
 * AnalyticBuilder as delegates, not as values read at that moment. SendTestEvent takes another
 * path: it goes through the injected IAnaliticsManager and not through the builder.
 */
using Farhold.Game.Core;
using Farhold.Game.DevTools.DebugStart;

namespace Farhold.Game.Sdk.Analytics.Catalogue;

/// <summary>The second event catalogue. It also adds the build's version and the device's A/B group to every event.</summary>
public sealed class AnaliticsProvider(IAnaliticsManager analiticsManager) : AnalyticsCatalogue, IGameLifeCycle
{
    /// <summary>What led the player to the shop; sent by name.</summary>
    public enum ShowShopEntryPoint
    {
        widget,
        moneycounter,
        hard_not_enough,
        quest_action,
        ideas_window,
    }

    public void Init()
    {
        AnalyticBuilder.SetStaticString("version", () => App.Device.Version);
        AnalyticManager.RegisterGroup();
        // Not the "is_admin" of AnalyticsStaticEvents: that key follows AdminUsersManager, this
        // one the debug activation.
        AnalyticBuilder.SetStaticBool("isAdmin", () => DebugSceneDetection.IsDebugActivated);
    }

    public void Dispose()
    {
    }

    public void SendTestEvent() =>
        analiticsManager.SendMessage("TEST_Z4", new Dictionary<string, string> { ["Param1"] = "Param1_Value" });

    public void SendOpen() => Event("open").Send();

    /// <summary>
    /// Major step 3 with minor step 2 is sent as the single string "3_2".
    /// AnalyticsManager.SendTutorEvent uses the same event name but fills "id".
    /// </summary>
    public void SendTutorEvent(int majorstep, int minorstep) =>
        Event("tutor").SetString("step", $"{majorstep}_{minorstep}").Send();

    public void SellPictureEvent(string? id) => Event("sell_picture").SetString("id", id).Send();

    public void StartPaintingEvent(string? id) => Event("start_painting").SetString("id", id).Send();

    /// <summary>
    /// Shares its event name with Splash, which sends "pic_num" where this method sends "accuracy".
    /// </summary>
    public void FinishPaintingEvent(string? id, int accuracy, int countBlots) =>
        Event("finish_painting").SetString("id", id).SetInt("accuracy", accuracy).SetInt("splashes_num", countBlots).Send();

    /// <summary>Single areas are deliberately not reported; the finished painting is.</summary>
    public void PaintingAreaFinished(string? picture_id, int accurary)
    {
    }

    public void SendOpenEventWindow() => Event("open_event_window").Send();

    public void SendOpenCollectioneerWindow() => Event("open_collectioner").Send();

    public void SendTicketSell() => Event("ticket_sell").Send();

    /// <summary>
    /// AnalyticsManager.QuestStartEvent sends the same event name with the key "id", so only the
    /// key shows which catalogue reported.
    /// </summary>
    public void QuestStartEvent(string? id) => Event("quest_start").SetString("quest_id", id).Send();

    public void QuestClickWidgetEvent(string? id) => Event("quest_click_widget").SetString("quest_id", id).Send();

    public void QuestFinishEvent(string? id) => Event("quest_finish").SetString("quest_id", id).Send();

    public void ShowShop(ShowShopEntryPoint entry_point) =>
        Event("shop_show").SetString("entry_point", entry_point.ToString()).Send();
}
