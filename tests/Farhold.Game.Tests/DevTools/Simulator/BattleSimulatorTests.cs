/*
 * Drives the battle simulator as a developer would: place fighters on two sides, set the mode and
 * rounds, start, then read the reports or replay a match. A run splits the sides into matches,
 * numbered from 0, and fights each for the given number of rounds. Its progress, statistics and
 * optional log are checked through the screen and the data folder. Replays use the game's real
 * battle view, so tests also check that they end cleanly and write no save. Expected errors are
 * taken from the host, which empties its list each time.
 */
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Battle.View.Units;
using Farhold.Game.DevTools.Simulator;
using Farhold.Game.DevTools.Simulator.Screen;
using static Farhold.Game.Tests.Battle.Skirmish;

namespace Farhold.Game.Tests.DevTools.Simulator;

public sealed class BattleSimulatorTests : IDisposable
{
    private readonly GameDriver game = DevGame.Open(BattleSimulatorScene.Name);

    /// <summary>
    /// Read from the scene at each use, in the order of the matches, so the index is the match id.
    /// </summary>
    private static List<string> Reports => App.Scenes.FindAll<MatchStatisticItemUI>().ConvertAll(item => item.textStat.Text);

    private SceneObject Statistics => game.Find<BattleSimulatorGUI>().statisticPanel;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Four attackers and three enemies give 4 x 3 = 12 matches one on one, a single match three on
    /// three, and four all on all. At 5 rounds each, the progress counts up to 60, 5 and 20.
    /// </summary>
    [Theory]
    [InlineData("ThreeOnThree", 1)]
    [InlineData("OneOnOne", 12)]
    [InlineData("AllOnAll", 4)]
    public void EachScheduleRunsWithProgressAndLeavesStatisticsAndALog(string mode, int matches)
    {
        game.Choose("Mode", mode);
        Place([Gunner, Bandit, Fumbler, Bystander], [Bandit, Bandit, Gunner]);
        game.Type("Rounds", "5");
        game.Click("SaveLog");
        game.Click("Start");

        game.WaitUntil(() => game.Texts.Any(text => text.StartsWith($"Боев обработано: 4 /  {5 * matches}")));
        game.WaitFor("Match0");

        Assert.False(game.Sees("Progress"));
        Assert.Equal(matches, Reports.Count);
        // Ids start at 0, so the last report carries the number of matches less one.
        Assert.StartsWith($"Матч Id: {matches - 1} Проведено боев: 5", Reports[^1]);
        var log = File.ReadAllText(Path.Join(game.Host.DataFolder, $"SimulatorLog{mode}.txt"));
        Assert.StartsWith(Reports[0], log);
        Assert.Contains("> Смерть: ", log);
    }

    [Fact]
    public void AStoppedRunReportsWhatWasComputedAndASecondStartIsRefused()
    {
        game.Choose("Mode", "OneOnOne");
        Place([Gunner], [Bystander, Bandit]);
        game.Type("Rounds", "200");
        var computed = 0;
        // The event gives the number of battles done, which shows how far the run got without
        // reading the screen.
        game.Find<BattleSimulationProcessor>().OnProgress += (done, _) => computed = done;
        game.Click("Start");
        game.Step(30);

        // Called directly while the first run is still going. The count must carry on as if
        // nothing had happened, not start again.
        game.Find<BattleSimulatorController>().ExecuteSimulation();
        Assert.InRange(computed, 30, 40);
        game.Click("Stop");
        var atStop = computed;
        game.Step(5);

        Assert.Equal(atStop, computed);
        // At most 40 of the 200 rounds of match 0 are done, so match 1 has not begun. Its report
        // must cope with zero battles, where a plain average would give NaN.
        Assert.StartsWith($"Матч Id: 0 Проведено боев: {computed}", Reports[0]);
        Assert.Contains("(%): 100", Reports[0]);
        Assert.DoesNotContain("NaN", Reports[1]);
        Assert.Contains("Результаты отсутствуют", Assert.Single(game.Host.TakeErrors()));
    }

