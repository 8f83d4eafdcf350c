/*
 * Calls the event methods of two catalogues and of the ad analytics, and compares what they send
 * with literal texts. Each test launches a host, hands a list of actions to Sent, and gets back
 * one line per event, in sending order, with the global parameters removed. Format writes the
 * values so that their kind shows in the text. Expected lines and actions are matched by position,
 * so an event added to one list needs its counterpart at the same place in the other.
 */
using System.Globalization;
using Farhold.Game.Core.Timing;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Sdk.Ads;
using Farhold.Game.Sdk.Ads.Networks;
using Farhold.Game.Sdk.Analytics;
using Farhold.Game.Sdk.Analytics.Catalogue;
using static Farhold.Game.Sdk.Analytics.Catalogue.AnalyticsManager;

namespace Farhold.Game.Tests.Sdk.Analytics;

/// <summary>
/// Event names, keys, kinds and enumeration texts are what the reports are built on, so each event method is pinned here,
/// letter for letter. A value reads "7" for an int, "7f" for a float, "'x'" for a text, and "True" for a bool.
/// </summary>
public sealed class EventFormatTests
{
    /// <summary>
    /// Shared by the calls that take a change. The network's enumeration name is APPLOVIN, while
    /// the events must say 'AppLovin', so the expected texts also pin that conversion.
    /// </summary>
    private static readonly AdChange AppLovin = new() { adType = AdType.REWARDED, adNetwork = AdNetworkType.APPLOVIN };

