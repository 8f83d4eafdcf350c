/*
 * Builds a table of named actions, each of which opens one screen or window through UIService once
 * the caller invokes it. The inventory and the dialogs are read up front, when the table is built,
 * while a service asked for inside a lambda is fetched only when that entry is opened. The
 * constants choose the hero, battle, chest, item and offer that the entries show.
 */
using Farhold.Game.House.Catalogue;
using Farhold.Game.Items.Chests;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Dialogs;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Ui;

namespace Farhold.Timings;

/// <summary>The screens and windows that can be opened from the outpost.</summary>
internal static class Tour
{
    private const int Hero = 3;
    /// <summary>
    /// The battle list gets both Battle / 100, which is 5 for 507 by integer division, and the full
    /// number, so a change here moves both arguments.
    /// </summary>
    private const int Battle = 507;
    private const int Chest = 402;
    private const int Equipment = 211;
    private const int OfferWithBanner = 10;

    public static (string Name, Action Open)[] Of(Session game)
    {
        // At most six items, fewer if the inventory holds fewer. ToList fixes the choice, and the
        // raid, victory and reward entries share this one list.
        var loot = game.Get<IInventoryController>().GetAllItems().Take(6).ToList();
        // Takes the last dialog of this type. With none, the index throws and no table is returned
        // at all.
        var dialog = game.Get<IDialogsDynamicDataManager>().GetDialogs(DialogDataModel.DialogAppearEventType.NONE)[^1];
        return
        [
            ("Settings", UIService.OpenSettingsWindow),
            ("Message", () => UIService.OpenRaidEndedTries()),
            ("Room", () => UIService.OpenRoomInfoWindow((int)RoomId.Hospital)),
            ("Builders", () => UIService.OpenNoEnoughtBuildersWindow((int)RoomId.Hospital)),
            ("Quests", UIService.OpenQuestListWindow),
            ("Map", UIService.OpenChaptersList),
            ("Battles", () => UIService.OpenBattlesListScreen(Battle / 100, Battle)),
            ("Preparation", () => UIService.OpenBattlePrepare(Battle)),
            ("Raid", () => UIService.OpenRaidWindow(game.Get<IChapterAndBattleController>().GetBattleBrawl(Battle)!, loot)),
            ("Locked raid", UIService.OpenLockedRaidWindow),
            ("Victory", () => UIService.OpenBattleEnd(isWin: true, starsCount: 3, loot)),
            ("Reward", () => UIService.OpenRewardCustomWindow("Reward", "Take", loot)),
            ("Heroes", UIService.OpenListPersons),
            ("Hero", () => UIService.OpenPersonsInfo(Hero)),
            ("Training", () => UIService.OpenTrainingPersonWindow(Hero, [301, 302, 303])),
            ("New hero", () => UIService.OpenUnlockPersonWindow(Hero + 1)),
            ("Dialog", () => UIService.OpenPersonDialogtWindow(dialog, () => { }, null)),
            ("Item finder", () => UIService.OpenItemFinderScreen(Equipment, 1)),
            ("Shop", () => UIService.OpenShopScreen(-1)),
            ("Offer", () => UIService.OpenInfobannerScreen(game.Get<IShopController>().GetShopOffer(OfferWithBanner)!)),
            ("Boxes", UIService.OpenChestListWindow),
            ("Box contents", () => UIService.OpenChestInformationWindow(game.Get<IChestStaticDataManager>().GetChestInfo(Chest))),
            ("Box", () => UIService.OpenChestWindow(Chest, isSingle: true)),
            ("Hint", () => UIService.OpenHint("Hint", "What a thing is for.")),
        ];
    }
}