    /// <summary>
    /// No row places a fighter, so even the one with a round to fight has nobody to fight it. The
    /// run must still end, with one report and one error.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("1")]
    public void ARunWithNoRoundsOrNobodyInItEndsWithZeros(string rounds)
    {
        game.Type("Rounds", rounds);
        game.Click("Start");
        game.WaitFor("Match0");

        Assert.Contains("(%): 0", Assert.Single(Reports));
        Assert.DoesNotContain("NaN", Reports[0]);
        Assert.Single(game.Host.TakeErrors());
    }

    [Fact]
    public void EditsReachOnlyTheirOwnPersonAndTheirOwnMode()
    {
        Place([Gunner, Gunner], []);
        game.Type("Level", "7");
        game.Type("Rank", "many");
        game.Type("Items", "3,abc,999,1");
        game.Type("Rounds", "4");
        game.Type("Rounds", "x");
        Assert.Single(game.Host.TakeErrors());
        // A rank that is not a number leaves 1, and of the items the unreadable abc and the
        // unknown 999 are dropped. The second gunner keeps its defaults, as the edits went to the
        // first.
        Assert.Equal(["7 1 3,1,", "1 1 "], Placed());

        game.Choose("Mode", "AllOnAll");
        // This mode has sides and rounds of its own, so it starts empty and at 1. Back in the
        // other mode the 4 is still there, the x having been rejected.
        Assert.Equal((0, "1"), (Placed().Count, game.Find<BattleSimulatorGUI>().countBattlesInput.Text));
        game.Choose("Mode", "ThreeOnThree");
        game.Click("Remove", index: 1);
        Assert.Equal(("7 1 3,1,", "4"), (Assert.Single(Placed()), game.Find<BattleSimulatorGUI>().countBattlesInput.Text));

        // Eight items are typed and the first six are kept, with an error for the surplus.
        game.Type("Items", "1,1,1,1,1,2,3,3");
        Assert.Contains("больше предметов", Assert.Single(game.Host.TakeErrors()));
        Assert.Equal(["7 1 1,1,1,1,1,2,"], Placed());

        static List<string> Placed() => App.Scenes.FindAll<PersonSimulatorSettingsUI>()
            .ConvertAll(item => $"{item.personLevelInput.Text} {item.personRankInput.Text} {item.personItemsInput.Text}");
    }

    [Fact]
    public void ASideLargerThanTheFieldAndValuesBeyondTheTablesStillFight()
    {
        // Seven on one side are more than the field has places for, yet all seven must be counted
        // among the survivors.
        Place([.. Enumerable.Repeat(Gunner, 7)], [Bandit]);
        game.Type("Level", "999");
        game.Type("Rank", "50");
        game.Type("Stars", "-1");
        game.Click("Start");
        game.WaitFor("Match0");

        Assert.Contains("выживших при победе: 7", Assert.Single(Reports));
        // Errors about the missing rank are accepted here; any other kind fails the test.
        Assert.All(game.Host.TakeErrors(), error => Assert.Contains("Нет информации о ранге", error));
    }

    [Fact]
    public void MatchesReplayOneAfterAnotherAndTheSaveIsLeftAlone()
    {
        game.Choose("Mode", "OneOnOne");
        Place([Gunner], [Bandit, Bystander]);
        game.Click("Start");
        // Counted before the first replay, so an equal number at the end shows that neither replay
        // wrote a save.
        var saves = game.SavesWritten();

        game.Click("Match0 > Replay");
        WaitForUnits();
        Assert.False(game.Sees("Start"));
        game.Wait(1);
        game.Click("StopReplay");
        Assert.Empty(App.Scenes.FindAll<BattleUnitController>());

        game.Click("Match1 > Replay");
        WaitForUnits();
        // Unit 1 falls in this match. The seconds after that give an ordinary battle's closing
        // screen time to appear, which it must not do in a replay.
        game.WaitUntil(() => game.Find<BattleUnitsController>().FindUnit(1)!.HasFallen, 4);
        game.Wait(3);
        Assert.False(game.Sees("Continue"));
        Assert.Equal(saves, game.SavesWritten());

        // Leaving the scene must switch the shared battle controller out of simulator mode, or
        // later battles would still run in it.
        App.Scenes.Unload(BattleSimulatorScene.Name);
        game.Step(2);
        Assert.False(((BattleController)game.Get<IBattleController>()).IsSimulatorMode);

        // Both units and the battlefield's scenery must be there, since the replay may still be
        // loading when the click returns.
        void WaitForUnits() => game.WaitUntil(() => App.Scenes.FindAll<BattleUnitController>().Count == 2
            && App.Scenes.AllObjects().Any(each => each.Name == "LandingFlats"));
    }