    /// <summary>
    /// Several results can't be guessed from the calls. The whole numbers 492 and 90000 go out as
    /// floats, and the poll answer 12 as a text. Chest is reported as 'Collector'. PersonRankUP and
    /// PersonStarUp share the name person_rankup and differ in the key, rank or star. button_click
    /// and buttonclick are two separate events with different keys. Spellings such as progres and
    /// collectioneer are part of the pinned format, so correcting one in the catalogue fails this
    /// test.
    /// </summary>
    [Fact]
    public void Every_event_of_the_game_s_catalogue_has_its_name_keys_and_kinds()
    {
        // The host must be running before Sent is called, since the spy and the global values
        // belong to a launched game. It is disposed at the end of the test.
        using var host = SdkHost.Launch();
        // Built directly on a timer manager that is neither spawned nor started, so no minute
        // passes by itself: the timer event comes from the explicit call alone and reads min=0.
        var game = new AnalyticsManager(new TimerManager());
        // Zeros are sent, not dropped: the lost battle keeps seed=0, hitpoint1=0f and time=0f.
        // Order within a line counts as well, because parameters are written in the order in which
        // the event holds them. Splash takes the picture number before the id, yet the id is
        // written first.
        Assert.Equal(
            [
                "timer min=0",
                "connection_speed kb_sec=492f",
                "resource_receive id=1 count=50 source='ShopIsFree'",
                "resource_spend id=401 count=2 source='Collector'",
                "resource_spend id=1 count=3 source='Tutorial'",
                "level_up level=4",
                "room_upgrade_start id=3 time=90000f",
                "room_upgrade_finish id=3",
                "room_speedup id=3 time=12.5f",
                "quest_complete type='story' id=8",
                "battle_start id=101 seed=0 person1=1 level1=2 rank1=3 star1=4",
                "battle_lose id=101 seed=0 person1=1 level1=2 rank1=3 star1=4 damage1=1.5f hitpoint1=0f time=0f",
                "error_play_sound sound='click'",
                "person_new id=5",
                "person_levelup id=5 level=6",
                "person_equip id=5 item=301",
                "person_rankup id=5 rank=2",
                "person_rankup id=5 star=3",
                "dialog_show id=9",
                "tutor_start step=10",
                "tutor_finish step=10",
                "gdpr_show",
                "gdpr_accept",
                "tutor id='t'",
                "button_click button='chest' source='room'",
                "quest_start id='q'",
                "battle_raid id='b'",
                "chapter_complete id='c'",
                "update version='1.2.3'",
                "share_click picture_id='p'",
                "share_success",
                "buy_event_item item_id='i'",
                "buy_event_idea rarity=2",
                "restart memoryUsageMb=512",
                "sell_picture_collectioneer id='s'",
                "config_error info='bad'",
                "finish_painting id='p' pic_num=3 splashes_num=4",
                "loaded_main_after_painted",
                "finish_painting_closed",
                "picture_canvas_set picId='p' placeId='l'",
                "picture_place_unlocked placeId='l'",
                "picture_canvas_unlocked placeId='l'",
                "upgradable_levelup upgradableId='u' upgrade=2",
                "spin isFree=True",
                "get_free_ideas",
                "get_ads_ideas",
                "buttonclick clicktype='UpgradeItems'",
                "quest_window_close",
                "discount_start discount_id='d'",
                "discount_click_widget discount_id='d'",
                "discount_show_window discount_id='d'",
                "discount_click_button discount_id='d'",
                "discount_buy discount_id='d'",
                "speedup_idea",
                "speedup_collectioner",
                "main_scene_load progres=0.5f",
                "painting_close picture_id='p'",
                "subscribe_window_show",
                "subscribe_window_click",
                "addhard_show product_id='h'",
                "addsoft_show product_id='s'",
                "addeventcurrency_show product_id='e' event_id=7",
                "buyDecor decor_id='d'",
                "showed_rateme",
                "rateme_result success=False",
                "poll pollID='i' answer='12'",
            ],
            Sent(
                game.SendPlayedMinutesCount,
                () => game.SendConnectionSpeed(492),
                () => game.ResourceReceiveEvent(1, 50, InventoryItemSender.ShopIsFree),
                () => game.ResourceSpendEvent(401, 2, InventoryItemSpender.Chest),
                () => game.ResourceSpendEvent(1, 3, InventoryItemSpender.Tutorial),
                () => game.LevelUpEvent(4),
                () => game.RoomUpgradeStartEvent(3, 90000),
                () => game.RoomUpgradeFinishEvent(3),
                () => game.RoomSpeedUpEvent(3, 12.5f),
                () => game.QuestCompleteEvent(QuestType.story, 8),
                () => game.BattleStartEvent(101, 0, [1], [2], [3], [4]),
                () => game.BattleLoseEvent(101, 0, [1], [2], [3], [4], [1.5f], [0], 0),
                () => game.ErrorSoundEvent("click"),
                () => game.PersonNewEvent(5),
                () => game.PersonLevelUpEvent(5, 6),
                () => game.PersonEquipEvent(5, 301),
                () => game.PersonRankUP(5, 2),
                () => game.PersonStarUp(5, 3),
                () => game.SendDialogShowEvent(9),
                () => game.SendTutorialStepStart(10),
                () => game.SendTutorialStepStop(10),
                game.SendGDPRShowEvent,
                game.SendGDPRAcceptedEvent,
                () => game.SendTutorEvent("t"),
                () => game.SendButtonClickEvent(ButtonClickButton.chest, ButtonClickSource.room),
                () => game.QuestStartEvent("q"),
                () => game.BattleRaidEvent("b"),
                () => game.ChapterCompleteEvent("c"),
                () => game.SendVersionUpdate("1.2.3"),
                () => game.SendShare("p"),
                game.SendShareSuccess,
                () => game.SendBuyEventItem("i"),
                () => game.SendBuyEventIdea(2),
                () => game.RestartEvent(512),
                () => game.SellPictureCollectioneerEvent("s"),
                () => game.SendConfigErrorEvent("bad"),
                () => game.Splash(3, "p", 4),
                game.LoadMainAfterPaintingEvent,
                game.CloseFinishPaintingWindow,
                () => game.SetPictureToCanvas("p", "l"),
                () => game.PicturePlaceUnlockedEvent("l"),
                () => game.PictureCanvasUnlockedEvent("l"),
                () => game.UpgradableLevelUp("u", 2),
                () => game.SpinEvent(true),
                game.GetFreeIdeas,
                game.GetIdeasAd,
                () => game.ButtonClickEvent(AnalyticsManager.ButtonClickType.UpgradeItems),
                game.SendQuestWindowClosedEvent,
                () => game.DiscountStartEvent("d"),
                () => game.DiscountClickWidget("d"),
                () => game.DiscountShowWindow("d"),
                () => game.DiscountClickWindow("d"),
                () => game.DiscountBuy("d"),
                game.SpeedupIdea,
                game.SpeedupCollectioneer,
                () => game.SendLoadMainSceneProgress(0.5f),
                () => game.PaintCloseEvent("p"),
                game.SubscribeWindowShow,
                game.SubscribeWindowClick,
                () => game.AddHardShowWindow("h"),
                () => game.AddSoftShowWindow("s"),
                () => game.AddEventCurrencyShowWindow("e", 7),
                () => game.BuyDecor("d"),
                game.ShowedRateMeScreen,
                () => game.RateMeScreenResult(false),
                () => game.SendInterviewAnswer("i", 12)));
    }

