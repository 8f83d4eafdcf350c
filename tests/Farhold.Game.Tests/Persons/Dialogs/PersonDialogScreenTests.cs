using Farhold.Game.Core;
using Farhold.Game.Persons.Dialogs;
using Farhold.Game.Persons.Dialogs.Screen;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Persons.Dialogs.DialogDataModel;

namespace Farhold.Game.Tests.Persons.Dialogs;

public sealed class PersonDialogScreenTests : IDisposable
{
    private readonly GameServices services = HeroGame.Services((Constants.ConfigNames.Dialogs, """
        { "dialogs": [
          { "dialog_id": 1, "appear_event": 1, "parameters": [7], "phrases": [
            { "person_id": 1, "is_left": true, "phrase": "One" },
            { "person_id": 1, "is_left": true, "phrase": "Two" },
            { "person_id": 1, "alter_icon": "item_401", "alter_name": "Stranger", "phrase": "Three" }
          ] },
          { "dialog_id": 2, "appear_event": 3, "phrases": [
            { "person_id": 1, "person_from_battle": 2, "alter_name": "Stranger", "phrase": "Me?" }
          ] },
          { "dialog_id": 3, "appear_event": 3 },
          { "dialog_id": 4, "appear_event": 3, "phrases": [
            { "person_id": 1, "is_left": true, "phrase": "##dialog_1011_3" },
            { "person_id": 2, "phrase": "##dialog_1011_2" }
          ] },
          { "dialog_id": 5, "appear_event": 3, "phrases": [{ "person_id": 99, "phrase": "Who?" }] },
          { "dialog_id": 6, "appear_event": 3, "phrases": [
            { "person_id": 1, "is_left": true, "phrase": "One" },
            { "person_id": 2, "is_left": true, "phrase": "Two" },
            { "person_id": 3, "is_left": true, "phrase": "Three" }
          ] }
        ] }
        """));

    private readonly GameDriver game;
    private int endings;

    public PersonDialogScreenTests() => game = new GameDriver(services.Host);

    private IDialogsController Dialogs => game.Get<IDialogsController>();

    private List<Image> Speakers => [.. game.Find<PersonDialogScreenUIView>().personAvatarsRoot.FindAllBelow<Image>()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADialogIsReadToItsEndAndPlaysOnceForEachSave()
    {
        Dialogs.ShowDialogBeforeBattle(7, () => endings++, [1]);
        game.Wait(0.5);
        Assert.Equal(["Skip"], game.Texts);
        game.WaitFor("One", 0.3);
        var first = Assert.Single(Speakers);

        TapAnywhere();
        game.WaitFor("Three");
        game.Wait(0.5);
        Assert.Equal(["Ada", "One", "Ada", "Two", "Three", "Continue"], game.Texts);
        Assert.True(Bounds("One").Y > Bounds("Two").MaxY && Bounds("Two").Y > Bounds("Three").MaxY);
        Assert.Equal(["item_101", "item_401"], Speakers.Select(speaker => speaker.Sprite?.Name));
        Assert.Same(first, Speakers[0]);

        game.Wait(PersonDialogScreenUIView.SecondsToSeeTheLastLine);
        TapAnywhere();
        TapAnywhere();
        game.Wait(1);
        Assert.Equal(1, endings);

        services.Relaunch();
        Assert.False(Dialogs.IsExistDialogBeforeBattle(7));
    }

    // A dialog that comes up by itself, as after a fight, finds the player still tapping at the portraits: no tap of that run
    // presses its Skip in the moment after it came, wherever it lands. A tap after that moment is heard though the run goes
    // on, or a player who taps again because nothing happened would never get through; so is the first after a pause.
    [Theory]
    [InlineData(0.5)]
    [InlineData(1.5)]
    public void ADialogThatComesUpByItselfIsNotSkippedByTheTapsAimedBeforeIt(double pause)
    {
        game.Host.Click(new Vector2(100, 100));
        Dialogs.ShowDialogBeforeBattle(7, () => endings++, [1]);
        game.Step();
        var skip = game.Find("Skip").RectTransform.ScreenBounds!.Value.Center;
        for (var tap = 0; tap < 3; tap++)
        {
            game.Wait(0.25);
            game.Host.Click(skip);
        }

        game.Step();
        Assert.Equal(0, endings);

        game.Wait(pause);
        game.Host.Click(skip);
        game.Wait(1);
        Assert.Equal(1, endings);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.6)]
    [InlineData(4)]
    public void NoPhraseBeginsOnceItIsSkipped(double after)
    {
        Dialogs.ShowDialogBeforeBattle(7, () => endings++, [1]);
        game.Wait(after);

        game.Click("Skip");
        game.WaitUntil(() => endings == 1 || game.Texts.Count > 0 || App.Scenes.FindFirst<PersonDialogScreenUIView>() is null, 1);

        Assert.Equal(1, endings);
    }

