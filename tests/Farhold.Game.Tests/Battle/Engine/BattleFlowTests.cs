/*
 * Plays whole battles through the game's own screens and checks what they leave behind: energy,
 * loot, stars, experience, analytics, windows and scene objects. A Skirmish sets up the game and
 * records the shown tacts in Shown and the settled battles in Endings. Begin, Request and Fight
 * take a battle to different points, after which a test waits, clicks and compares. A few tests
 * skip the screens and call BattleResults or BattleRewards directly. Settling and announcing are
 * separate moments, so many checks depend on how much game time has passed.
 */
using System.Runtime.CompilerServices;
using Farhold.Game.Battle.Engine.Results;
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Battle.View;
using Farhold.Game.Battle.View.Hud;
using Farhold.Game.Battle.View.Stage;
using Farhold.Game.Battle.View.Units;
using Farhold.Game.Core;
using Farhold.Game.Core.Configuration;
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Core.Timing;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Tests.Sdk;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Tests.Battle.Skirmish;
using static Farhold.Game.Tests.Items.ItemFixtures;

namespace Farhold.Game.Tests.Battle.Engine;

public sealed class BattleFlowTests
{
    /// <summary>
    /// Event 1 opens a dialog before battle 11 and event 2 one after it, where a second parameter
    /// of 0 selects the dialog of a win.
    /// </summary>
    private static readonly (string, string) Dialogs = (Constants.ConfigNames.Dialogs, """
        { "dialogs": [
          { "dialog_id": 1, "appear_event": 1, "parameters": [11], "phrases": [{ "person_id": 1, "phrase": "Ready?" }] },
          { "dialog_id": 2, "appear_event": 2, "parameters": [11, 0], "phrases": [{ "person_id": 1, "phrase": "We won" }] },
          { "dialog_id": 3, "appear_event": 2, "parameters": [11, 1], "phrases": [{ "person_id": 1, "phrase": "We lost" }] }
        ] }
        """);

    [Fact]
    public void AWinIsSettledAtOnceAndAnnouncedTwoSecondsLater()
    {
        using var fight = new Skirmish();
        // The spy has to exist before Begin, or battle_start would be sent unseen.
        var sent = new AnalyticsSpy();

        fight.Begin([Bystander, Gunner], [Bandit]);
        fight.Game.WaitUntil(() => fight.Endings.Count > 0);

        Assert.Equal([(BattleId, PlayerTeamId)], fight.Endings);
        Assert.Equal((StartEnergy - Cost, Loot, 0), (fight.Count(Energy), fight.Count(Credits), fight.Count(Crystals)));
        // One of two heroes survives, which is exactly half the team and still earns two stars.
        Assert.Equal(2, fight.Stars);
        Assert.Equal((Exp, false), (fight.Hero(Gunner).Exp, fight.Hero(Gunner).IsDeath));
        // The fallen hero is marked dead but gets the same experience as the survivor.
        Assert.Equal((Exp, true), (fight.Hero(Bystander).Exp, fight.Hero(Bystander).IsDeath));
        Assert.Equal(
            ["battle_start", "battle_win"], sent.Names.Where(name => name.StartsWith("battle", StringComparison.Ordinal)));

        // The result is already settled, but its window must still be absent after 1.9 s and
        // present after 3.1 s in all. The wait must not settle the battle a second time, which the
        // last assertion checks.
        fight.Game.Wait(1.9);
        Assert.False(fight.Game.Sees("Victory"));
        fight.Game.Wait(1.2);
        // The length filter drops one-character texts, leaving the title, the loot and one
        // experience line for each hero.
        Assert.Equal(
            ["Victory!", $"x{Loot}", $"+{Exp}", $"+{Exp}"], fight.Game.TextsIn("Victory").Where(text => text.Length > 1));
        Assert.Single(fight.Endings);
    }

