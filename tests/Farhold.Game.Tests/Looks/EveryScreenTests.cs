/*
 * Leads one running game through its screens and leaves pictures of them in a gallery, which also
 * reports the flaws. The first test calls the parts from Hub to Battle in a fixed order: they
 * share the game, and what one buys, wins or unlocks is the state in which the next begins. The
 * second goes through records of the shipped tables, from heroes to quests, and opens the screen
 * that shows each. Picture takes a named image, after running an action if one is given, and
 * AssertFlawless judges the whole run.
 */
using Farhold.Game.Core;
using Farhold.Game.House;
using Farhold.Game.House.Catalogue;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Items.Chests;
using Farhold.Game.Items.Finder.Screen;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Items.Spending;
using Farhold.Game.Persons.Dialogs;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Progression.Quests;
using Farhold.Game.Progression.Quests.Listing;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Tests.Campaign.Data;
using Farhold.Game.Tests.Persons;
using Farhold.Game.Tests.Progression;
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Core.Constants.Items;
using static Farhold.Game.Persons.Dialogs.DialogDataModel;

namespace Farhold.Game.Tests.Looks;

/// <summary>Every screen, window and overlay with the shipped data. The pictures are for people to look at.</summary>
public sealed class EveryScreenTests
{
    private const int BossBattle = 208, TeamLevel = 24, Hoard = 9_999_999;

    private static readonly int[] Team = [2, 4, 1, 3, 5];