    [Theory]
    [InlineData(new[] { 3, 4, 2 }, "item_104", "Dot")]
    [InlineData(new[] { 3 }, "item_103", "Cy")]
    [InlineData(null, "icon_arthemis", null)]
    public void APlaceInTheTeamSpeaksThroughWhoeverHoldsIt(int[]? team, string portrait, string? name)
    {
        Dialogs.ShowDialog(DialogAppearEventType.OTHER, [2], null, team?.ToList());

        game.WaitFor("Me?");

        Assert.Equal(portrait, Assert.Single(Speakers).Sprite?.Name);
        Assert.Equal([.. name is null ? [] : new[] { name }, "Me?", "Continue"], game.Texts);
    }

    [Fact]
    public void ASpeakerWithoutARecordIsShownAsNobodyAndToldOfOnce()
    {
        Dialogs.ShowDialog(DialogAppearEventType.OTHER, [5], null);
        game.WaitFor("Who?");
        LOC.instance!.ChangeLanguage("ru");
        game.Step();

        Assert.Equal("icon_arthemis", Assert.Single(Speakers).Sprite?.Name);
        Assert.Equal(["Who?", "Продолжить"], game.Texts);
        Assert.EndsWith(
            "PersonStaticData = NULL with PersonId: 99",
            Assert.Single(game.Host.TakeErrors()),
            StringComparison.Ordinal);
    }

    [Fact]
    public void OneDialogCanLeadIntoAnotherHoweverItEnds()
    {
        Dialogs.ShowDialog(
            DialogAppearEventType.OTHER, [2], () => Dialogs.ShowDialog(DialogAppearEventType.OTHER, [3], () => endings++));

        game.Get<WindowManager>().OnCloseTitleButton();
        game.Wait(0.5);
        TapAnywhere();
        game.Wait(1);

        Assert.Equal(1, endings);
        Assert.False(game.Get<WindowManager>().IsAnyOpenScreen);
    }

    [Fact]
    public void TheButtonAnswersOnlyWhileTheScreenIsShown()
    {
        Dialogs.ShowDialog(DialogAppearEventType.OTHER, [4], () => endings++);
        game.Wait(0.5);
        var screen = game.Find<PersonDialogScreenUIView>();

        screen.Hide();
        screen.BtnClose.Click();
        screen.Show(updateUI: false);
        game.Wait(1);
        Assert.Equal(0, endings);
        Assert.True(game.Sees("Close"));

        screen.BtnClose.Click();
        game.Wait(1);
        Assert.Equal(1, endings);
        Assert.True(screen.IsClosed);
    }

    [Fact]
    public void ThePhrasesGoOnAfterAScreenHasCoveredThem()
    {
        Dialogs.ShowDialogBeforeBattle(7, null, [1]);
        game.WaitFor("One");

        UIService.OpenListPersons();
        game.Wait(5);
        game.PressEscape();

        game.WaitFor("Three");
        Assert.Equal(["Ada", "One", "Ada", "Two", "Three", "Continue"], game.Texts);
    }

    // The settings opened over a dialog hold its lines, and the line after the one on show still has its whole time once they
    // have gone.
    [Fact]
    public void NoLineIsSaidUnderAWindow()
    {
        Dialogs.ShowDialogBeforeBattle(7, null, [1]);
        var screen = game.Find<PersonDialogScreenUIView>();
        game.WaitFor("One");

        UIService.OpenSettingsWindow();
        game.Wait(10);
        Assert.Equal(1, screen.BubblesShown);

        game.PressEscape();
        game.Wait(screen.ChangePhraseTime - 1);
        Assert.Equal(1, screen.BubblesShown);
        game.WaitFor("Three");
        Assert.Equal(["Ada", "One", "Ada", "Two", "Three", "Continue"], game.Texts);
    }

    // A screen that covers the dialog and goes, as the next speaker comes in on a side that has just changed hands, hurries
    // nobody: each bubble comes beside its own speaker, one after another.
    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    public void EveryLineComesBesideItsOwnSpeakerAfterAScreenHasCoveredThem(int framesCovered)
    {
        Dialogs.ShowDialog(DialogAppearEventType.OTHER, [6], null);
        var screen = game.Find<PersonDialogScreenUIView>();
        game.WaitUntil(() => screen.BubblesShown == 1 && Speakers.Single().Sprite?.Name == "item_102");

        var said = new List<string>();
        var (uncovered, lastShownAt) = (false, 0.0);
        void Watch(int frames)
        {
            for (var frame = 1; frame <= frames; frame++)
            {
                var before = screen.BubblesShown;
                game.Step();
                if (screen.BubblesShown > before)
                {
                    // Under the cover as well: a bubble that is due comes all the same.
                    var newest = screen.phraseBubbleRoot.FindAllBelow<DialogPhraseBubbleUIElementView>(true).Last();
                    var speaker = screen.personAvatarsRoot.FindAllBelow<Image>(true).Single();
                    said.Add($"{newest.authorLable!.Text} by {speaker.Sprite?.Name}, {screen.BubblesShown - before} new");
                    lastShownAt = uncovered ? frame * HeadlessHost.FrameTime.TotalSeconds : 0;
                }
            }
        }

        UIService.OpenListPersons();
        Watch(framesCovered);
        game.PressEscape();
        uncovered = true;
        Watch((int)(10 / HeadlessHost.FrameTime.TotalSeconds));

        Assert.Equal(["Ben by item_102, 1 new", "Cy by item_103, 1 new"], said);

        // Ben's line was in sight for a blink before the cover came: it has nearly all of its time once the cover has gone.
        Assert.InRange(lastShownAt, screen.ChangePhraseTime - 0.5, screen.ChangePhraseTime + 0.5);
    }

