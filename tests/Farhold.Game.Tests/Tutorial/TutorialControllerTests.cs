/*
 * Plays small scripted tutorials in a headless game and checks which steps start, what they pay
 * and which interface switches they leave behind. A test builds its steps with `Step`, lets
 * `ScriptedGame` launch them, then drives the game by clicks, screen openings, waiting or a
 * relaunch. The outcome is read from `Starts`, `Credits` and the window service. Steps still
 * running at a relaunch take the resume path, where some actions behave differently from a first
 * start.
 */
using Farhold.Game.Core;
using Farhold.Game.Core.Progress;
using Farhold.Game.House;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Tests.Sdk;
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Tests.Tutorial.ScriptedGame;
using static Farhold.Game.Tutorial.Script.TutorialType;

namespace Farhold.Game.Tests.Tutorial;

public sealed class TutorialControllerTests
{
    /// <summary>
    /// Each action row of a step begins with one of these codes, and the numbers after it are its
    /// parameters, as in `[Dismiss, 5]`.
    /// </summary>
    private const int Reopen = 2, FillTeam = 3, NoBack = 5, AwaitRoom = 9, Dismiss = 12, SkipOnResume = 14;

    [Fact]
    public void AChainPaysEachStepAndAnInstantStepReportsItsFinishFirst()
    {
        using var play = new ScriptedGame(
            Step(1, FULLSCREEN, next: 10), Step(10, STOP, next: 100, actions: [[99]]), Step(100, None));
        // Step 1 has already started when the spy is made, so its start is missing from the
        // expected events.
        var spy = new AnalyticsSpy();

        play.Game.Click("Skip");

        // Steps 1 and 10 pay 1 + 10 = 11; step 100 has started but not finished, so it adds
        // nothing.
        Assert.Equal(11, play.Credits);
        // Step 10 finishes inside its own start: its finish and the start of step 100 are sent
        // before control returns to report `tutor_start 10`.
        Assert.Equal(
            ["tutor_finish 1", "tutor_finish 10", "tutor_start 100", "tutor_start 10"],
            spy.Events.Where(sent => sent.Name.StartsWith("tutor")).Select(sent => $"{sent.Name} {sent.Parameters["step"]}"));
    }

    [Theory]
    [InlineData(FULLSCREEN)]
    [InlineData(CENTER)]
    [InlineData(MARKER)]
    public void AnOverlayWithoutAHandIsClickedAway(TutorialType type)
    {
        using var play = new ScriptedGame(Step(1, type));
        Assert.False(play.Windows.IsForceMoveCamera);

        play.Game.Click("Skip");

        Assert.Equal(1, play.Credits);
        Assert.False(play.Windows.IsOpenTutorial);
    }

    [Fact]
    public void NothingStartsWhileDisabled()
    {
        using var play = new ScriptedGame([Step(1, FULLSCREEN)], [], isEnabled: false);

        Assert.Empty(play.Starts);
    }

    [Fact]
    public void AStepIsResumedOnceWithItsSwitches()
    {
        using var play = new ScriptedGame(Step(1, FULLSCREEN, actions: [[NoBack]]));

        // The first relaunch resumes the unfinished step and applies its `NoBack` again. The
        // second must neither start it a third time nor leave the back button blocked.
        play.Relaunch();
        Assert.True(play.Windows.IsOpenTutorial);
        Assert.False(UIService.TutorailUIStatesContainer.IsCanHandleBtnBack);

        play.Relaunch();
        Assert.Equal([1, 1], play.Starts);
        Assert.True(UIService.TutorailUIStatesContainer.IsCanHandleBtnBack);
    }

    [Fact]
    public void ATriggerDuringAStepWithANextStepStartsThatInstead()
    {
        using var play = new ScriptedGame(
            Step(1, WAITING, next: 10), Step(10, WAITING), Step(100, WAITING, onScreen: (ScreenId.PersonListScreen, 1)));

        // No step is triggered by the chapters list, so this opening shows that step 1 stays
        // undisturbed until a trigger really fires.
        UIService.OpenChaptersList();
        Assert.Equal([1], play.Starts);
        UIService.OpenListPersons();

        // The person list triggers step 100, but step 1 names 10 as its next, so 10 takes its
        // place and one error records the conflict.
        Assert.Equal([1, 10], play.Starts);
        Assert.Contains("NEXT", Assert.Single(play.Game.Host.TakeErrors()));
    }

    [Theory]
    [InlineData(SkipOnResume)]
    [InlineData(Reopen)]
    public void AStepThatEndsDuringItsOwnStartStartsNothingMore(int endingAction)
    {
        // The first action row ends the step on resume: directly with `SkipOnResume`, or with
        // `Reopen` by opening the screen that triggers step 10. The `NoBack` row behind it must
        // then be dropped, or the back button would stay blocked with no step left to release it.
        using var play = new ScriptedGame(
            Step(1, FULLSCREEN, actions: [[endingAction, ScreenId.PersonListScreen.Id], [NoBack]]),
            Step(10, WAITING, onScreen: (ScreenId.PersonListScreen, 1)));

        play.Relaunch();

        Assert.Equal(1, play.Credits);
        Assert.False(play.Windows.IsOpenTutorial);
        Assert.True(UIService.TutorailUIStatesContainer.IsCanHandleBtnBack);
    }

