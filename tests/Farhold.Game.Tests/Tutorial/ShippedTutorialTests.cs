using System.Globalization;
using System.Text.RegularExpressions;
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Battle.View.Hud;
using Farhold.Game.Core;
using Farhold.Game.Core.Progress;
using Farhold.Game.House;
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.RoomInfo;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Details;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Progression.Quests;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Tests.Campaign.Data;
using Farhold.Game.Tests.Driving;
using Farhold.Game.Tutorial;
using Farhold.Game.Tutorial.Overlay;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Effects;
using Farhold.Game.Ui.MainScreen;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.Tutorial;

/// <summary>The shipped script, played from a new save on the shipped tables.</summary>
public sealed class ShippedTutorialTests
{
    private const int Vega = 1, Mira = 3, SupplyBox = 401, FirstBattle = 101;
    private const int NoStep = -1, Ultimate = 10, Defeat = 20, Rehearsal = 22, Retry = 23, Victory = 30, Build = 43, SpeedUp = 44;
    private const int LeftOnce = 25, LeftTwice = 28;
    private const int BuildWait = 45;
    private const int RoomBar = 42, BoxContents = 74;
    private const int Claim = 51, ClaimAgain = 53, LevelUp = 62, Equip = 63, Rank = 64, OpenBox = 71, OpenBoxAgain = 73;
    private const int Collect = 80;
    private const int Plan = 90;
    private const int QuestsButton = 50, HeroesButton = 60, Captain = 61, BoxesButton = 70;