    [Fact]
    public void WhatHasBeenSaidAndTheButtonFollowAChangeOfLanguage()
    {
        Dialogs.ShowDialog(DialogAppearEventType.OTHER, [4], null);
        game.WaitFor("Then let's go and meet the neighbours.");

        LOC.instance!.ChangeLanguage("ru");
        game.Step();
        Assert.Equal(["Ada", "Что ж, пойдём знакомиться с соседями.", "Пропустить"], game.Texts);

        game.WaitFor("Продолжить");
        game.Wait(0.5);
        LOC.instance.ChangeLanguage("en");
        game.Step();
        Assert.Equal(
            [
                "Ada", "Then let's go and meet the neighbours.",
                "Ben", "I can, Captain. So can our left engine. Two fellows are carrying it off.", "Continue",
            ],
            game.Texts);
    }

    // Faster than anyone can see a change and press a button: a portrait never stands beside the line before its own, and
    // "Continue" cannot be pressed on its appearance before the last line is there to read.
    [Fact]
    public void ANewSpeakersLineAndTheLastLineFollowTheirSignsAtOnce()
    {
        const double Blink = 0.25;
        var line = LOC._("##dialog_1011_2");
        Dialogs.ShowDialog(DialogAppearEventType.OTHER, [4], null);
        double? portrait = null, button = null, spoken = null;

        for (var time = 0.0; spoken is null && time < 10; time += HeadlessHost.FrameTime.TotalSeconds)
        {
            game.Step();
            portrait ??= Speakers.Count == 2 ? time : null;
            button ??= game.Sees("Continue") ? time : null;
            spoken ??= game.Sees(line) ? time : null;
        }

        Assert.NotNull(spoken);
        Assert.InRange(spoken.Value - portrait!.Value, 0, Blink);
        Assert.InRange(spoken.Value - button!.Value, 0, Blink);
    }

    // A tap made to hurry the lines along, landing as the last one comes, is no "Continue": that line stays to be read, and only
    // a tap pressed once it has stood a moment ends the dialog.
    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(0.3, 0.0)]
    [InlineData(0.1, 0.6)]
    [InlineData(1.5, 0.0)]
    public void ATapAsTheLastLineComesLeavesItToBeRead(double pressAfter, double holdFor)
    {
        var line = LOC._("##dialog_1011_2");
        Dialogs.ShowDialog(DialogAppearEventType.OTHER, [4], () => endings++);
        game.WaitFor("Continue");
        game.Wait(pressAfter);

        game.Host.Hold(App.ScreenSize / 2);
        game.Wait(holdFor);
        game.Release();
        game.Wait(1);
        Assert.Equal(0, endings);
        Assert.True(game.Sees(line));

        game.Wait(PersonDialogScreenUIView.SecondsToSeeTheLastLine);
        TapAnywhere();
        game.Wait(1);
        Assert.Equal(1, endings);
    }

    // A finger that went down before the dialog came up, on whatever lay there, as the battle's end window, does not end it
    // when it lifts over the finished lines; a tap made afterwards does.
    [Fact]
    public void ATapPressedBeforeTheDialogCameUpDoesNotEndIt()
    {
        game.Host.Hold(App.ScreenSize / 2);
        game.Step();
        Dialogs.ShowDialog(DialogAppearEventType.OTHER, [4], () => endings++);
        game.WaitFor("Continue");
        game.Wait(PersonDialogScreenUIView.SecondsToSeeTheLastLine + 0.5);
        Assert.True(game.Find<PersonDialogScreenUIView>().IsTheLastPhraseSeen);

        game.Release();
        game.Wait(1);
        Assert.Equal(0, endings);

        TapAnywhere();
        game.Wait(1);
        Assert.Equal(1, endings);
    }

    private Rect Bounds(string text) => game.Find(text).RectTransform.ScreenBounds!.Value;

    private void TapAnywhere() => game.Host.Click(App.ScreenSize / 2);
}