    [Fact]
    public void AReplaySaysWhenItIsOverAndTheNextOneStartsWithoutThat()
    {
        Place([Gunner], [Bandit]);
        game.Click("Start");
        game.Click("Match0 > Replay");
        game.WaitUntil(() => App.Scenes.FindAll<BattleUnitController>().Count == 2);
        Assert.False(game.Sees("ReplayOver"));

        game.WaitFor("ReplayOver", maxSeconds: 60);
        Assert.Contains("The replay is over", game.Texts);
        Assert.Contains(App.Scenes.FindAll<BattleUnitController>(), unit => unit.HasFallen);

        game.Click("StopReplay");
        game.Click("Match0 > Replay");
        // A few steps into the second replay, the message from the first must not have come back.
        game.Step(3);
        Assert.False(game.Sees("ReplayOver"));
        Assert.True(game.Sees("StopReplay"));
    }

    [Fact]
    public void EscapeEndsAReplayAndThenClosesTheStatistics()
    {
        Place([Gunner], [Bandit]);
        game.Click("Start");
        game.Click("Match0 > Replay");
        game.WaitUntil(() => App.Scenes.FindAll<BattleUnitController>().Count == 2);

        game.PressEscape();
        Assert.Empty(App.Scenes.FindAll<BattleUnitController>());
        // The first Escape ends the replay and uncovers the statistics; it must not close them
        // with the same press.
        Assert.True(Statistics.ActiveInHierarchy);

        game.PressEscape();
        Assert.False(Statistics.ActiveSelf);
        Assert.True(game.Sees("Start"));
    }

    // A match with nobody on a side, or of no rounds, was never fought: there is nothing to replay.
    [Theory]
    [InlineData(new int[0], "1")]
    [InlineData(new[] { Gunner }, "0")]
    public void AMatchThatWasNeverFoughtHasNoReplay(int[] enemies, string rounds)
    {
        Place([Gunner], enemies);
        game.Type("Rounds", rounds);
        game.Click("Start");
        game.WaitFor("Match0");
        // Takes away the errors that a run without battles reports, which are not the subject
        // here.
        game.Host.TakeErrors();

        Assert.False(game.Sees("Match0 > Replay"));
        // With no button to press, the handler is called directly, to show that it refuses a match
        // without a battle too.
        game.Find<BattleSimulatorController>().OnPlayMatchVisual(0);
        game.Step(3);
        Assert.Empty(App.Scenes.FindAll<BattleUnitController>());
        Assert.True(game.Sees("Start"));
    }

    [Fact]
    public void AnUnwritableLogIsReportedAndTheNextRunWorks()
    {
        Place([Gunner], [Bandit]);
        game.Click("SaveLog");
        game.Host.Files.FailWrites = true;
        game.Click("Start");
        game.Step(3);
        // Writing works again before the next run, so that run shows whether the failed one left
        // the simulator stuck.
        game.Host.Files.FailWrites = false;

        Assert.Contains(game.Host.TakeErrors(), error => error.Contains("SimulatorLogThreeOnThree.txt"));
        // The failed run must take its progress away and show no statistics.
        Assert.Equal((false, false), (game.Sees("Progress"), game.Sees("Match0")));
        game.Click("Test");
        game.WaitFor("Match0");
        Assert.StartsWith("Матч Id: 0 Проведено боев: 3", Assert.Single(Reports));
    }

    /// <summary>
    /// Goes through the buttons one by one, so a repeated id places the same person again, and the
    /// order given is the order in which matches are made.
    /// </summary>
    private void Place(int[] attackers, int[] enemies)
    {
        Array.ForEach(attackers, id => game.Click($"Person{id} > ToAttackers"));
        Array.ForEach(enemies, id => game.Click($"Person{id} > ToEnemies"));
    }
}