    [Fact]
    public void TheFieldShowsWithTheLoadingScreenGoneAndTheHeroesCardsWhole()
    {
        using var fight = new Skirmish();

        fight.Begin([Bystander, Gunner], [Bandit]);

        Assert.Null(App.Scenes.FindFirst<LoadingScreenView>());
        var cards = App.Scenes.FindAll<PersonBattleUIElementView>();
        Assert.Equal(2, cards.Count);
        Assert.All(cards, card => Assert.Equal(
            (true, 1f), (card.personInfoView.avatar.Sprite is not null, card.personInfoView.avatar.RenderedAlpha)));
    }

    [Fact]
    public void ThePreparedTeamStandsInItsSlotsAndTheEnemyFightsWithOneStarWhateverItsCardShows()
    {
        using var fight = new Skirmish();
        // A star is made worth 1000 hit points and a level 10, so if the four stars of the enemy's
        // card counted, its maximum would be thousands higher.
        var wall = fight.Team(Wall)[0].StaticData;
        (wall.hp_level_up, wall.hp_stars_up) = (10, 1000);
        fight.Record.enemies = [new() { pers_id = Wall, pers_level = 3, pers_star = 4, pers_rank = 1 }];
        UIService.OpenBattlePrepare(BattleId);
        fight.Game.Step();
        // Cards are matched by the person object they show, so the drag takes hold of the gunner's
        // card wherever the list puts it.
        var gunner = App.Scenes.FindAll<PersonInfoUIElement>().First(card => card.personData == fight.Hero(Gunner));
        fight.Game.Drag(gunner.Owner, fight.Game.Find("Slot3"));

        fight.Game.Click("Start");
        fight.Game.WaitUntil(() => fight.Shown.Count > 0);

        // Slot3 corresponds to index 3 of the configured positions. These are in pixels, so they
        // are scaled before being compared with the unit's position.
        var slot = fight.Game.Get<IGameRemoteConstantsManager>().BattleSpawnPoints.PlayerUnitsPosV2Pix[3];
        Assert.Equal(slot * FieldGeometry.MetrInPix, fight.State(0).Pos);
        // Energy is still full while the first tact is on show: the cost is charged when the
        // battle is settled, not when it starts.
        Assert.Equal((5020, StartEnergy), (fight.State(1).MaxHp, fight.Count(Energy)));
    }

    [Fact]
    public void ADefeatAfterAWinCostsOnlyEnergy()
    {
        using var fight = new Skirmish();
        // A free win first gives three stars and the loot without spending energy, so whatever the
        // defeat takes or spoils shows up against these values.
        fight.Fight([Gunner], [Bandit], isFree: true);
        fight.Game.Click("Continue");
        fight.Game.WaitForOutpost();
        Assert.Equal((StartEnergy, 3), (fight.Count(Energy), fight.Stars));

        fight.Fight([Bystander], [Bandit]);

        Assert.Equal((BattleId, EnemyTeamId), fight.Endings[^1]);
        Assert.Equal((true, false), (fight.Game.Sees("Defeat"), fight.Game.Sees("Victory")));
        Assert.Equal((StartEnergy - Cost, Loot), (fight.Count(Energy), fight.Count(Credits)));
        // On a defeat the hero earns nothing and is not marked dead, unlike a hero who falls in a
        // battle that is won.
        Assert.Equal((0, false), (fight.Hero(Bystander).Exp, fight.Hero(Bystander).IsDeath));
    }

    /// <summary>
    /// A full team earns three stars, half of it two, and less than half one: 2 of 4 is 50 per cent
    /// and gives two, 2 of 5 is 40 and gives one. The row of 9 of 18 pins the single-precision
    /// result, which lands just under the limit.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(2, 3, 2)]
    [InlineData(1, 3, 1)]
    [InlineData(2, 4, 2)]
    [InlineData(2, 5, 1)]
    [InlineData(9, 18, 1)] // 49.999996 per cent in single precision
    public void StarsFollowTheSurvivors(int alive, int teamSize, int stars) =>
        Assert.Equal(stars, BattleResults.StarsFor(alive, teamSize));