    [Theory]
    [InlineData("en", 1024, 768)]
    [InlineData("en", 1280, 720)]
    [InlineData("en", 1680, 720)]
    [InlineData("ru", 1024, 768)]
    [InlineData("ru", 1280, 720)]
    [InlineData("ru", 1680, 720)]
    public void NoneShowsAKeyATagAHoleOrACutText(string language, int width, int height)
    {
        using var gallery = new Gallery(language, width, height);

        // The order carries state. Hub and Outpost need the new game, Map needs the crew that
        // Heroes has unlocked so that rewards open no windows, and Battle needs those heroes at
        // TeamLevel.
        Hub(gallery);
        Overlays(gallery);
        Outpost(gallery);
        Shop(gallery);
        Heroes(gallery);
        Boxes(gallery);
        Map(gallery);
        Battle(gallery);

        gallery.AssertFlawless();
        // A screen id that no part has pictured fails the test, so a new ScreenId needs a Picture
        // call in one of them.
        Assert.Empty(ScreenId.All.Except(gallery.Pictured));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void EveryRecordFitsItsScreen(string language)
    {
        using var gallery = new Gallery(language, 1280, 720);
        var campaign = gallery.Game.Get<IChapterAndBattleController>();

        foreach (var hero in Tables.Heroes)
        {
            gallery.Glance(hero.name, () => UIService.OpenPersonsInfo(hero.person_id));
            gallery.Glance(hero.name, () => UIService.OpenUnlockPersonWindow(hero.person_id));
        }

        foreach (var room in Tables.Rooms)
        {
            gallery.Glance(room.name, () => UIService.OpenRoomInfoWindow(room.room_id));
        }

        foreach (var item in Tables.Items.Where(item => item.item_type is ItemType.Equipment or ItemType.Chips))
        {
            gallery.Glance(item.name, () => UIService.OpenItemFinderScreen(item.resource_id, 100));
        }

        // Each battle is looked at before it is won, so the list shows it as still to be fought;
        // the win then carries the campaign on to the next.
        foreach (var id in Tables.Battles.Select(battle => battle.battle_id))
        {
            gallery.Glance($"battle {id}", () => UIService.OpenBattlesListScreen(campaign.GetChapterIdForBattle(id), id));
            campaign.Win(id);
        }

        gallery.Glance("map", UIService.OpenChaptersList);
        gallery.Glance("quests", () =>
        {
            UIService.OpenQuestListWindow();
            var quests = Tables.Quests.Select(row => new QuestDynamic(row, row.quest_id, false));
            gallery.Game.Find<QuestListWidowUIView>().SetQuests([.. quests], NavigationBarQuestType.Chapters);
        });

        gallery.AssertFlawless();
    }

    private static void Hub(Gallery gallery)
    {
        var game = gallery.Game;
        // Without an action, Picture takes the screen as it stands.
        gallery.Picture("outpost-new");
        gallery.Picture("settings", () => game.Click("Settings"));
        gallery.Picture("quests", () => game.Click("Quests"));
        gallery.Picture("quests-daily", () =>
        {
            game.Click("Quests");
            game.Click("DailyTab");
        });
        gallery.Picture("cheats", UIService.OpenCheatsWindow);
        // The sum is meant to exceed what the game holds, which makes Spend bring up the offer to
        // exchange.
        gallery.Picture("message-exchange", () => game.Get<ISpentResourcesController>().Spend(SoftItemId, 1_000_000, _ => { }));
        gallery.Picture("message-raids", () => UIService.OpenRaidEndedTries());
    }

    private static void Overlays(Gallery gallery)
    {
        TutorialType[] types = [TutorialType.FULLSCREEN, TutorialType.CENTER, TutorialType.MARKER];
        foreach (var type in types)
        {
            var step = Tables.Steps.First(step => step.tutor_type == type);
            // The new step keeps the type and phrases of a shipped one but points at the map
            // button, so the picture does not depend on where the shipped step points.
            step = new TutorialStaticData { tutor_type = type, phrases = step.phrases, target_uid = "map_button" };
            gallery.Picture($"tutorial-{type}", () => UIService.OpenTutorial(new TutorialDynamicData(step), null));
        }
    }

    private static void Outpost(Gallery gallery)
    {
        var game = gallery.Game;
        var house = game.Get<IHouseController>();
        // The pictures of the unbuilt and the locked room come before the purchase, which starts
        // the building work shown next.
        gallery.Picture("room-unbuilt", () => UIService.OpenRoomInfoWindow((int)RoomId.Exchange));
        gallery.Picture("room-locked", () => UIService.OpenRoomInfoWindow((int)RoomId.Depot));
        house.BuyRoom((int)RoomId.Exchange);
        gallery.Picture("outpost-building");
        gallery.Picture("room-busy", () => UIService.OpenRoomInfoWindow((int)RoomId.Exchange));
        gallery.Picture("builders", () => UIService.OpenNoEnoughtBuildersWindow((int)RoomId.Workshop));
        gallery.Picture("room-builders", () =>
        {
            UIService.OpenRoomInfoWindow((int)RoomId.Workshop);
            UIService.OpenNoEnoughtBuildersWindow((int)RoomId.Workshop);
        });
        gallery.Picture("windows-stacked", () =>
        {
            UIService.OpenRoomInfoWindow((int)RoomId.Workshop);
            UIService.OpenNoEnoughtBuildersWindow((int)RoomId.Workshop);
            UIService.OpenMessageWindow(LOC._("Предупреждение"), LOC._("##raid_retriesended"), null);
        });
        game.Skip(TimeSpan.FromMinutes(1));

        foreach (var room in house.GetAllRooms())
        {
            house.SetUnlock(room.Id);
            // One level below the last leaves an upgrade to show: a room of five levels is set to
            // 4. Max keeps a room with a single level at 1 instead of 0.
            house.SetLevel(room.Id, Math.Max(1, room.RoomStaticData.levels.Count - 1));
        }

        game.Relaunch(after: TimeSpan.FromHours(1));
        gallery.Picture("outpost-full");
        gallery.Picture("room-selected", () => game.Click(LOC._(house.GetRoom((int)RoomId.Residential)!.RoomStaticData.name)));
        gallery.Picture("room-selected-top", () => game.Click(LOC._(house.GetRoom((int)RoomId.CommandCenter)!.RoomStaticData.name)));
        gallery.Picture("room-upgrade", () => UIService.OpenRoomInfoWindow((int)RoomId.Residential));
        Wounded(gallery);
        foreach (var room in Tables.Rooms)
        {
            gallery.Glance(room.name, () => UIService.OpenRoomInfoWindow(room.room_id));
        }

        // Storage is filled only for this picture: the counts of the screens that follow stay as they were.
        var inventory = game.Get<IInventoryController>();
        // Holds what is missing to a full store: a capacity of 400 with 150 held gives 250.
        // ToDictionary works the amounts out now, so the same numbers are put in for the picture
        // and taken out after it.
        var filled = Constants.Convert.ResourceToAttribute
            .ToDictionary(pair => pair.Key, pair => house.GetMaxCapacity(pair.Value) - inventory.GetCountItems(pair.Key));
        gallery.Picture("outpost-storage-full", () =>
        {
            filled.ToList().ForEach(pair => game.Give(pair.Key, pair.Value));
            game.Click("CollectBubble");
        });
        filled.ToList().ForEach(pair => inventory.SpentItem(pair.Key, pair.Value, InventoryItemSpender.Cheat));
    }

    // Two of the crew fall a minute apart, are pictured in the ward and are left to heal.
    private static void Wounded(Gallery gallery)
    {
        var game = gallery.Game;
        // Zip pairs the first two available heroes with levels 30 and 20, so the ward has patients
        // of different levels.
        foreach (var (hero, level) in game.Persons.GetAllPersons().Values
            .Where(hero => hero.IsAbailableToPlayer).Take(2).Zip([30, 20]))
        {
            // The minute passes before each fall, which sets the two at different stages of
            // healing.
            game.Skip(TimeSpan.FromMinutes(1));
            game.Persons.SetLevel(hero.StaticData.person_id, level);
            game.Persons.SetDeathStatus(hero.StaticData.person_id, true);
        }

        // The ward takes in whoever has fallen on its next round.
        game.Skip(TimeSpan.FromSeconds(2));
        gallery.Picture("room-hospital", () => UIService.OpenRoomInfoWindow((int)RoomId.Hospital));
        gallery.Picture("team-wounded", () => UIService.OpenBattlePrepare(BossBattle));
        game.Skip(TimeSpan.FromMinutes(10));
    }

    private static void Shop(Gallery gallery)
    {
        var game = gallery.Game;
        var shop = game.Get<IShopController>();
        // The free offer is taken first, so the shop is pictured with it already bought; the wait
        // lets the purchase settle.
        shop.BuyOffer(ShopDataManager.FreeDailyProductId);
        game.Wait(2);
        foreach (var tab in shop.TabsReadOnly)
        {
            gallery.Picture($"shop-{tab.StaticData.market_id}", () => UIService.OpenShopScreen(tab.StaticData.market_id));
            // The last cards, which a narrower window leaves to the right, where they end in drawn pictures.
            if (tab.OffersReadOnly.MaxBy(offer => offer.StaticData.order)?.StaticData.banner_prefab is not (null or ""))
            {
                gallery.Picture($"shop-{tab.StaticData.market_id}-end", () =>
                {
                    UIService.OpenShopScreen(tab.StaticData.market_id);
                    // A few steps give the cards their layout, since the scroll view needs its
                    // content before it can go to the end.
                    game.Step(5);
                    game.Find<ScrollView>().ScrollTo(float.MaxValue);
                });
            }
            foreach (var offer in tab.OffersReadOnly.Where(offer => offer.HasInfobanner))
            {
                gallery.Picture($"offer-{offer.StaticData.product_id}", () => UIService.OpenInfobannerScreen(offer));
            }
        }
    }

    private static void Boxes(Gallery gallery)
    {
        var game = gallery.Game;
        var boxes = Tables.Items.Where(item => item.is_chest).Select(item => item.resource_id).ToList();
        // Has to come before the next line hands out two of each box.
        gallery.Picture("boxes-none", UIService.OpenChestListWindow);
        boxes.ForEach(box => game.Give(box, 2));
        gallery.Picture("boxes", UIService.OpenChestListWindow);
        foreach (var box in boxes)
        {
            var contents = game.Get<IChestController>().GetChestInfo(box)!;

            // The widest holding of seven figures, for this picture only.
            var inventory = game.Get<IInventoryController>();
            // Distinct is needed because a box may list an item in several rows, and ToDictionary
            // throws on a repeated key. Each value tops the holding up to Hoard: with 500 held it
            // is 9,999,499.
            var hoards = contents.items.Select(row => row.item_id).Distinct()
                .ToDictionary(id => id, id => Hoard - inventory.GetCountItems(id));
            gallery.Picture($"box-{box}-contents", () =>
            {
                hoards.ToList().ForEach(pair => game.Give(pair.Key, pair.Value));
                UIService.OpenChestInformationWindow(contents);
            });
            // Takes back just what was added, so the box opens on the earlier holdings.
            hoards.ToList().ForEach(pair => inventory.SpentItem(pair.Key, pair.Value, InventoryItemSpender.Cheat));
            gallery.Picture($"box-{box}-open", () =>
            {
                UIService.OpenChestWindow(box, isSingle: false);
                // The rewards are held only once Skip has gone. The press is kept through the
                // picture and let go after it.
                game.WaitUntil(() => !game.Sees("Skip"));
                game.Hold("Rewards > Item");
            });
            game.Release();
        }
    }

    private static void Heroes(Gallery gallery)
    {
        var game = gallery.Game;
        var heroes = game.Persons.GetAllPlayablePersons().Values.ToList();
        var (first, last) = (heroes[0], heroes[^1]);
        var gear = first.GetRankRow(2)!.items;
        game.Persons.SetRank(first.person_id, 2);
        // Only the first four items of the rank are given, and only two slots are clicked below,
        // so the picture shows slots in different states. With fewer than four items the range
        // would throw.
        gear[..4].ForEach(item => game.Give(item, 1));
        game.Give(first.fragment_item_id, 500);

        gallery.Picture("heroes", UIService.OpenListPersons);
        // Opened outside Picture, so that the screen is there for the slot clicks and for the
        // Train click of the later picture.
        UIService.OpenPersonsInfo(first.person_id);
        game.Click("Slot1");
        game.Click("Slot2");
        gallery.Picture("hero");
        gallery.Picture("hero-training", () => game.Click("Train"));
        gallery.Picture("hero-stranger", () => UIService.OpenPersonsInfo(last.person_id));
        gallery.Picture("hero-joins", () => UIService.OpenUnlockPersonWindow(last.person_id));
        gallery.Picture("hero-joins-5", () => UIService.OpenUnlockPersonWindow(5));
        gallery.Picture("finder", () => UIService.OpenItemFinderScreen(last.fragment_item_id, 10));

        // The count of level rows serves as the top level. With the last row's experience and an
        // item in each slot added, the picture shows a hero with everything filled.
        game.Persons.SetLevel(first.person_id, first.levels.Count);
        game.Persons.AddExp(first.person_id, first.levels[^1].exp);
        gear.Index().ToList().ForEach(slot => game.Persons.SetItem(first.person_id, slot.Item, slot.Index));
        gallery.Picture("hero-ready", () => UIService.OpenPersonsInfo(first.person_id));

        // Chooses by the length of the translated text, so the dialog can differ between
        // languages.
        var wordiest = game.Get<IDialogsDynamicDataManager>().GetDialogs(DialogAppearEventType.NONE)
            .MaxBy(dialog => dialog.Phrases.Max(phrase => LOC._(phrase.Phrase).Length))!;
        gallery.Picture("dialog", () =>
        {
            game.Get<IDialogsController>().ShowDialog(DialogAppearEventType.OTHER, [wordiest.Id], null);
            game.WaitFor(LOC._(wordiest.Phrases[^1].Phrase), maxSeconds: 30);
        });

        // With everybody aboard, the shards of later rewards open no window over the pictures.
        foreach (var hero in heroes)
        {
            game.Persons.SetUnlock(hero.person_id);
            // This also replaces the top level given to the first hero above, as Battle looks for
            // TeamLevel on each card.
            game.Persons.SetLevel(hero.person_id, TeamLevel);
        }
    }

    private static void Map(Gallery gallery)
    {
        var game = gallery.Game;
        var campaign = game.Get<IChapterAndBattleController>();
        // Ids below 200 are taken as the first chapter. TakeWhile stops at the first larger id, so
        // it relies on the table being in order.
        var firstChapter = Tables.Battles.Select(battle => battle.battle_id).TakeWhile(id => id < 200).ToArray();
        // This picture and the next show a campaign before its first wins, so they must precede
        // the Win call.
        gallery.Picture("battles-new", () => UIService.OpenBattlesListScreen(1, -1));
        gallery.Picture("raid-locked", UIService.OpenLockedRaidWindow);
        campaign.Win(firstChapter);
        gallery.Picture("chapter-reward", () =>
        {
            campaign.GiveAndShowChapterRewardIfExist();
            game.Wait(2);
        });

        gallery.Picture("map", UIService.OpenChaptersList);
        var firstDrop = Tables.Battles[0].rewards.First(reward => reward.item_id is > 300 and < 400).item_id;
        gallery.Picture("finder-battles", () =>
        {
            UIService.OpenItemFinderScreen(firstDrop, 5);
            game.Step();
            var lastOpen = App.Scenes.FindAll<BattleFinderUIItemView>().Last(card => card.PanelAvailable.ActiveSelf);
            game.Find<ItemFinderScreenUIView>().strip.Reveal(lastOpen.Owner.RectTransform);
        });
        gallery.Picture("quests-done", () =>
        {
            UIService.OpenMainScreen();
            game.Click("Quests");
        });
        // These ids are filtered by range, so other chapters may stand before or after them; the
        // last one is the battle that the list opens on.
        var secondChapter = Tables.Battles.Select(battle => battle.battle_id).Where(id => id is > 200 and < 300).ToArray();
        gallery.Picture("battles-2", () => UIService.OpenBattlesListScreen(2, secondChapter[^1]));
        var crowd = Tables.Battles.First(battle => battle.battle_id > 200 && battle.enemies.Count == 5).battle_id;
        gallery.Picture("battles-2-five-foes", () => UIService.OpenBattlesListScreen(2, crowd));
        gallery.Picture("battles-5", () => UIService.OpenBattlesListScreen(5, Tables.Battles[^1].battle_id));
        gallery.Picture("battle-record", () => UIService.OpenBattleInfo(firstChapter[^1]));
        // Opened outside Picture, the list gives the later picture its Raid button; it is opened
        // again below for the same reason.
        UIService.OpenBattlesListScreen(1, firstChapter[^1]);
        gallery.Picture("battles");
        gallery.Picture("raid", () =>
        {
            game.Click("Raid");
            game.Wait(2);
        });
        UIService.OpenBattlesListScreen(1, firstChapter[^1]);
        gallery.Picture("raid-used-up", () =>
        {
            game.Click("Raid");
            // The click on Raid spends one try, and the loop repeats until none is left: with
            // three before it, RaidAgain is pressed twice. The count is read afresh on each turn.
            while (campaign.GetBattleBrawl(firstChapter[^1])!.RaidAvailableCount > 0)
            {
                game.Wait(0.5);
                game.Click("RaidAgain");
            }

            game.Wait(2);
        });
    }

    private static void Battle(Gallery gallery)
    {
        var game = gallery.Game;
        // With the dialogs marked as shown, the fight is not held up by one that is due.
        foreach (var dialog in Tables.Dialogs)
        {
            game.Get<IDialogsDynamicDataManager>().SetDialogShown(dialog.dialog_id);
        }

        UIService.OpenBattlePrepare(BossBattle);
        foreach (var (slot, id) in Team.Index())
        {
            // The card's label joins name and level, so the drag finds nothing unless Heroes has
            // set TeamLevel.
            game.Drag(game.Find($"Crew > {game.Person(id).StaticData.name} ({TeamLevel})"), game.Find($"Slot{slot}"));
        }

        gallery.Picture("team");
        game.Click("Start");
        game.WaitFor("Ready", maxSeconds: 60);
        gallery.Picture("battle");

        // The dialog after a fight comes while the player may still be tapping the hero cards.
        var cards = game.Find("Team").Children.Select(card => card.RectTransform.ScreenBounds!.Value).ToList();
        var longest = Tables.Dialogs.MaxBy(dialog => dialog.phrases.Count)!;
        game.Get<IDialogsController>().ShowDialog(DialogAppearEventType.OTHER, [longest.dialog_id], null);
        game.Wait(8);
        var close = game.Find("Close").RectTransform.ScreenBounds!.Value;
        // The card areas were read before the dialog opened. None may overlap Close, or a tap
        // meant for a hero would end the dialog.
        Assert.DoesNotContain(cards, card => card.Overlaps(close));
        gallery.Picture("battle-dialog");
        // The dialog is closed before the wait for the end of the fight, which may take up to 120
        // seconds.
        game.Click("Close");
        game.Wait(1);
        game.WaitFor("Continue", maxSeconds: 120);
        game.Wait(3);
        gallery.Picture("battle-won");
        UIService.CloseAllWindows();
        // The defeat window is opened directly, with no stars and no rewards, so the run needs no
        // second battle to picture it.
        UIService.OpenBattleEnd(isWin: false, starsCount: 0, []);
        game.Wait(2);
        gallery.Picture("battle-lost");
    }
}