    /// <summary>
    /// Some names occur in both catalogues with different keys: tutor has step here and id there,
    /// quest_start has quest_id in place of id, and finish_painting has accuracy in place of
    /// pic_num. A change to one catalogue must therefore not be copied blindly to the other.
    /// </summary>
    [Fact]
    public void The_second_catalogue_differs_from_the_first_where_its_own_events_do()
    {
        using var host = SdkHost.Launch();
        // The provider wraps the second catalogue's manager, and the calls below go through the
        // provider. Neither is initialised here, so these events do not depend on Init.
        var provider = new AnaliticsProvider(new AnalyticsManagerZ4());
        // Fifteen actions give fourteen events, because PaintingAreaFinished sends nothing; its
        // place is between finish_painting and open_event_window. The tutorial's two numbers are
        // joined into one text, so 3 and 2 become '3_2'. The open event reads as a bare name, so
        // it has no parameters beyond the global ones.
        Assert.Equal(
            [
                "open",
                "tutor step='3_2'",
                "sell_picture id='s'",
                "start_painting id='p'",
                "finish_painting id='p' accuracy=90 splashes_num=4",
                "open_event_window",
                "open_collectioner",
                "ticket_sell",
                "quest_start quest_id='q'",
                "quest_click_widget quest_id='q'",
                "quest_finish quest_id='q'",
                "shop_show entry_point='hard_not_enough'",
                "connection_speed kb_sec=246f",
                "buttonclick clicktype='Discounts'",
            ],
            Sent(
                provider.SendOpen,
                () => provider.SendTutorEvent(3, 2),
                () => provider.SellPictureEvent("s"),
                () => provider.StartPaintingEvent("p"),
                () => provider.FinishPaintingEvent("p", 90, 4),
                () => provider.PaintingAreaFinished("p", 90),
                provider.SendOpenEventWindow,
                provider.SendOpenCollectioneerWindow,
                provider.SendTicketSell,
                () => provider.QuestStartEvent("q"),
                () => provider.QuestClickWidgetEvent("q"),
                () => provider.QuestFinishEvent("q"),
                () => provider.ShowShop(AnaliticsProvider.ShowShopEntryPoint.hard_not_enough),
                () => provider.SendConnectionSpeed(246),
                () => provider.ButtonClickEvent(AnaliticsProvider.ButtonClickType.Discounts)));
    }

