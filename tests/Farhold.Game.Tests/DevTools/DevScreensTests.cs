/*
 * Walks the developers' scenes with the shipped tables, where other tests use small ones of their
 * own. One test plays the abilities of each person in the preview; the other brings the scenes
 * into their fullest states and checks that the texts fit. The second opens a fresh game per
 * scene, in the language and screen size of its row, and disposes of it before the next.
 */
using Farhold.Game.DevTools.AbilityPreview;
using Farhold.Game.DevTools.DebugStart;
using Farhold.Game.DevTools.Simulator;
using Farhold.Game.DevTools.TestScenes;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Tests.Items;
using Farhold.Game.Ui;

namespace Farhold.Game.Tests.DevTools;

/// <summary>The developers' screens over the shipped content.</summary>
public sealed class DevScreensTests
{
    [Fact]
    public void EveryShippedAbilityReachesItsStrikeInThePreview()
    {
        using var game = GameDriver.Open(new() { IsDev = true, DevScene = AbilityPreviewScene.Name });
        game.WaitForServices();
        game.WaitForScene(AbilityPreviewScene.Name);
        game.WaitFor("Ability0");

        foreach (var (index, person) in game.Get<IPersonComplexStaticDataManager>().GetAllPersons().Index())
        {
            // The dropdown lists the persons in the order of the table, so the position in the
            // loop chooses the right one.
            game.Find<AbilitySimulatorGUIController>().personsDropdown.Value = index;
            foreach (var ability in person.abilities)
            {
                game.Click(ability.name);
                // The stopwatch stands at 0.0 until the strike. An ability that does not get there
                // within 3 seconds fails the wait, and its name is passed along to say which one
                // it was.
                game.WaitUntil(() => game.Find<AbilitySimulatorGUIController>().timerFromApexText.Text != "0.0", 3, ability.name);
            }
        }
    }

    [Theory]
    [MemberData(nameof(ItemGame.Displays), MemberType = typeof(ItemGame))]
    public void EveryTextFits(string language, int width, int height)
    {
        using (var game = Open(DebugStartScene.Name))
        {
            // The list is opened so that its entries are checked as well.
            game.Click("Group");
            Check(game, "start");
        }

        using (var game = Open(BattleSimulatorScene.Name))
        {
            Check(game, "empty");
            // Three against two, with six items and 35 rounds, fill the lists and fields. The
            // checks that follow take the run through its progress, its statistics and a replay.
            Array.ForEach([1, 2, 3], id => game.Click($"Person{id} > ToAttackers"));
            Array.ForEach([11, 21], id => game.Click($"Person{id} > ToEnemies"));
            game.Type("Items", "211,212,213,214,215,216");
            game.Type("Rounds", "35");
            Check(game, "sides");
            game.Click("Start");
            Check(game, "progress");
            game.WaitFor("Match0");
            Check(game, "stats");
            game.Click("Replay");
            game.Wait(4);
            Check(game, "replay");
        }

        using (var game = Open(AbilityPreviewScene.Name))
        {
            game.Click("Ability2");
            // With the wait inside Check, the picture is taken about 0.75 seconds into the
            // ability, while there is something to see.
            game.Wait(0.45);
            Check(game, "preview");
        }

        using (var game = Open(ServicesTestScene.Name))
        {
            Array.ForEach(["Avatar", "Coin", "ShowAd", "SendEvent"], button => game.Click(button));
            Check(game, "services");
            UIService.OpenCheatsWindow();
            game.Type("ItemId", "211");
            Check(game, "cheats");
        }

        // The launch goes through the debug start scene in each case. When that scene is itself
        // the target the game stays there, so there is no later scene to wait for.
        GameDriver Open(string scene)
        {
            var game = GameDriver.Open(new()
            {
                FirstScene = DebugStartScene.Name,
                IsDev = true,
                DevScene = scene,
                Language = language,
                ScreenSize = new(width, height),
            });
            if (scene != DebugStartScene.Name)
            {
                game.WaitForServices();
                game.WaitForScene(scene);
            }

            return game;
        }

        // The short wait lets the screen settle. The picture is taken before the check, so it
        // exists even when a text does not fit.
        void Check(GameDriver game, string name)
        {
            game.Wait(0.3);
            game.Screenshot($"dev-{name}-{language}");
            game.AssertTextsFit();
        }
    }
}
