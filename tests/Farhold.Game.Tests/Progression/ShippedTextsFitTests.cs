/*
 * Lays out the shipped chapter and quest texts in each language and checks that they fit, with all
 * battles won first so that the whole campaign and a chapter reward can be shown.
 */
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Progression.Quests;
using Farhold.Game.Progression.Quests.Listing;
using Farhold.Game.Ui;

namespace Farhold.Game.Tests.Progression;

public sealed class ShippedTextsFitTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void EveryChapterAndQuestFitsItsPlace(string language)
    {
        using var game = GameDriver.Launch(new() { Language = language });
        var campaign = game.Get<IChapterAndBattleController>();
        campaign.Win([.. campaign.ChaptersReadOnly.SelectMany(each => each.Battles).Select(each => each.StaticData.battle_id)]);
        UIService.OpenChaptersList();
        campaign.GiveAndShowChapterRewardIfExist();
        game.Wait(2);
        game.AssertTextsFit();

        UIService.OpenQuestListWindow();
        // Builds the quests straight from the table, past the daily draw and the chapter filter,
        // so that every description is laid out at once.
        var quests = game.Get<IQuestStaticDataManager>().QuestReadOnly.Select(row => new QuestDynamic(row, row.quest_id, false));
        game.Find<QuestListWidowUIView>().SetQuests([.. quests], NavigationBarQuestType.Chapters);
        game.Wait(0.3);
        game.AssertTextsFit();
    }
}