    // Steps that only a relaunch reaches. To quit in one of them is to quit twice in the same lesson.
    private static readonly int[] WaysBack = [11, 31, 52, 53, 56, 72, 73, 75];

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1280, 720)]
    [InlineData("en", 1024, 768)]
    [InlineData("ru", 1024, 768)]
    [InlineData("en", 1680, 720)]
    [InlineData("ru", 1680, 720)]
    public void TheHandAloneLeadsThroughEveryLesson(string language, int width, int height)
    {
        using var player = new Newcomer(new() { Language = language, ScreenSize = new(width, height) });
        var (clicks, pointedAt) = (0, new List<int>());
        var hidden = new List<string>();

        player.PlayUntil(() => player.IsDone, look: () =>
        {
            // A box's rewards fly out one by one and overshoot their places; what fits is judged once they have landed.
            player.Game.WaitUntil(() => !player.Game.Sees("[Window] ChestWindowUI > Skip"), maxSeconds: 30);
            player.Game.Screenshot($"tutorial/{language}-{width}x{height}/{++clicks:00}-step-{player.Step}");
            player.Game.AssertTextsFit();
            AssertThePhraseLeavesItsSubjectInSight(player);
            AssertTheCardLeavesItsSubjectInSight(player);
            AssertTheHandLiesOnItsTarget(player);
            AssertTheFingerLeavesItsTargetsWordsInSight(player);
            AssertTheGloveLeavesAButtonsNameInSight(player);
            AssertTheFingerTapsOnItsButton(player);
            AssertTheWordsBesideTheTargetStayInSight(player);
            AssertTheGloveIsDrawnWithinItsOutline(player);
            AssertTheFrameAndTheSpeakerStandWhole(player);
            AssertTheFrameRunsThroughNoWordsBesideIt(player);
            AssertTheGloveLeavesTheMarkedPicturesInSight(player);
            NoteWordsUnderTheCard(player, hidden);

            // Escape must not take away what the hand points at.
            if (player.Game.Sees("Finger"))
            {
                pointedAt.Add(player.Step);
                player.Game.PressEscape();
            }
        });

        AssertEverythingWasTaught(player);

        hidden.RemoveAll(IsLeftToTheWidestHeroScreen);
        Assert.True(hidden.Count == 0, $"The card hides {string.Join("; ", hidden)}.");

        Assert.Contains(Ultimate, pointedAt);
        Assert.Equal(3, player.Game.Get<IQuestController>().GetAllChapterQuests().Count(quest => quest.IsClaimable));
    }

    // What a relaunch rebuilds is laid out anew for the window it opens in, so every shape is tried.
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1680, 720)]
    [InlineData("en", 1024, 768)]
    public void ARelaunchInEveryStepLosesNoLesson(string language, int width, int height)
    {
        using var player = new Newcomer(new() { Language = language, ScreenSize = new(width, height) });
        HashSet<int> interrupted = [player.Step, .. WaysBack];

        player.PlayUntil(() => player.IsDone || !interrupted.Contains(player.Step));
        while (!player.IsDone)
        {
            interrupted.Add(player.Step);
            player.Relaunch();
            player.PlayUntil(() => player.IsDone || !interrupted.Contains(player.Step));
        }

        AssertEverythingWasTaught(player);
        var lessons = Tables.Steps.Select(step => step.tutor_id).Where(id => id >= Victory && id != BuildWait);
        Assert.Superset(lessons.ToHashSet(), interrupted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARunThatEndsBeforeTheFirstOutpostLosesNoLesson(bool isKilled)
    {
        using var player = new Newcomer();
        Assert.Equal(NoStep, player.Step);

        if (isKilled)
        {
            player.Game.Host.Kill();
        }
        else
        {
            player.Game.Host.Quit();
        }

        player.Game.Host.Launch();
        player.Game.WaitForServices();

        player.Game.WaitUntil(() => player.Step == Ultimate);
    }

    [Theory]
    [InlineData(Ultimate)]
    [InlineData(Victory)]
    public void ARelaunchBetweenAClickAndItsTriggerLosesNoLesson(int step)
    {
        using var player = new Newcomer();
        player.PlayUntil(() => player.HasEnded(step));

        player.Relaunch();
        player.PlayUntil(() => player.IsDone);

        AssertEverythingWasTaught(player);
    }

    [Fact]
    public void AnItemFromTheBoxTellsWhatItIsWhileTheHandWaitsOnTheCloseButton()
    {
        using var player = new Newcomer();
        player.PlayUntil(() => player.Step == BoxContents && player.Game.Sees("Finger"));
        player.Game.WaitFor("Rewards > Item");
        player.Game.Wait(2);
        Assert.True(player.Game.Find("Blocker").ActiveInHierarchy);

        player.Game.HoldAt(Sight.AreaOf(Sight.Matches("Rewards > Item").First())!.Value.Center);
        player.Game.WaitFor("Hint", maxSeconds: 1);
        player.Game.Release();

        Assert.False(player.Game.Sees("Hint"));
        Assert.Equal(BoxContents, player.Step);
        player.PlayUntil(() => player.IsDone);
        AssertEverythingWasTaught(player);
    }

    // However long the player takes, the fight does not end without the ultimate that the lesson asks for.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void TheFirstBattleWaitsForTheClickOnThePortrait(int width, int height)
    {
        using var player = new Newcomer(new() { ScreenSize = new(width, height) });
        player.PlayUntil(() => player.Game.Sees("Finger"));
        var fight = player.Game.Get<IBattleController>();
        var ended = 0;
        fight.OnBattleEnd += (_, _) => ended++;

        player.Game.Wait(60);
        Assert.Equal((Ultimate, 0), (player.Step, ended));
        Assert.True(player.Game.Sees("Finger"));

        player.PlayUntil(() => player.Step == Victory);
        Assert.Equal(1, ended);
        player.PlayUntil(() => player.IsDone);
        AssertEverythingWasTaught(player);
    }

    // Both gauges may be full when the lesson asks for a click on the speaker's portrait: the finger rests well inside her
    // card, and no part of the glove, as it taps, lies over the other hero's card, so the hand points at hers alone.
    [Theory]
    [InlineData("ru", 1024, 768)]
    [InlineData("en", 1024, 768)]
    [InlineData("ru", 1280, 720)]
    [InlineData("en", 1680, 720)]
    public void TheHandOfTheUltimateLessonPointsAtTheSpeakersCardAlone(string language, int width, int height)
    {
        using var player = new Newcomer(new() { Language = language, ScreenSize = new(width, height) });
        player.PlayUntil(() => player.Step == Ultimate && player.Game.Sees("Tutorial > Finger"));
        player.Game.Wait(1);

        var arrangement = player.Game.Find<HandArrangement>();
        var card = player.Game.Find<TutorialHand>().Target!.Owner.FindAbove<PersonBattleUIElementView>()!.Owner;
        Assert.Equal($"Hero{Vega}", card.Name);
        var area = card.RectTransform.ScreenBounds!.Value;
        var well = new Rect(area.Min + 0.15f * area.Size, 0.7f * area.Size);
        var finger = arrangement.FingerOnScreen!.Value;
        Assert.True(well.Contains(finger), $"The finger rests at {finger}, at the edge of the card at {area}.");
        foreach (var other in App.Scenes.FindAll<PersonBattleUIElementView>().Where(view => view.Owner != card))
        {
            var beside = other.Owner.RectTransform.ScreenBounds!.Value;
            Assert.False(arrangement.GloveOnScreen.Any(beside.Overlaps), $"The glove lies over {other.Owner.Name}'s card.");
        }
    }

    // Having fired the ultimate, a player taps the portraits on until the victory window appears, wherever the window's hand
    // and blocker then lie: the window is seen, undimmed, with the hand on Continue, and waits for that click.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void TapsMeantForThePortraitsLeaveTheFirstVictoryWindowAsTheScriptShowsIt(int width, int height)
    {
        using var player = new Newcomer(new() { ScreenSize = new(width, height) });
        player.PlayUntil(() => player.HasEnded(Ultimate));
        var windows = player.Game.Get<WindowManager>();
        var portraits = App.Scenes.FindAll<PersonBattleUIElementView>()
            .Select(card => card.Owner.RectTransform.ScreenBounds!.Value.Center).ToList();
        var fight = player.Game.Get<IBattleController>();
        var end = float.NaN;
        fight.OnBattleEnd += (_, _) => end = App.Clock.UnscaledTime;

        // The window opens two seconds after the last blow; the player stops a few taps after it.
        for (var round = 0; round < 600 && !(App.Clock.UnscaledTime - end > 2.4f); round++)
        {
            portraits.ForEach(player.Game.Host.Click);
            player.Game.Wait(0.1);
        }

        player.Game.Wait(1);
        Assert.Equal((Victory, false), (player.Step, player.HasEnded(Victory)));
        Assert.Equal(ScreenId.BattleEndWindow, Assert.Single(windows.OpenedWindows.Values).Id);
        Assert.True(player.Game.Sees("Tutorial > Finger"));
        Assert.Equal(0, player.Game.Find("Tutorial > Pointer").FindBelow<Spotlight>()!.Color.A);

        player.PlayUntil(() => player.IsDone);
        AssertEverythingWasTaught(player);
    }

    // The box lesson ends with the hand's tap on the close button, and the next lesson's collect button comes up only at the
    // rooms' next tick. A tap on the heroes in that moment opens nothing that the lesson would then dim and point through.
    [Theory]
    [InlineData(0.4)]
    [InlineData(0.7)]
    public void ATapAsOneLessonGivesWayToTheNextOpensNothingBeneathIt(double after)
    {
        using var player = new Newcomer();
        player.PlayUntil(() => player.Step == BoxContents && player.Game.Sees("Tutorial > Finger"));
        var heroes = player.Game.Find("Heroes").RectTransform.ScreenBounds!.Value.Center;
        player.Game.Click("Tutorial > Finger");

        player.Game.Wait(after);
        player.Game.Host.Click(heroes);
        player.Game.WaitFor("Tutorial > Finger");

        Assert.Equal(Collect, player.Step);
        Assert.False(player.Game.Get<WindowManager>().IsAnyOpenScreen);
        player.PlayUntil(() => player.IsDone);
        AssertEverythingWasTaught(player);
    }

    [Fact]
    public void AScreenOpenedWhileTheHandWaitsForTheFirstEarningsIsClosedAgain()
    {
        using var player = new Newcomer();
        player.PlayUntil(() => player.Step == Collect);
        player.Relaunch();
        player.Game.WaitUntil(UIService.IsOpeneMainScreen);
        Assert.False(player.Game.Sees("Blocker"));

        UIService.OpenListPersons();
        player.PlayUntil(() => player.IsDone);

        AssertEverythingWasTaught(player);
        Assert.False(player.Game.Get<WindowManager>().IsAnyOpenScreen);
    }

    // The lesson offers to wait or to pay: a hurried build costs what its button shows, and one that is waited for costs nothing.
    // The build lasts long enough for the player to read the card and choose before it ends by itself.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSpeedUpLessonChargesWhatItsButtonShows(bool isHurried)
    {
        using var player = new Newcomer();
        var inventory = player.Game.Get<IInventoryController>();
        player.PlayUntil(() => player.Step == SpeedUp && player.Game.Sees("Finger"));
        var left = TimeSpan.Zero;
        player.Game.Get<IHouseController>().GetCurrentStatus((int)RoomId.Exchange, status => left = status.OperationTime);
        Assert.True(left >= TimeSpan.FromSeconds(10), $"The build ends {left} after the lesson shows.");
        var before = inventory.GetCountItems(Constants.Items.HardItemId);
        var shown = player.Game.TextsIn("[Window] RoomInfoWindowUI")
            .Select(text => Regex.Match(text, @"^\W*x(\d+)$")).Single(price => price.Success).Groups[1].Value;

        if (isHurried)
        {
            player.Game.Click("Tutorial > Finger");
        }
        else
        {
            player.Game.WaitUntil(() => player.HasEnded(SpeedUp), maxSeconds: 30);
        }

        Assert.True(player.HasEnded(SpeedUp));
        Assert.Equal(1, player.Game.Get<IHouseController>().GetRoom(RoomId.Exchange)?.Level);
        var charged = before - inventory.GetCountItems(Constants.Items.HardItemId);
        Assert.Equal(isHurried ? shown : "0", charged.ToString(CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData(Claim, ClaimAgain)]
    [InlineData(OpenBox, OpenBoxAgain)]
    public void AWindowThatIsReopenedAfterARelaunchIgnoresEscapeAndAnotherRelaunchFreesTheGame(int step, int wayBack)
    {
        using var player = new Newcomer();
        player.PlayUntil(() => player.Step == step);
        player.Relaunch();
        player.PlayUntil(() => player.Step == wayBack && player.Game.Sees("Finger"));

        player.Game.PressEscape();
        Assert.True(UIService.IsOpenedAnyWindow());

        player.Relaunch();
        player.Game.Click("Heroes");
        player.Game.Click("Back");
        Assert.False(player.Game.Get<WindowManager>().IsAnyOpenScreen);
    }

    [Fact]
    public void TwoRelaunchesInOneStepLeaveAFreeGame()
    {
        using var player = new Newcomer();
        player.PlayUntil(() => player.Step == LevelUp);

        player.Relaunch();
        player.Game.WaitFor("Finger");
        player.Relaunch();
        player.Game.Click("Heroes");
        player.Game.Click("Back");

        AssertNothingIsHeldBack(player.Game);
    }

    [Theory]
    [InlineData(NoStep)]
    [InlineData(Defeat)]
    [InlineData(Rehearsal)]
    [InlineData(Retry)]
    public void ALostBattleIsFoughtAgainForFree(int quitIn)
    {
        using var player = new Newcomer();
        var energy = Energy();
        Enemies().ForEach(enemy => enemy.pers_level += 50);

        player.PlayUntil(() => player.Step == Defeat);
        Enemies().ForEach(enemy => enemy.pers_level -= 50);
        if (quitIn != NoStep)
        {
            player.PlayUntil(() => player.Step == quitIn);
            player.Relaunch();
        }

        player.PlayUntil(
            () => player.HasEnded(Victory),
            look: () =>
            {
                player.Game.Screenshot($"tutorial/defeat/step-{player.Step}");
                AssertTheCardLeavesItsSubjectInSight(player);
            });
        Assert.Equal(energy, Energy());

        player.PlayUntil(() => player.IsDone);
        AssertEverythingWasTaught(player);

        int Energy() => player.Game.Get<IInventoryController>().GetCountItems(Constants.Items.EnergyItemId);

        List<BattleBrawlDataModel.EnemyBattleStaticData> Enemies() =>
            player.Game.Get<IChaptersComplexStaticDataManager>().GetBattleInfo(FirstBattle)!.enemies;
    }

    // The tutorial's battle is won as it is fought, so leaving it once the ultimate has been fired is how a player loses it. They
    // land on the battles list and are led as after a defeat: told to try again, and taken back into the fight for free, after
    // a second leave too, and after a quit of the game while the phrase is read.
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void ABattleLeftAfterTheUltimateIsFoughtAgainForFree(int leaves, bool quitsOnTheList)
    {
        using var player = new Newcomer();
        var energy = player.Game.Get<IInventoryController>().GetCountItems(Constants.Items.EnergyItemId);
        (int Hand, int Phrase)[] battles = [(Ultimate, LeftOnce), (Retry, LeftTwice)];

        foreach (var (hand, phrase) in battles.Take(leaves))
        {
            player.PlayUntil(() => player.HasEnded(hand));
            player.Game.PressEscape();
            player.Game.Click("Yes");
            player.Game.WaitUntil(() => player.Step == phrase && player.Game.Sees("Tutorial > Skip"), maxSeconds: 30);
            Assert.Equal(ScreenId.BattlesListScreen, player.Game.Get<WindowManager>().OpenedScreens.Values.Last().Id);
            player.Game.Screenshot($"tutorial/left/{leaves}-{phrase}");
            var hidden = new List<string>();
            NoteWordsUnderTheCard(player, hidden);
            Assert.True(hidden.Count == 0, $"The speaker hides {string.Join("; ", hidden)}.");
            if (quitsOnTheList)
            {
                player.Relaunch();
            }
        }

        player.PlayUntil(() => player.HasEnded(Victory));
        Assert.Equal(energy, player.Game.Get<IInventoryController>().GetCountItems(Constants.Items.EnergyItemId));
        player.PlayUntil(() => player.IsDone);
        AssertEverythingWasTaught(player);
    }

    // A defeat after a leave is told to try again like the first one, and the battle follows the phrase, though the steps that
    // brought the player back after the leave have been used.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ABattleLostAfterALeaveIsFoughtAgainForFree(int leaves)
    {
        using var player = new Newcomer();
        var energy = Energy();
        (int Hand, int Phrase)[] battles = [(Ultimate, LeftOnce), (Retry, LeftTwice)];

        foreach (var (hand, phrase) in battles.Take(leaves))
        {
            player.PlayUntil(() => player.HasEnded(hand));
            player.Game.PressEscape();
            player.Game.Click("Yes");
            player.Game.WaitUntil(() => player.Step == phrase && player.Game.Sees("Tutorial > Skip"), maxSeconds: 30);
        }

        Enemies().ForEach(enemy => enemy.pers_level += 50);
        player.PlayUntil(() => player.Step == Defeat);
        Enemies().ForEach(enemy => enemy.pers_level -= 50);

        player.PlayUntil(() => player.HasEnded(Victory));
        Assert.Equal(energy, Energy());
        player.PlayUntil(() => player.IsDone);
        AssertEverythingWasTaught(player);

        int Energy() => player.Game.Get<IInventoryController>().GetCountItems(Constants.Items.EnergyItemId);

        List<BattleBrawlDataModel.EnemyBattleStaticData> Enemies() =>
            player.Game.Get<IChaptersComplexStaticDataManager>().GetBattleInfo(FirstBattle)!.enemies;
    }

    // Back on the battles list after leaving the battle, the speaker who tells the player to try again keeps clear of its words,
    // the first battle's rewards and their counts among them, at every shape and in both languages.
    [Theory]
    [InlineData("en", 1024, 768)]
    [InlineData("ru", 1024, 768)]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1280, 720)]
    [InlineData("en", 1680, 720)]
    [InlineData("ru", 1680, 720)]
    public void TheSpeakerOnTheBattlesListHidesNoneOfItsWords(string language, int width, int height)
    {
        using var player = new Newcomer(new() { Language = language, ScreenSize = new(width, height) });
        player.PlayUntil(() => player.HasEnded(Ultimate));
        player.Game.PressEscape();
        player.Game.Click(LOC._("Да"));
        player.Game.WaitUntil(() => player.Step == LeftOnce && player.Game.Sees("Tutorial > Skip"), maxSeconds: 30);
        player.Game.Wait(1);
        player.Game.Screenshot($"tutorial/left/{language}-{width}x{height}");

        var hidden = new List<string>();
        NoteWordsUnderTheCard(player, hidden);

        // Nor the pictures that tell what they are when held: the rewards and the enemies.
        var list = player.Game.Get<WindowManager>().OpenedScreens.Keys.Last().Owner;
        var speaker = (ReadOnlySpan<string>)["Tutorial > Card", "Tutorial > Speaker"];
        foreach (var part in speaker)
        {
            var area = player.Game.Find(part).RectTransform.ScreenBounds!.Value;
            hidden.AddRange(list.FindAllBelow<LongPress>().Where(press => press.Owner.ActiveInHierarchy
                && press.Owner.RectTransform.ScreenBounds!.Value.Overlaps(area)).Select(press => $"{press.Owner.Name} under {part}"));
        }

        Assert.True(hidden.Count == 0, $"The speaker hides {string.Join("; ", hidden)}.");
    }

    // On a squarer screen the crew's list leaves room below it, and the card that points out the captain hides none of them.
    [Fact]
    public void WhereTheScreenHasRoomTheCardHidesNoneOfTheCrew()
    {
        using var player = new Newcomer(new() { ScreenSize = new(1024, 768) });
        player.PlayUntil(() => player.Step == Captain && player.Game.Sees("Tutorial > Finger"));
        player.Game.Wait(1);

        var card = player.Game.Find<HandArrangement>().Card!.ScreenBounds!.Value;
        var crew = player.Game.Find("Hero1").Parent!.Children;
        Assert.Equal(10, crew.Count);
        Assert.All(crew, hero =>
            Assert.False(card.Overlaps(hero.RectTransform.ScreenBounds!.Value), $"The card hides {hero.Name}."));
    }

    // The captain speaks the rank lesson over her own screen: her figure on the pedestal steps aside while she does, so that
    // there are never two of her, and comes back with the lesson's end. Her phrase, long in Russian, widens rather than hide
    // the stars under her name, on a wide screen too, and on a squarer one she need not shrink to the smallest size for it.
    // She takes the place of her figure at its size and shrinks from there, a little each frame; however small she becomes,
    // her phrase is written no smaller than the screen's running text, as its abilities are.
    [Theory]
    [InlineData("en", 1024, 768)]
    [InlineData("ru", 1024, 768)]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1280, 720)]
    [InlineData("en", 1680, 720)]
    [InlineData("ru", 1680, 720)]
    public void AHeroWhoSpeaksOverHerOwnScreenIsShownOnce(string language, int width, int height)
    {
        using var player = new Newcomer(new() { Language = language, ScreenSize = new(width, height) });
        player.PlayUntil(() => player.Step == Rank);
        var screen = player.Game.Find<PersonScreenUIView>();
        var figure = screen.stage.avatarRoot;
        var place = figure.RectTransform.ScreenBounds!.Value.Height;
        player.Game.WaitFor("Tutorial > Speaker");
        var speaker = player.Game.Find("Tutorial > Speaker");
        var heights = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            heights.Add(speaker.RectTransform.ScreenBounds!.Value.Height);
            player.Game.Step();
        }

        var full = speaker.RectTransform.ScreenBounds!.Value.Height / HeadSize();
        Assert.True(
            heights[0] >= MathF.Min(place, full) * 0.9f,
            $"She first shows {heights[0]:0} pixels tall where her figure had {place:0}.");
        var steps = heights.Zip(heights.Skip(1), (a, b) => MathF.Abs(a - b)).ToList();
        Assert.True(steps.Max() <= full / 10, $"Her height changes by {steps.Max():0} of {full:0} pixels in a frame.");
        Assert.True(
            OnScreen(player.Game.Find<TutorialScreenUIView>().textDialogue!) >= 0.99f * OnScreen(screen.PersonDescription, Theme.Small),
            $"Her phrase is written smaller than the screen's running text.");
        player.Game.Wait(1);

        Assert.True(Sight.Shows(speaker));
        Assert.False(figure.ActiveInHierarchy && Sight.Shows(figure), "The hero's figure shows beside her speaking self.");
        var hidden = new List<string>();
        NoteWordsUnderTheCard(player, hidden);
        hidden.RemoveAll(IsLeftToTheWidestHeroScreen);
        Assert.True(hidden.Count == 0, $"The speaker hides {string.Join("; ", hidden)}.");
        if (width < 1.5f * height)
        {
            Assert.InRange(HeadSize(), 0.75f, 1);
        }

        player.Game.Get<WindowManager>().CloseTutor();
        player.Game.Step();
        Assert.True(figure.ActiveInHierarchy && Sight.Shows(figure));

        static float HeadSize()
        {
            var arrangement = App.Scenes.FindFirst<SpeakerArrangement>()!;
            return arrangement.Speaker.LocalScale.X * arrangement.Portrait.LocalScale.X;
        }

        // The size of a text's letters in pixels, or of a look's were it written there.
        static float OnScreen(Label label, TextLook? look = null) =>
            (look?.Style.Size ?? label.Style.Size) * label.RectTransform.ScreenBounds!.Value.Width / label.RectTransform.Rect.Width;
    }

    // The item put on in the lesson before raises the captain's power in a plate over her figure, just where she then stands to
    // speak: the plate is read whole before she comes, and a tap meanwhile neither skips her lesson nor reaches the screen.
    [Theory]
    [InlineData("en", 1024, 768)]
    [InlineData("ru", 1280, 720)]
    [InlineData("en", 1680, 720)]
    public void TheRankLessonWaitsForThePowerPlate(string language, int width, int height)
    {
        using var player = new Newcomer(new() { Language = language, ScreenSize = new(width, height) });
        player.PlayUntil(() => player.Step == Rank);
        var screen = player.Game.Find<PersonScreenUIView>();
        var speaker = (ReadOnlySpan<string>)["Tutorial > Speaker", "Tutorial > Card"];
        var plateFrames = 0;
        for (; screen.personInfoRoot.FindAllBelow<BubbleInformationUIElement>().FirstOrDefault() is { } plate; player.Game.Step())
        {
            var area = Sight.AreaOf(plate.Owner.Children[0]);
            foreach (var part in speaker)
            {
                Assert.False(
                    area is { } seen && Sight.Matches(part).Where(Sight.Shows).Any(shown => Sight.AreaOf(shown)!.Value.Overlaps(seen)),
                    $"{part} stands over the power plate {plateFrames} frames after it rose.");
            }

            if (plateFrames++ == 10)
            {
                player.Game.Click("Tutorial > Blocker");
            }
        }

        Assert.True(plateFrames > 30, $"The plate rose for only {plateFrames} frames.");
        player.Game.WaitFor("Tutorial > Card", maxSeconds: 2);
        Assert.Equal(Rank, player.Step);
        Assert.False(player.HasEnded(Rank));
    }

    // On a hero screen twice as wide as high, the panels and slots leave room between them for the captain's rank lesson
    // written as large as the screen's abilities only between her power and her name: over her head, it covers her stars.
    private static bool IsLeftToTheWidestHeroScreen(string hidden) =>
        App.ScreenSize.X >= 2 * App.ScreenSize.Y && hidden == $"{Rank}: the marked Row under the speaker's Tutorial > Card";

    // The card takes a place that hides no words of the target's window, or on the outpost none at all, wherever one is left.
    private static void NoteWordsUnderTheCard(Newcomer player, List<string> hidden)
    {
        var windows = player.Game.Get<WindowManager>();
        if (App.Scenes.FindFirst<HandArrangement>() is { Card: { Owner.ActiveInHierarchy: true } card }
            && App.Scenes.FindFirst<TutorialHand>()?.Target?.Owner is { } target)
        {
            var window = windows.OpenedWindows.Keys.Concat(windows.OpenedScreens.Keys)
                .LastOrDefault(view => target.IsAtOrBelow(view.Owner));
            NoteWordsUnder(window is null ? App.Scenes.FindAll<Label>() : window.Owner.FindAllBelow<Label>(), card.ScreenBounds!.Value);

            // Nor, where a squarer screen leaves room, does it hide the window's other controls, as a hero's classes and the
            // arrows to the next hero, or its pictures marked to be kept in sight, as the level bar. On a wide one the hero's
            // screen has no such place for the card.
            var isSquare = App.ScreenSize.X / App.ScreenSize.Y < 1.5f;
            var controls = window is null || !isSquare ? [] : window.Owner.FindAllBelow<Control>().Select(control => control.Owner)
                .Concat(window.Owner.FindAllBelow<LongPress>().Select(press => press.Owner))
                .Concat(window.Owner.FindAllBelow<KeptInSight>().Select(mark => mark.Owner));
            var screen = App.ScreenSize.X * App.ScreenSize.Y / 4;
            foreach (var control in controls.Where(part => part.ActiveInHierarchy && !part.IsAtOrBelow(target)
                && !target.IsAtOrBelow(part) && part.RectTransform.ScreenBounds is { } area && area.Width * area.Height < screen
                && area.Overlaps(card.ScreenBounds!.Value)))
            {
                hidden.Add($"{player.Step}: {control.Name}");
            }
        }

        // A speaker on the whole screen hides none of the words of the window on top, of the title bar's counters, or with
        // no window open, of the outpost and the main screen. A notice that rises and fades by itself does not count.
        if (player.Game.Sees("Tutorial > Card") && player.Game.Sees("Tutorial > Speaker"))
        {
            var top = windows.OpenedWindows.Keys.LastOrDefault() ?? windows.OpenedScreens.Keys.LastOrDefault();
            var bar = ((Component)windows.TitlePanel).Owner;
            var labels = App.Scenes.FindAll<Label>().Where(label => label.Owner.FindAbove<BubbleInformationUIElement>() is null
                && (top is null || label.Owner.IsAtOrBelow(top.Owner) || label.Owner.IsAtOrBelow(bar)));
            foreach (var part in (ReadOnlySpan<string>)["Tutorial > Card", "Tutorial > Speaker"])
            {
                var area = player.Game.Find(part).RectTransform.ScreenBounds!.Value;
                NoteWordsUnder(labels, area);

                // Nor the pictures marked to be kept in sight, as the stars of the hero who speaks over their own picture: on a
                // wide screen her phrase widens for that.
                foreach (var mark in App.Scenes.FindAll<KeptInSight>().Where(mark => mark.Owner.ActiveInHierarchy
                    && (top is null || mark.Owner.IsAtOrBelow(top.Owner)) && mark.Owner.RectTransform.ScreenBounds is { } seen
                    && seen.Overlaps(area)))
                {
                    hidden.Add($"{player.Step}: the marked {mark.Owner.Name} under the speaker's {part}");
                }
            }
        }

        // On the outpost the main screen's buttons leave the rooms' names in sight, wherever the lesson has left the view.
        if (windows.OpenedWindows.Count == 0 && windows.OpenedScreens.Count == 0
            && App.Scenes.FindFirst<MainScreenUIView>() is { Owner.ActiveInHierarchy: true } main)
        {
            var names = App.Scenes.FindAll<Label>().Where(label => label.Owner.FindAbove<Canvas>() is { IsOverlay: false });
            foreach (var button in main.Owner.FindAllBelow<TargetUID>().Where(button => button.Owner.ActiveInHierarchy))
            {
                // A button's picture may stand out of its plate, as the battle button's emblem does.
                foreach (var picture in button.Owner.FindAllBelow<Image>().Where(picture => picture.Owner.ActiveInHierarchy
                    && picture.Color.A > 0 && picture.Owner.RectTransform.ScreenBounds is not null))
                {
                    NoteWordsUnder(names, picture.Owner.RectTransform.ScreenBounds!.Value, $" under {button.uid}");
                }
            }
        }

        void NoteWordsUnder(IEnumerable<Label> labels, Rect area, string where = "")
        {
            foreach (var label in labels.Where(label => label.Owner.ActiveInHierarchy
                && label.Owner.FindAbove<TutorialScreenUIView>() is null && label.Layout.PlainText.Length > 0
                && label.TextScreenBounds is { } words && words.Overlaps(area)))
            {
                hidden.Add($"{player.Step}: {label.Layout.PlainText}{where}");
            }
        }
    }

    // The card may hide anything but what the hand points at, the name of the window around it, and what the step speaks of:
    // the room's description, when the crew tells what the room is for.
    private static void AssertThePhraseLeavesItsSubjectInSight(Newcomer player)
    {
        if (App.Scenes.FindFirst<HandArrangement>() is not { Card: { Owner.ActiveInHierarchy: true } card }
            || App.Scenes.FindFirst<TutorialHand>()?.Target?.Owner is not { } target)
        {
            return;
        }

        var phrase = card.ScreenBounds!.Value;
        Assert.False(
            phrase.Overlaps(target.RectTransform.ScreenBounds!.Value),
            $"The card hides the target in step {player.Step}.");
        if (Kit.TitleAround(target) is { } title)
        {
            Assert.False(
                phrase.Overlaps(title.RectTransform.ScreenBounds!.Value),
                $"The card hides the title in step {player.Step}.");
            foreach (var close in title.Parent!.Children.Where(part => part is { Name: "Close", ActiveInHierarchy: true }))
            {
                Assert.False(
                    phrase.Overlaps(close.RectTransform.ScreenBounds!.Value),
                    $"The card hides the window's close button in step {player.Step}.");
            }
        }

        if (player.Step is Build or SpeedUp)
        {
            var description = player.Game.Find<RoomInfoWindowUIView>().description.RectTransform.ScreenBounds!.Value;
            Assert.False(phrase.Overlaps(description), $"The card hides the room's description in step {player.Step}.");
        }
    }

    // A full-screen phrase and its prompt hide nothing that the phrase speaks of. The retry is spoken over the battles list,
    // or over the outpost after a relaunch, and is about the next battle either way.
    private static void AssertTheCardLeavesItsSubjectInSight(Newcomer player)
    {
        var game = player.Game;
        SceneObject[] subjects = player.Step switch
        {
            Rehearsal => [game.Find(game.Sees("Fight") ? "Fight" : "Map")],
            Rank =>
            [
                .. Enumerable.Range(1, 6).Select(slot => game.Find($"Slot{slot}")),
                game.Find<PersonScreenUIView>().rankPanel,
            ],
            Plan => [game.Find("Map")],
            _ => [],
        };

        foreach (var part in subjects.Length > 0 ? ["Card", "Prompt"] : Array.Empty<string>())
        {
            var covered = game.Find($"Tutorial > {part}").RectTransform.ScreenBounds!.Value;
            Assert.All(subjects, subject => Assert.False(
                covered.Overlaps(subject.RectTransform.ScreenBounds!.Value),
                $"The {part} hides {subject.Name} in step {player.Step}."));
        }
    }

    // The hand is laid on its element, or over a room on the element's canvas, and stays there while it moves.
    private static void AssertTheHandLiesOnItsTarget(Newcomer player)
    {
        if (App.Scenes.FindFirst<TutorialHand>() is not { Target.Owner: { } element, content.ActiveInHierarchy: true } hand)
        {
            return;
        }

        var reference = element.FindAbove<Canvas>() is { IsOverlay: false } canvas ? canvas.Owner : element;
        var (target, outline) = (reference.RectTransform.ScreenBounds!.Value, hand.rt.ScreenBounds!.Value);
        Assert.True(
            Vector2.Distance(target.Min, outline.Min) + Vector2.Distance(target.Max, outline.Max) < 1,
            $"The hand lies at {outline} beside its target at {target} in step {player.Step}.");
    }

    // The name and the count of a box are read while the finger taps beside the box's caption.
    private static void AssertTheFingerLeavesItsTargetsWordsInSight(Newcomer player)
    {
        if (player.Step is not (OpenBox or OpenBoxAgain)
            || App.Scenes.FindFirst<TutorialHand>() is not { Target.Owner: { } element, content.ActiveInHierarchy: true })
        {
            return;
        }

        var finger = player.Game.Find("Tutorial > Finger").RectTransform.ScreenBounds!.Value;
        var pressed = element.FindAllBelow<HandRest>().SelectMany(rest => rest.Owner.FindAllBelow<Label>());
        var shown = element.FindAllBelow<Label>().Where(label => label.Owner.ActiveInHierarchy && label.Text != "");
        Assert.NotEmpty(pressed);
        foreach (var words in shown.Except(pressed))
        {
            Assert.False(
                finger.Overlaps(words.RectTransform.ScreenBounds!.Value),
                $"The finger hides \"{words.Text}\" in step {player.Step}.");
        }
    }

    // A button of the main screen has its name under its picture, and the glove that points at it leaves the name whole,
    // in either language: "Задания" is wider than "Quests".
    private static void AssertTheGloveLeavesAButtonsNameInSight(Newcomer player)
    {
        if (player.Step is not (QuestsButton or HeroesButton or BoxesButton)
            || App.Scenes.FindFirst<TutorialHand>() is not { Target.Owner: { } element, content.ActiveInHierarchy: true }
            || App.Scenes.FindFirst<HandArrangement>() is not { } arrangement)
        {
            return;
        }

        var names = element.FindAllBelow<Label>()
            .Where(label => label.Owner.ActiveInHierarchy && label.TextScreenBounds is not null);
        Assert.NotEmpty(names);
        foreach (var name in names)
        {
            Assert.False(
                arrangement.GloveOnScreen.Any(part => part.Overlaps(name.TextScreenBounds!.Value)),
                $"The glove hides \"{name.Text}\" in step {player.Step}.");
        }
    }

    // The finger goes to the very end of a button only to leave the name under its picture whole. Words beside the button,
    // or its name written across it, leave it further in, so that as it taps it does not seem to point past the button.
    private static void AssertTheFingerTapsOnItsButton(Newcomer player)
    {
        if (App.Scenes.FindFirst<TutorialHand>() is not { Target.Owner: { } element, content.ActiveInHierarchy: true }
            || element.FindBelow<HandRest>() is not null || element.FindAbove<Canvas>() is { IsOverlay: false }
            || App.Scenes.FindFirst<HandArrangement>()?.FingerOnScreen is not { } finger)
        {
            return;
        }

        var button = element.RectTransform.ScreenBounds!.Value;
        var isNamedUnderItsPicture = element.FindAllBelow<Label>().Any(label => label.Owner.ActiveInHierarchy
            && label.TextScreenBounds is { } words && (words.MaxY < button.Center.Y || words.Y > button.Center.Y));
        Assert.True(
            isNamedUnderItsPicture || MathF.Abs(finger.X - button.Center.X) < 0.85f * button.Width / 2,
            $"The finger rests at {finger}, at the very end of its button at {button}, in step {player.Step}.");
    }

    // Nor do the glove and the card hide what is written beside the target: the names of the rooms above the room bar and
    // around a room's earnings, or the hint of the box's window. Over the outpost every word counts; in a window, its own.
    // Words that turn up after the hand was placed keep clear of the glove too: the rewards of the victory window, or the
    // notice of the hero's new level that rises past the equipment slots, on a screen too full of words for the card.
    private static void AssertTheWordsBesideTheTargetStayInSight(Newcomer player)
    {
        if (player.Step is not (RoomBar or BoxContents or Collect or Victory or Equip)
            || App.Scenes.FindFirst<TutorialHand>() is not { Target.Owner: { } element, content.ActiveInHierarchy: true } hand
            || App.Scenes.FindFirst<HandArrangement>() is not { } arrangement)
        {
            return;
        }

        var windows = player.Game.Get<WindowManager>();
        var around = windows.OpenedWindows.Keys.Concat(windows.OpenedScreens.Keys)
            .LastOrDefault(window => element.IsAtOrBelow(window.Owner));
        var labels = around is null ? App.Scenes.FindAll<Label>() : around.Owner.FindAllBelow<Label>();
        var covers = arrangement.GloveOnScreen.Select(part => ("glove", part)).ToList();
        Assert.NotEmpty(covers);
        if (player.Step is not (Victory or Equip)
            && arrangement.Card is { Owner.ActiveInHierarchy: true, ScreenBounds: { } card })
        {
            covers.Add(("card", card));
        }

        foreach (var words in labels.Where(label => label.Owner.ActiveInHierarchy && !label.Owner.IsAtOrBelow(element)
            && !label.Owner.IsAtOrBelow(hand.Owner.Parent!) && label.TextScreenBounds is not null))
        {
            var (cover, _) = covers.FirstOrDefault(cover => cover.Item2.Overlaps(words.TextScreenBounds!.Value));
            Assert.True(cover is null, $"The {cover} hides \"{words.Text}\" in step {player.Step}.");
        }
    }

    // The outline that keeps the glove clear of those words holds all that is drawn of it, however it is turned and sized:
    // the pixels that change when the glove alone is hidden.
    private static void AssertTheGloveIsDrawnWithinItsOutline(Newcomer player)
    {
        if (App.Scenes.FindFirst<HandArrangement>() is not { } arrangement || !player.Game.Sees("Tutorial > Finger"))
        {
            return;
        }

        var glove = player.Game.Find("Tutorial > Finger");
        using var shown = player.Game.Host.Render();
        glove.SetActive(false);
        using var hidden = player.Game.Host.Render();
        glove.SetActive(true);

        // A pixel's width for the smoothing of the edges.
        var outline = arrangement.GloveOnScreen
            .Select(part => new Rect(part.Min - Vector2.One, part.Size + 2 * Vector2.One)).ToList();
        var (drawn, behind) = (shown.GetPixels(), hidden.GetPixels());
        var outside = Enumerable.Range(0, drawn.Length)
            .Where(i => Differs(drawn[i], behind[i]))
            .Select(i => new Vector2(i % shown.Width + 0.5f, i / shown.Width + 0.5f))
            .Where(pixel => !outline.Any(part => part.Contains(pixel)))
            .ToList();
        Assert.True(
            outside.Count == 0,
            $"{outside.Count} pixels of the glove, as at {outside.FirstOrDefault()}, lie outside its outline"
                + $" in step {player.Step}.");

        static bool Differs(Color a, Color b) =>
            MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Abs(a.B - b.B)) > 0.1f;
    }

    // The frame round the target stands whole in the window as it breathes, as round the room bar's button at the foot of a
    // wide screen; and a speaker stands whole in it, but for what sinks below its foot.
    private static void AssertTheFrameAndTheSpeakerStandWhole(Newcomer player)
    {
        if (player.Game.Sees("Tutorial > Pointer > Selection"))
        {
            var ring = player.Game.Find("Tutorial > Pointer > Selection");
            var bounds = ring.RectTransform.ScreenBounds!.Value;
            var swelling = bounds.Size * ((1 + HandArrangement.RingSwell) / ring.Transform.LocalScale.X - 1) / 2;
            var (min, max) = (bounds.Min - swelling, bounds.Max + swelling);
            Assert.True(
                min.X >= 0 && min.Y >= 0 && max.X <= App.ScreenSize.X && max.Y <= App.ScreenSize.Y,
                $"The frame at {Rect.FromCorners(min, max)} stands out of the window in step {player.Step}.");
        }

        if (player.Game.Sees("Tutorial > Card") && player.Game.Sees("Tutorial > Speaker"))
        {
            var speaker = player.Game.Find("Tutorial > Speaker").RectTransform.ScreenBounds!.Value;
            Assert.True(
                speaker.X >= 0 && speaker.MaxX <= App.ScreenSize.X && speaker.MaxY <= App.ScreenSize.Y,
                $"The speaker at {speaker} stands out of the window in step {player.Step}.");
        }
    }

    // The frame's line, as it breathes, crosses none of the words beside its target, as the name of the room above the one it
    // rings on the outpost; words that lie on the target itself are left out, as the frame cannot help crossing those.
    private static void AssertTheFrameRunsThroughNoWordsBesideIt(Newcomer player)
    {
        if (!player.Game.Sees("Tutorial > Pointer > Selection")
            || App.Scenes.FindFirst<TutorialHand>()?.Target?.Owner is not { } target
            || target.RectTransform.ScreenBounds is not { } targetArea)
        {
            return;
        }

        var ring = player.Game.Find("Tutorial > Pointer > Selection");
        var bounds = ring.RectTransform.ScreenBounds!.Value;
        var swelling = bounds.Size * ((1 + HandArrangement.RingSwell) / ring.Transform.LocalScale.X - 1) / 2;
        var frame = Rect.FromCorners(bounds.Min - swelling, bounds.Max + swelling);
        var windows = player.Game.Get<WindowManager>();
        var window = windows.OpenedWindows.Keys.Concat(windows.OpenedScreens.Keys).LastOrDefault(view => target.IsAtOrBelow(view.Owner));
        var crossed = (window is null ? App.Scenes.FindAll<Label>() : window.Owner.FindAllBelow<Label>())
            .Where(label => label.Owner.ActiveInHierarchy && !label.Owner.IsAtOrBelow(target)
                && label.Owner.FindAbove<TutorialScreenUIView>() is null && label.Layout.PlainText.Length > 0
                && label.TextScreenBounds is { } words && !words.Overlaps(targetArea) && words.Overlaps(frame))
            .Select(label => label.Layout.PlainText)
            .ToList();
        Assert.True(
            crossed.Count == 0,
            $"The frame at {frame} runs through \"{string.Join("\", \"", crossed)}\" in step {player.Step}.");
    }

    // The icon that shows the ultimate ready is left in sight by the glove that points at its card: a target's own marked
    // pictures are kept clear of, as words beside it are.
    private static void AssertTheGloveLeavesTheMarkedPicturesInSight(Newcomer player)
    {
        if (App.Scenes.FindFirst<HandArrangement>() is not { } arrangement || !player.Game.Sees("Tutorial > Finger")
            || App.Scenes.FindFirst<TutorialHand>()?.Target?.Owner is not { } target)
        {
            return;
        }

        foreach (var mark in target.FindAllBelow<KeptInSight>().Where(mark => mark.Owner.ActiveInHierarchy))
        {
            var area = mark.Owner.RectTransform.ScreenBounds!.Value;
            Assert.False(
                arrangement.GloveOnScreen.Any(area.Overlaps),
                $"The glove hides {mark.Owner.Parent?.Parent?.Name}'s {mark.Owner.Name} in step {player.Step}.");
        }
    }

    private static void AssertEverythingWasTaught(Newcomer player)
    {
        var game = player.Game;
        var vega = game.Get<IPersonController>().GetPerson(Vega)!;
        Assert.Equal(1, game.Get<IHouseController>().GetRoom(RoomId.Exchange)!.Level);
        Assert.NotNull(game.Get<IPPBattlePrepareDataManager>().GetPrepareDataPerson(Mira));
        Assert.Equal((2, false), (vega.Level, vega.EquipmentSlots[0].IsEmpty));
        Assert.Equal(0, game.Get<IInventoryController>().GetCountItems(SupplyBox));
        AssertNothingIsHeldBack(game);
    }

    private static void AssertNothingIsHeldBack(GameDriver game)
    {
        Assert.False(game.Get<WindowManager>() is { IsOpenTutorial: true } or { IsForceMoveCamera: true });
        Assert.Equivalent(new TutorialUIStates(), UIService.TutorailUIStatesContainer);
    }
}