    /// <summary>
    /// Keys differ by ad type: interstitials carry network, seconds and entry point, rewarded
    /// videos lack the entry point, and banners have the network alone. A cancelled wait has no
    /// parameters, and a failed show names just the ad type.
    /// </summary>
    [Fact]
    public void Ad_events_carry_the_network_the_seconds_since_the_last_video_and_the_entry_point()
    {
        using var host = SdkHost.Launch();
        // Used without the ad controller, so the seconds and entry points are plain arguments.
        // They differ from call to call, which would reveal a value carried over from an earlier
        // event.
        var ads = new AdsAnalytic();
        // The error event gets its network as ready text, 'AdMob', whereas the other network names
        // are derived from the change passed in.
        Assert.Equal(
            [
                "Interstitial_video_start network_id='AppLovin' time_from_last_video_sec=30 ad_entry_point='IDLE'",
                "Interstitial_video_click network_id='AppLovin' time_from_last_video_sec=31 ad_entry_point='IDLE'",
                "Interstitial_video_close network_id='AppLovin' time_from_last_video_sec=32 ad_entry_point='shop'",
                "rewarded_video_start network_id='AppLovin' time_from_last_video_sec=40",
                "rewarded_video_click network_id='AppLovin' time_from_last_video_sec=41",
                "rewarded_video_close network_id='AppLovin' time_from_last_video_sec=42",
                "rewarded_cancel_wait",
                "banner_show network_id='AppLovin'",
                "banner_click network_id='AppLovin'",
                "error_ad errorMessage='no fill' network_id='AdMob'",
                "failed_show_ad ad_type='REWARDED'",
            ],
            Sent(
                () => ads.InterstitialStart(AppLovin, 30, "IDLE"),
                () => ads.InterstitialClick(AppLovin, 31, "IDLE"),
                () => ads.InterstitialClose(AppLovin, 32, "shop"),
                () => ads.RewardedStart(AppLovin, 40),
                () => ads.RewardedClick(AppLovin, 41),
                () => ads.RewardedClose(AppLovin, 42),
                ads.RewardedCancelWait,
                () => ads.BannerShow(AppLovin),
                () => ads.BannerClick(AppLovin),
                () => ads.Error("no fill", "AdMob"),
                () => ads.FailedShowAd(AdType.REWARDED)));
    }

    /// <summary>The events that the actions send, each with its own parameters only.</summary>
    private static string[] Sent(params Action[] actions)
    {
        // The spy has to exist before the first action runs, or that action's event would be
        // missed.
        var sent = new AnalyticsSpy();
        // A builder with no values of its own yields just the global ones. Only the keys are used
        // below, so a global value that changes while the actions run is still filtered out. The
        // filter goes by key alone: an event's own parameter under a global key would not appear
        // in the text either.
        var globals = new AnalyticBuilder("").UpdateDict();
        foreach (var action in actions)
        {
            // Nothing is caught here, so an action that throws fails the whole test instead of
            // leaving a gap in the list.
            action();
        }

        // An event without parameters of its own becomes its bare name, as with gdpr_show, because
        // Concat of nothing is empty. An action that sends nothing adds no line, and one that
        // sends twice would add two.
        return
        [
            .. sent.Events.Select(e => e.Name + string.Concat(
                e.Parameters.Where(p => !globals.ContainsKey(p.Key)).Select(p => $" {p.Key}={Format(p.Value)}"))),
        ];
    }

    /// <summary>
    /// The order of the arms matters. A float is also IFormattable, so it must be caught earlier to
    /// get its "f": 12.5 reads "12.5f", and 492 sent as a float reads "492f", not "492". An
    /// enumeration value would pass through the IFormattable arm without quotes, so the quotes in
    /// source='Collector' prove that a text was sent. A bool is not IFormattable and reaches the
    /// last arm, as does null, which reads "null". The invariant culture keeps the decimal point on
    /// machines that would write a comma.
    /// </summary>
    private static string Format(object? value) => value switch
    {
        string text => $"'{text}'",
        float number => number.ToString(CultureInfo.InvariantCulture) + "f",
        IFormattable other => other.ToString(null, CultureInfo.InvariantCulture),
        _ => value?.ToString() ?? "null",
    };
}
