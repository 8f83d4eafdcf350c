/*
 * Opens a whole game straight in the development battle scene and follows it through the fight,
 * the end window and the outpost. One test compares the saves written before and after a victory;
 * two start as a new player and check when the tutorial begins relative to this battle. The last
 * test needs no scene: it asks the person catalogue for a team that names a missing record.
 */
using Farhold.Game.Battle.View.Units;
using Farhold.Game.Core;
using Farhold.Game.DevTools;
using Farhold.Game.DevTools.Simulator;
using Farhold.Game.Persons.Catalogue;

namespace Farhold.Game.Tests.DevTools.Simulator;

public sealed class FixedBattleTests
{
    [Fact]
    public void ThreeFightThreeAfterASecondAndTheSaveIsLeftAlone()
    {
        using var game = DevGame.Open(BattleSceneTest.SceneName);
        var saves = game.SavesWritten();
        // Checked before any waiting, since the battle scene may only appear some time after the
        // development scene has opened.
        Assert.Null(App.Scenes.Find(Constants.Scenes.Battle));

        game.WaitFor("Victory", 60);

        // Sorting the team numbers frees the check from the order in which units are found: three
        // of team 1, then three of team 2.
        Assert.Equal([1, 1, 1, 2, 2, 2], App.Scenes.FindAll<BattleUnitController>().Select(unit => unit.TeamId).Order());
        Assert.Equal(saves, game.SavesWritten());
        game.Click("Continue");
        game.WaitForOutpost();
    }

    // The battle ends in the outpost, as any battle does; on a new save that is where the game begins, tutorial and all.
    [Fact]
    public void LeavingTheBattleOnANewSaveBeginsTheGameAsAStartDoes()
    {
        using var game = GameDriver.OpenAsNewPlayer(
            new HeadlessOptions { IsDev = true, DevScene = BattleSceneTest.SceneName, Language = "ru" });
        game.WaitUntil(() => App.Scenes.FindFirst<BattleUnitController>() is not null, 60, "the battle");
        game.Wait(1);

        game.PressEscape();
        // The Russian "yes" to the question that Escape brings up, because the game was opened
        // with Language "ru".
        game.Click("Да");
        game.WaitForOutpost();

        // The tutorial's first step leads into its own battle.
        game.WaitUntil(() => App.Scenes.FindFirst<BattleUnitController>() is not null, 60, "the tutorial's battle");
        Assert.Contains(game.Host.LogEntries, entry => entry.Message.StartsWith("Tutorial. Start Step", StringComparison.Ordinal));
    }

    // However the fight ends, its end window says so first, on a new save as on a played one.
    [Fact]
    public void AFightToTheEndOnANewSaveShowsItsEndWindowBeforeTheTutorial()
    {
        using var game = GameDriver.OpenAsNewPlayer(
            new HeadlessOptions { IsDev = true, DevScene = BattleSceneTest.SceneName, Language = "en" });
        game.WaitForServices();
        game.WaitUntil(() => App.Scenes.FindFirst<BattleUnitController>() is not null, 60, "the battle");

        game.WaitUntil(() => game.Sees("Victory") || game.Sees("Defeat"), 120, "the end window");
        // Must be read before the click on Continue: the outpost that follows starts the tutorial,
        // which writes this very entry.
        Assert.DoesNotContain(game.Host.LogEntries, entry => entry.Message.StartsWith("Tutorial. Start Step", StringComparison.Ordinal));

        game.Click("Continue");
        game.WaitForOutpost();
        game.WaitUntil(() => App.Scenes.FindFirst<BattleUnitController>() is not null, 60, "the tutorial's battle");
    }

    [Fact]
    public void APersonWithoutARecordIsLoggedAndLeftOut()
    {
        using var game = GameServices.Start((Constants.ConfigNames.Persons, """{ "persons": [{ "person_id": 1 }] }"""));

        // The config holds person 1 alone, so ids 1, 2, 1 give two separate members, and 2 costs
        // one logged error.
        var team = game.Get<IPersonComplexStaticDataManager>().CreateTeam(1, 2, 1);

        Assert.Equal(2, team.Distinct().Count());
        Assert.Contains("no person 2", Assert.Single(game.Host.TakeErrors()));
    }
}
