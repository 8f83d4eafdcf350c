/*
 * Builds and sends the analytics events that AnaliticsProvider and AnalyticsManager inherit and
 * extend with their own. A method gets a fresh AnalyticBuilder from Event, sets the parameters on
 * it and ends the chain with Send. No state is kept here and no game action is carried out: a
 * caller performs the action itself and reports it with one of these calls.
 */
using System.Globalization;
using Farhold.Game.Core.Logging;

namespace Farhold.Game.Sdk.Analytics.Catalogue;

/// <summary>
/// The events that both catalogues have. Names and keys are a wire format: reports depend on them, misspellings included.
/// </summary>
public abstract class AnalyticsCatalogue
{
    /// <summary>The button reported by <see cref="ButtonClickEvent"/>; sent by name.</summary>
    public enum ButtonClickType
    {
        /// <summary>
        /// ToString makes the member name the reported text, so Gallery arrives as "Gallery".
        /// Members can change their order without effect on the event, but not their names.
        /// </summary>
        Prestige,
        Shop,
        MyIdeas,
        MyWorks,
        Gallery,
        UpgradeItems,
        Discounts,
    }

    public void SendGDPRShowEvent() => Event("gdpr_show").Send();

    public void SendGDPRAcceptedEvent() => Event("gdpr_accept").Send();

    /// <param name="speed">Kilobytes a second.</param>
    public void SendConnectionSpeed(float speed) => Event("connection_speed").SetFloat("kb_sec", speed).Send();

    /// <summary>
    /// The caller must pass megabytes, as the key says; nothing is converted here.
    /// </summary>
    public void RestartEvent(int memoryUsage) => Event("restart").SetInt("memoryUsageMb", memoryUsage).Send();

    public void SendConfigErrorEvent(string? info) => Event("config_error").SetString("info", info).Send();

    public void SendLoadMainSceneProgress(float progress) => Event("main_scene_load").SetFloat("progres", progress).Send();

    /// <summary>
    /// AnalyticsManager also has SendButtonClickEvent, which sends "button_click" with a button and
    /// a source. The two differ in event name and keys, so they are not interchangeable.
    /// </summary>
    public void ButtonClickEvent(ButtonClickType type) => Event("buttonclick").SetString("clicktype", type.ToString()).Send();

    public void SendQuestWindowClosedEvent() => Event("quest_window_close").Send();

    public void SendShare(string? pictureId) => Event("share_click").SetString("picture_id", pictureId).Send();

    public void SendShareSuccess() => Event("share_success").Send();

    public void SendBuyEventItem(string? item_id) => Event("buy_event_item").SetString("item_id", item_id).Send();

    public void SendBuyEventIdea(int rarity) => Event("buy_event_idea").SetInt("rarity", rarity).Send();

    /// <summary>
    /// Kept apart from the "sell_picture" of AnaliticsProvider by the event name alone; both carry
    /// the picture under "id".
    /// </summary>
    public void SellPictureCollectioneerEvent(string? id) => Event("sell_picture_collectioneer").SetString("id", id).Send();

    /// <summary>
    /// Reports under the same name as AnaliticsProvider.FinishPaintingEvent. The presence of
    /// "pic_num" instead of "accuracy" tells the two apart.
    /// </summary>
    public void Splash(int num, string? id, int countBlots) =>
        Event("finish_painting").SetString("id", id).SetInt("pic_num", num).SetInt("splashes_num", countBlots).Send();

    public void LoadMainAfterPaintingEvent() => Event("loaded_main_after_painted").Send();

    public void CloseFinishPaintingWindow() => Event("finish_painting_closed").Send();

    public void PaintCloseEvent(string? picture_id) => Event("painting_close").SetString("picture_id", picture_id).Send();

    public void SetPictureToCanvas(string? picId, string? placeId) =>
        Event("picture_canvas_set").SetString("picId", picId).SetString("placeId", placeId).Send();