    [Fact]
    public void AWinWithNobodyOfThePlayersLeavesTheStarsAlone()
    {
        using var fight = new Skirmish();
        var results = ContainerManager.maxContainer.Create<BattleResults>();

        // The list holds an enemy alone, so the player's team has no size to take a share of; the
        // stars must come out as 0 and the saved ones stay as they were.
        var (stars, _) = results.Settle(fight.Record, isFreeCost: true, PlayerTeamId, [Fighters.Unit(0, EnemyTeamId)]);

        Assert.Equal((0, 0), (stars, fight.Stars));
    }

    [Fact]
    public void RewardRowsAreRolledApartAndAnUnknownItemIsNotListed()
    {
        using var fight = new Skirmish();
        var rewards = ContainerManager.maxContainer.Create<BattleRewards>();
        fight.Record.rewards =
        [
            new() { item_id = Credits, count = 1, chance = 0.5 },
            new() { item_id = Crystals, count = 1, chance = 0.5 },
            new() { item_id = 999, count = 1, chance = 1 },
        ];
        // A fixed seed makes the 400 rolls repeatable, so the range below cannot fail by chance.
        App.Random.Reseed(1);

        var rolls = Enumerable.Range(0, 400).Select(_ => rewards.Roll(fight.Record)).ToList();

        // Two independent chances of 0.5 meet in a quarter of the rolls, about 100 of 400. A
        // single draw shared by both rows would give about 200, or none.
        Assert.InRange(rolls.Count(roll => roll.Count == 2), 70, 130);
        Assert.Equal(fight.Count(Credits) + fight.Count(Crystals), rolls.Sum(roll => roll.Count));
        // Roll also credits what it draws. The unknown item arrives all 400 times, although the
        // lists count just the credits and crystals.
        Assert.Equal(400, fight.Count(999));
    }

    [Fact]
    public void TheReportGivesEachHeroTheirOwnFiguresWhateverTheActingOrder()
    {
        using var fight = new Skirmish();
        var sent = new AnalyticsSpy();

        fight.Fight([Gunner, Bystander], [Bandit]);

        var report = sent.Last("battle_win");
        string[] keys = ["person1", "damage1", "hitpoint1", "person2", "damage2", "hitpoint2"];
        // Figures are numbered by the hero's place in the team. Convert is needed because the
        // report holds its values as objects, whose types may differ.
        Assert.Equal([Gunner, 300, 800, Bystander, 0, 100], keys.Select(key => Convert.ToInt32(report[key])));
    }

