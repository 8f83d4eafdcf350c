/*
 * Starts the game on the given data folder and drives its own managers and controllers until
 * tutorials, dialogs, rooms, heroes, items and battles stand at their late-game state. The steps
 * share the one session, and a single save at the end writes what they changed. The other
 * measurements then start from that folder.
 */
using Farhold.Game.Core.Progress;
using Farhold.Game.Core.Saving;
using Farhold.Game.House;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Dialogs;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Tutorial.Script;

namespace Farhold.Timings;

/// <summary>The save on which everything is measured: every room, hero and item, and the whole campaign won.</summary>
internal static class LateGame
{
    private const int HeroLevel = 40;
    private const int HeroRank = 4;
    private const int HeroStars = 3;

    public static void Write(string dataFolder)
    {
        using var game = new Session(dataFolder);
        foreach (var step in game.Get<ITutorialStaticDataManager>().TutorialsReadOnly)
        {
            game.Get<IPPTutorialDataManager>().SetTutorialIsStarted(step.tutor_id);
            game.Get<IPPTutorialDataManager>().SetTutorialIsEnded(step.tutor_id);
        }

        foreach (var dialog in game.Get<IDialogsStaticDataManager>().AllDialogsReadOnly)
        {
            game.Get<IPPDialogDataManager>().SetDialogShown(dialog.dialog_id);
        }

        var house = game.Get<IHouseController>();
        foreach (var room in house.GetAllRooms())
        {
            house.SetUnlock(room.Id);
            // The level is one less than the number of entries in the room's level list, but at
            // least 1: six entries give level 5, while one entry or none gives 1.
            house.SetLevel(room.Id, Math.Max(1, room.RoomStaticData.levels.Count - 1));
        }

        var persons = game.Get<IPersonController>();
        foreach (var id in persons.GetAllPlayablePersons().Keys)
        {
            persons.SetUnlock(id);
            persons.SetLevel(id, HeroLevel);
            persons.SetRank(id, HeroRank);
            persons.SetStars(id, HeroStars);
        }

        foreach (var item in game.Get<IItemStaticDataManager>().ItemsReadOnly)
        {
            game.Get<IInventoryController>().AddItem(item.resource_id, 5, InventoryItemSender.None);
        }

        var campaign = game.Get<IChapterAndBattleController>();
        foreach (var chapter in campaign.ChaptersReadOnly)
        {
            foreach (var battle in chapter.Battles)
            {
                // Three stars for each battle come first, then the chapter's reward is marked as
                // given.
                campaign.SetBattleBrawlStars(battle.StaticData.battle_id, 3);
            }

            game.Get<IPPChapterAndBattleDataManager>().SetChapterRewardGiven(chapter.StaticData.chapter_id, true);
        }

        // This must come last, since changes made after it would not be in this save.
        SaveSystem.Save();
    }
}