    /// <summary>
    /// Uses the same key as PictureCanvasUnlockedEvent, so only the event name separates an
    /// unlocked place from an unlocked canvas.
    /// </summary>
    public void PicturePlaceUnlockedEvent(string? placeId) =>
        Event("picture_place_unlocked").SetString("placeId", placeId).Send();

    public void PictureCanvasUnlockedEvent(string? placeId) =>
        Event("picture_canvas_unlocked").SetString("placeId", placeId).Send();

    public void UpgradableLevelUp(string? upgradableId, int upgrade) =>
        Event("upgradable_levelup").SetString("upgradableId", upgradableId).SetInt("upgrade", upgrade).Send();

    public void SpinEvent(bool isFree) => Event("spin").SetBool("isFree", isFree).Send();

    public void GetFreeIdeas() => Event("get_free_ideas").Send();

    public void GetIdeasAd() => Event("get_ads_ideas").Send();

    public void SpeedupIdea() => Event("speedup_idea").Send();

    public void SpeedupCollectioneer() => Event("speedup_collectioner").Send();

    /// <summary>
    /// The discount methods differ only in the event name and share one key. A discount "d1" that
    /// is shown and then bought gives "discount_show_window" and "discount_buy", both with
    /// "discount_id" set to "d1", so its steps can be matched.
    /// </summary>
    public void DiscountStartEvent(string? id) => SendDiscount("discount_start", id);

    public void DiscountClickWidget(string? id) => SendDiscount("discount_click_widget", id);

    public void DiscountShowWindow(string? id) => SendDiscount("discount_show_window", id);

    /// <summary>
    /// A click inside the window is sent as "discount_click_button"; a click on the widget has its
    /// own event.
    /// </summary>
    public void DiscountClickWindow(string? id) => SendDiscount("discount_click_button", id);

    public void DiscountBuy(string? id) => SendDiscount("discount_buy", id);

    public void SubscribeWindowShow() => Event("subscribe_window_show").Send();

    public void SubscribeWindowClick() => Event("subscribe_window_click").Send();

    public void AddHardShowWindow(string? product_id) => Event("addhard_show").SetString("product_id", product_id).Send();

    public void AddSoftShowWindow(string? product_id) => Event("addsoft_show").SetString("product_id", product_id).Send();

    /// <summary>
    /// Unlike the hard and soft variants it also names the event, since the product alone does not
    /// say which event the currency belongs to.
    /// </summary>
    public void AddEventCurrencyShowWindow(string? product_id, int eventId) =>
        Event("addeventcurrency_show").SetString("product_id", product_id).SetInt("event_id", eventId).Send();

    public void BuyDecor(string? decorId) => Event("buyDecor").SetString("decor_id", decorId).Send();

    public void ShowedRateMeScreen() => Event("showed_rateme").Send();

    public void RateMeScreenResult(bool succes) => Event("rateme_result").SetBool("success", succes).Send();

    public void SendInterviewAnswer(string? interviewId, int answerId)
    {
        // The answer travels as text, not as a number: answer 3 arrives as "3". The invariant
        // culture keeps the player's locale from changing its form.
        Event("poll")
            .SetString("pollID", interviewId)
            .SetString("answer", answerId.ToString(CultureInfo.InvariantCulture))
            .Send();
        // Logged after Send has returned, so the line is missing if Send throws.
        Logger.Log("AnalyticsManager.SendInterviewAnswer(): Отправлено событие: poll, параметры: " +
            $"interviewId = {interviewId}, answerId = {answerId}");
    }

    /// <summary>
    /// Gives each event its own builder, so parameters set for one event cannot show up in the
    /// next. Nothing is sent until the caller ends with Send.
    /// </summary>
    protected static AnalyticBuilder Event(string name) => new(name);

    /// <summary>
    /// Holds the discount key in one place, so that the steps of a discount cannot drift apart.
    /// </summary>
    private static void SendDiscount(string name, string? id) => Event(name).SetString("discount_id", id).Send();
}