    [Fact]
    public void ADialogStepWhoseClosingFiresATriggerIsPaidOnceAndLeavesTheTriggeredStepAlone()
    {
        const string Rooms = """
            { "rooms": [
              { "room_id": 1, "room_type": 1, "levels": [{ "level": 1, "upgrade_item_id": 1, "upgrade_duration_sec": 5 }] }
            ] }
            """;
        // Both steps block the back button, so the final check can tell whether cleaning up after
        // step 1 also wiped the switch that step 10 had just set.
        using var play = new ScriptedGame(
            [
                Step(1, DIALOG, actions: [[AwaitRoom, 1, 1], [NoBack]]),
                Step(10, WAITING, onScreen: (ScreenId.MainScreen, 1), actions: [[NoBack]]),
            ],
            [(Constants.ConfigNames.Rooms, Rooms), (GameServices.StartConfig, """{ "items": [{ "id": 6, "count": 1 }] }""")]);

        play.Game.Get<IHouseController>().BuyRoom(1);
        Assert.Equal([1], play.Starts);
        // Six seconds outlast the 5-second upgrade. The awaited room is then ready, the dialog
        // closes, and the main screen behind it triggers step 10 while step 1 is still ending.
        play.Game.Wait(6);

        Assert.Equal([1, 10], play.Starts);
        Assert.Equal(1, play.Credits);
        Assert.False(play.Windows.IsAnyOpenScreen);
        Assert.False(UIService.TutorailUIStatesContainer.IsCanHandleBtnBack);
    }

    [Fact]
    public void AStepThatTheLaunchTriggersIsNotCutShortByTheResume()
    {
        // The main screen triggers step 10 during the relaunch, while step 1 is still waiting to
        // be resumed. A resume that ignored this would add a second 1 to `Starts` and replace the
        // open overlay.
        using var play = new ScriptedGame(Step(1, WAITING), Step(10, FULLSCREEN, onScreen: (ScreenId.MainScreen, 1)));

        play.Relaunch();

        Assert.Equal([1, 10], play.Starts);
        Assert.True(play.Windows.IsOpenTutorial);
    }

    /// <summary>
    /// The parameters are a screen id and, for some screens, what it should show. Hero 1 is owned
    /// and hero 2 is not; chapter 7 does not exist; battle 12 comes after the unplayed battle 11;
    /// and screen 6 without a battle has nothing to show. Deeper screens bring their parents along,
    /// so `{ 6, 11 }` opens 4, 5 and 6.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1 }, new[] { 3 })]
    [InlineData(new[] { 3, 2 }, new int[0])]
    [InlineData(new[] { 4 }, new[] { 4 })]
    [InlineData(new[] { 5, 1 }, new[] { 4, 5 })]
    [InlineData(new[] { 5, 7 }, new int[0])]
    [InlineData(new[] { 6, 11 }, new[] { 4, 5, 6 })]
    [InlineData(new[] { 6, 12 }, new int[0])]
    [InlineData(new[] { 6 }, new int[0])]
    public void AResumedStepReopensItsScreenIfThePlayerCouldBeThere(int[] parameters, int[] screens)
    {
        const string OneHero = """{ "persons": [{ "id": 1, "level": 1 }] }""";
        const string Battles = """
            {
              "chapters": [{ "chapter_id": 1, "point_name": "Chapter1", "first_battle_id": 11, "next_chapter_id": -1 }],
              "battles": [{ "battle_id": 11, "next_battle_id": 12 }, { "battle_id": 12, "next_battle_id": -1 }]
            }
            """;
        using var play = new ScriptedGame(
            [Step(1, WAITING, actions: [[Reopen, .. parameters]]), Step(10, WAITING, onScreen: (ScreenId.ChaptersListScreen, 1))],
            [(Constants.ConfigNames.Battles, Battles), (GameServices.StartConfig, OneHero)]);
        // On a first start `Reopen` opens nothing; it acts when the step is resumed.
        Assert.False(play.Windows.IsAnyOpenScreen);

        play.Relaunch();

        Assert.Equal(screens, play.Windows.OpenedScreens.Values.Select(screen => screen.Id.Id));
        // Step 10 is triggered by the chapters list, screen 4, and starts when that is the screen
        // the player ends on, not when it lies beneath 5 or 6.
        Assert.Equal(screens is [4], play.Starts.Contains(10));
    }

    /// <summary>
    /// Heroes first take their preferred slots: 1 gets 2, 2 finds that taken and gets 4, 5 gets 0
    /// and 6 gets 1. Hero 3 finds 9 unusable and 2 taken, so it takes the remaining slot 3 in the
    /// second pass, which leaves none for hero 4. Dismissing hero 5 afterwards empties slot 0, and
    /// nobody moves up.
    /// </summary>
    [Fact]
    public void TheTeamFillsByPreferenceAndThenByOrder()
    {
        string[] preferences = ["[2, 0]", "[2, 4]", "[9, 2]", "[]", "[0]", "[1]"];
        var heroes = preferences.Select((slots, i) =>
            $$"""{ "person_id": {{i + 1}}, "visible": 1, "spawn_points": {{slots}} }""");
        var crew = preferences.Select((_, i) => $$"""{ "id": {{i + 1}}, "level": 1 }""");

        using var play = new ScriptedGame(
            [Step(1, WAITING, actions: [[FillTeam], [Dismiss, 5]])],
            [
                (Constants.ConfigNames.Persons, $$"""{ "persons": [{{string.Join(',', heroes)}}] }"""),
                (GameServices.StartConfig, $$"""{ "persons": [{{string.Join(',', crew)}}] }"""),
            ]);

        var formation = play.Game.Get<IPPBattlePrepareDataManager>();
        Assert.Equal([null, 6, 1, 3, 2], Enumerable.Range(0, 5).Select(slot => formation.GetPrepareDataPosition(slot)?.PersonId));
        Assert.Null(play.Game.Get<IPersonController>().GetPerson(5));
    }
}