    [Fact]
    public void EachTactIsShownOnceAndMatchesTheCalculatedBattle()
    {
        using var fight = new Skirmish();
        // The battle is calculated in advance as the yardstick. The null is an empty slot and
        // makes no unit; an extra one would lengthen the strings compared below.
        var expected = fight.Controller.CalculateBattle([null, .. fight.Team(Gunner)], fight.Team(Bandit));

        fight.Fight([Gunner], [Bandit]);

        Assert.Equal(expected.Select(tact => HitPoints(tact.UnitsData)), fight.Shown.Select(HitPoints));
        Assert.Equal([0], fight.Shown[^1].Where(unit => unit.IsWinner).Ids());

        static string HitPoints(IEnumerable<BattleUnitDynamicData> units) =>
            string.Join(' ', units.Select(unit => unit.BattleState.Hp));
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.11f)]
    public void TimersThatSlipNeitherRepeatATactNorLeaveThePictureBehind(float visualPeriod)
    {
        using var fight = new Skirmish();
        var tacts = fight.Controller.CalculateBattle(fight.Team(Gunner), fight.Team(Bandit)).Count;
        fight.Begin([Gunner], [Bandit]);
        var timers = fight.Game.Get<TimerManager>();
        var visual = timers.GetTimer("TickToShowBattleTactIdStr")!;
        // The same action returns under the same id with another period, so the picture's pace
        // changes while the battle's own timer is left alone.
        timers.RemoveTimer(visual.Id);
        timers.AddTimer(visual.Id, visual.Action, visualPeriod, repeat: true);

        fight.Game.WaitUntil(() => fight.Endings.Count > 0);
        // This outlasts the slower period of 0.11 s, giving the picture one more tick to show the
        // last tact before the counts are compared.
        fight.Game.Wait(0.15);

        Assert.Equal(tacts, fight.Shown.Count);
    }

    [Fact]
    public void LeavingEarlyIsAskedAboutAndCostsNothing()
    {
        using var fight = new Skirmish(null, Dialogs);
        fight.Request([Gunner], [Wall]);
        fight.Game.WaitFor("Ready?");
        // The battle must not run behind the opening dialog: a second passes and no tact is shown
        // until it is closed.
        fight.Game.Wait(1);
        Assert.Empty(fight.Shown);
        fight.Game.Click("Close");

        fight.Game.Click("Back");
        fight.Game.Click("No");
        // Counted after the refusal, so the growth below proves that the battle goes on.
        var tacts = fight.Shown.Count;
        fight.Game.Wait(0.5);
        Assert.True(fight.Shown.Count > tacts);

        fight.Game.PressEscape();
        fight.Game.Click("Yes");
        tacts = fight.Shown.Count;
        fight.Game.WaitForOutpost();
        // Longer than the two seconds between a win and its window, so a result still pending
        // after the leave would have time to appear.
        fight.Game.Wait(3);

        Assert.Equal((tacts, StartEnergy, 0), (fight.Shown.Count, fight.Count(Energy), fight.Stars));
        Assert.Empty(fight.Endings);
    }

    // The automatic win decides the battle in its first tact, so the question is asked of a battle already won: however it
    // is answered, or if it is not, the battle ends as any other, with its results and the dialog after them. A leave would
    // skip the story and the tutorial's lesson of a win already given.
    [Theory]
    [InlineData("Yes")]
    [InlineData("No")]
    [InlineData(null)]
    public void AQuestionAnsweredOnceTheBattleIsWonLeavesTheResultsAndTheDialogInPlace(string? answer)
    {
        using var fight = new Skirmish(null, Dialogs);
        fight.Controller.SetAutoWin(true);
        fight.Request([Bystander], [Wall]);
        fight.Game.Click("Close");
        fight.Game.WaitFor("Back");

        fight.Game.Click("Back");
        // The first tact plays while the question is still open, so the battle is settled without
        // waiting for an answer.
        fight.Game.WaitUntil(() => fight.Shown.Count > 0);
        Assert.Equal([(BattleId, PlayerTeamId)], fight.Endings);
        if (answer is not null)
        {
            fight.Game.Click(answer);
        }

        fight.Game.WaitFor("Victory", 3);
        // The question has to go by itself too, since in the null case nobody answers it.
        Assert.False(fight.Game.Sees("Leave the battle"));
        Assert.Single(fight.Shown);
        Assert.Equal((StartEnergy - Cost, 3, Loot), (fight.Count(Energy), fight.Stars, fight.Count(Credits)));
        fight.Game.Click("Continue");
        fight.Game.WaitFor("We won");
    }

    [Fact]
    public void TheClosingDialogFitsTheOutcomeAndLeadsBackToTheList()
    {
        using var fight = new Skirmish(null, Dialogs);
        fight.Controller.SetAutoWin(true);
        fight.Request([Bystander], [Wall]);
        fight.Game.Click("Close");
        fight.Game.WaitFor("Continue");
        Assert.Single(fight.Shown);
        List<ScreenId> announced = [];
        var windows = fight.Game.Get<WindowManager>();

        fight.Game.Click("Continue");
        fight.Game.WaitFor("We won");
        // Subscribed once the dialog is up, so the list holds just what opens after it closes. The
        // chapters screen is restored beneath the battles screen without being announced.
        windows.OnOpenView += announced.Add;
        fight.Game.Click("Close");
        fight.Game.WaitForOutpost();

        Assert.Equal(
            [ScreenId.ChaptersListScreen, ScreenId.BattlesListScreen], windows.OpenedScreens.Values.Select(open => open.Id));
        Assert.Equal([ScreenId.BattlesListScreen], announced);
    }

    [Fact]
    public void ASecondBattleCannotDisturbTheRunningOne()
    {
        using var fight = new Skirmish();
        fight.Begin([Gunner], [Bandit]);

        // The intruding battle is free and uses another hero. Had it replaced the first, the
        // energy would not have dropped by the cost.
        fight.Request([Bystander], [Bandit], isFree: true);
        fight.Game.WaitFor("Continue");

        Assert.Equal([(BattleId, PlayerTeamId)], fight.Endings);
        Assert.Equal(StartEnergy - Cost, fight.Count(Energy));
    }

    [Fact]
    public void ABattleWithoutARecordLeavesNoTrace()
    {
        using var fight = new Skirmish(null, Dialogs);
        var sent = new AnalyticsSpy();

        fight.Controller.SetBattleData([null, .. fight.Team(Gunner)], fight.Team(Bandit), 0, null);
        // The battle is asked to charge its cost, so it is the missing record that spares the
        // energy. The victory window appears all the same.
        fight.Controller.ExecuteBattle(isFreeCost: false);
        fight.Game.WaitFor("Victory");

        Assert.Equal((StartEnergy, 0), (fight.Count(Energy), fight.Hero(Gunner).Exp));
        Assert.Empty(fight.Endings);
        Assert.DoesNotContain("battle_start", sent.Names);
    }

    [Fact]
    public void TheSimulatorReplaysInItsOwnSceneAgainAndAgainWithNoConsequences()
    {
        using var fight = new Skirmish();
        App.Scenes.Load(
            "Replays",
            () => [new SceneObject("Context").With(new SceneContext()).Containing(BattleScene.BuildStage())],
            LoadMode.Additive);
        fight.Game.Step();
        fight.Controller.IsSimulatorMode = true;

        fight.Request([Gunner], [Wall]);
        fight.Game.Wait(1);
        // Requested while the first replay is still running. The three units counted below are two
        // heroes and a bandit, so the wall and the first gunner must be gone.
        fight.Request([Gunner, Bystander], [Bandit]);
        fight.Game.Wait(8);

        Assert.Equal(3, App.Scenes.FindAll<BattleUnitController>().Count());
        // Ids run through the players first and then the enemies, which makes the bandit unit 2.
        Assert.True(fight.Unit(2).HasFallen);
        Assert.Equal((StartEnergy, 0, false), (fight.Count(Energy), fight.Stars, fight.Game.Sees("Continue")));
        Assert.Equal(Constants.Scenes.MainBase, fight.Game.Get<ISceneManager>().LastLoadedScene);

        fight.Controller.StopBattle();
        // The units are looked for after one more step, which lets their removal take effect.
        fight.Game.Step();
        Assert.Empty(App.Scenes.FindAll<BattleUnitController>());
    }

    [Fact]
    public void NothingOfABattleOutlivesIt()
    {
        using var fight = new Skirmish();
        var remains = PlayAndLeave(fight);
        fight.Game.Wait(1);

        GC.Collect();

        // Survivors are listed by type name, so a failure tells what was kept alive.
        Assert.Empty(remains.Select(weak => weak.Target?.GetType().Name).OfType<string>());
    }

    /// <summary>
    /// Must not be inlined: its locals would then live in the caller's frame and could keep the
    /// objects alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> PlayAndLeave(Skirmish fight)
    {
        fight.Fight([Gunner], [Bandit]);
        List<object> parts = [fight.Game.Find<BattleView>(), fight.Unit(0), Widget(0), fight.Shown[^1]];
        // The fixture's own list holds the tacts and would keep the last one reachable.
        fight.Shown.Clear();
        fight.Game.Click("Continue");
        fight.Game.WaitForOutpost();
        return parts.ConvertAll(part => new WeakReference(part));
    }
}
