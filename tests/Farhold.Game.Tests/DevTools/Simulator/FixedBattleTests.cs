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
        Assert.Null(App.Scenes.Find(Constants.Scenes.Battle));

        game.WaitFor("Victory", 60);

        Assert.Equal([1, 1, 1, 2, 2, 2], App.Scenes.FindAll<BattleUnitController>().Select(unit => unit.TeamId).Order());
        Assert.Equal(saves, game.SavesWritten());
        game.Click("Continue");
        game.WaitForOutpost();
    }

    [Fact]
    public void APersonWithoutARecordIsLoggedAndLeftOut()
    {
        using var game = GameServices.Start((Constants.ConfigNames.Persons, """{ "persons": [{ "person_id": 1 }] }"""));

        var team = game.Get<IPersonComplexStaticDataManager>().CreateTeam(1, 2, 1);

        Assert.Equal(2, team.Distinct().Count());
        Assert.Contains("no person 2", Assert.Single(game.Host.TakeErrors()));
    }
}
