/*
 * Opens the battles list on each battle of the table, once in English and once in Russian at 1024
 * by 768, and asserts after two steps that the texts fit.
 */
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.Campaign.Data;

public sealed class BattleTextsFitTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void EveryBattlesStoryFitsTheNarrowestScreen(string language)
    {
        using var game = GameDriver.Launch(new() { Language = language, ScreenSize = new(1024, 768) });
        var chapters = game.Get<IChapterAndBattleController>();
        foreach (var id in Tables.Battles.Select(battle => battle.battle_id))
        {
            UIService.OpenBattlesListScreen(chapters.GetChapterIdForBattle(id), id);
            game.Step(2);
            game.AssertTextsFit();
            UIService.CloseAllWindows();
            game.Get<WindowManager>().CloseAllScreens();
            // A battle gets its stars only after it was looked at, so by its turn the battles
            // before it in the table have three.
            chapters.SetBattleBrawlStars(id, 3);
        }
    }
}
