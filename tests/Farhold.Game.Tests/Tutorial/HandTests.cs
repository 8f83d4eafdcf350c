/*
 * Tries the tutorial's hand on a target that each test spawns for itself. The scripted game is
 * already in step 1 when a test begins, with the hand searching for an element named "lever", so a
 * test decides when the target appears, moves or goes. Two numbers then tell what a click did:
 * pulls counts the clicks that reached the target's own button, and the credits tell which steps
 * were paid.
 */
using Farhold.Engine.Drawing;
using Farhold.Game.Tutorial.Overlay;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;
using static Farhold.Engine.Ui.Widgets;
using static Farhold.Game.Tests.Tutorial.ScriptedGame;
using static Farhold.Game.Tutorial.Script.TutorialType;

namespace Farhold.Game.Tests.Tutorial;

public sealed class HandTests : IDisposable
{
    /// <summary>
    /// A step pays its id in credits, so 1 means that step 1 alone was paid, and 11 would mean
    /// both. Step 10 starts only when the persons list opens while step 1 is the last one started.
    /// </summary>
    private readonly ScriptedGame play = new(
        Step(1, MARKER, target: "lever"), Step(10, FULLSCREEN, onScreen: (ScreenId.PersonListScreen, 1)));

    /// <summary>
    /// xUnit builds a new instance for each test, so this starts at zero every time.
    /// </summary>
    private int pulls;

    private GameDriver Game => play.Game;

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheGameIsFreeUntilTheTargetAppearsAndThenOnlyTheHandAnswers()
    {
        // The point is kept so that the later click goes to the same place on the screen, whatever
        // covers it by then.
        var settings = Game.PointOn("Settings");
        Assert.True(play.Windows.IsForceMoveCamera);

        Lever();
        Game.WaitFor("Finger");
        Game.Host.Click(settings);
        Assert.False(play.Windows.IsOpenModal || play.Windows.IsForceMoveCamera);

        Game.Click("Pointer");
        Assert.Equal((1, 1), (pulls, play.Credits));
        Assert.False(play.Windows.IsOpenTutorial);
    }

    [Fact]
    public void ATargetThatGoesBeforeTheHandIsPlacedIsSearchedForAgain()
    {
        var first = Lever();
        // One frame is enough for the target to be found, but too short for the hand to settle on
        // it.
        Game.Step();
        first.DestroyNow();
        Game.Step(3);
        Assert.False(Game.Sees("Finger") || Game.Sees("Blocker"));

        Lever();
        Game.Click("Finger");

        Assert.Equal(1, pulls);
    }

    [Fact]
    public void TheSearchTellsOfATargetOnlyWhenOneTurnsUpOrGoes()
    {
        var told = new List<(bool IsFound, bool IsPlaced)>();
        // Starts the search anew on the overlay's own hand, with a callback that records each
        // report in order.
        Game.Find<TutorialHand>().GotoObjectByID("lever", (target, isPlaced) => told.Add((target is not null, isPlaced)));
        Game.Step(5);
        Assert.Empty(told);

        var first = Lever();
        Game.Step();
        first.DestroyNow();
        Game.Step(5);
        // The loss is told once, though five frames pass without a target.
        Assert.Equal([(true, false), (false, false)], told);

        // It is placed once its target has kept still for a moment.
        Lever();
        Game.Step(5);
        Assert.Equal([(true, false), (false, false), (true, false)], told);
        Game.Wait(TutorialHand.SettleSeconds);
        Assert.Equal([(true, false), (false, false), (true, false), (true, true)], told);
    }

    [Fact]
    public void ATargetThatIsGoneAtTheClickIsSkipped()
    {
        var lever = Lever();
        Game.WaitFor("Finger");
        // The finger is already shown, so the click finds a hand whose target is gone: no pull,
        // yet the step ends and pays its credit.
        lever.Destroy();

        Game.Click("Finger");

        Assert.Equal((0, 1), (pulls, play.Credits));
    }

    [Fact]
    public void AClickThatEndsTheStepByItselfLeavesTheNextOverlayOpen()
    {
        // The handler opens the screen that triggers step 10 during the click on step 1's target.
        // Closing the overlay after that click would take away step 10's, whose Skip is looked for
        // below.
        Lever().Require<Button>().Clicked += UIService.OpenListPersons;

        Game.Click("Finger");

        Assert.Equal(1, play.Credits);
        Assert.True(Game.Sees("Skip"));
    }

    [Fact]
    public void AnOverlayClosedWhileSearchingGivesTheCameraBack()
    {
        // No lever was spawned, so the search is still holding the camera here.
        play.Windows.CloseTutor();

        Assert.False(play.Windows.IsForceMoveCamera);
    }

    [Fact]
    public void TheHandStaysOnItsTargetWhenTheWindowIsResized()
    {
        var lever = Lever();
        Game.WaitFor("Finger");

        Game.Host.ScreenSize = new(900, 900);
        Game.Step(2);

        var (target, hand) = (lever.RectTransform.ScreenBounds!.Value, Game.Find<TutorialHand>().rt.ScreenBounds!.Value);
        // The distances between the two pairs of corners are added, so a shift and a wrong size
        // both count against the half pixel.
        Assert.InRange(Vector2.Distance(target.Min, hand.Min) + Vector2.Distance(target.Max, hand.Max), 0, 0.5f);
    }

    [Fact]
    public void AHandOnATargetThatSpringsOpenMovesWithItUntilItRests()
    {
        var lever = Lever(isSpringing: true);
        var (hand, placements) = (Game.Find<TutorialHand>(), 0);
        hand.OnPositionChanged += _ => placements++;

        Game.WaitFor("Finger");
        Game.Wait(PopIn.Seconds);
        var whileSpringing = placements;
        Game.Step(30);

        // At least two placements show that the hand followed the growing target; the equal count
        // after 30 more frames shows that it then stopped.
        Assert.InRange(whileSpringing, 2, int.MaxValue);
        Assert.Equal(whileSpringing, placements);
        var (target, outline) = (lever.RectTransform.ScreenBounds!.Value, hand.rt.ScreenBounds!.Value);
        Assert.InRange(Vector2.Distance(target.Min, outline.Min) + Vector2.Distance(target.Max, outline.Max), 0, 0.5f);
    }

    [Fact]
    public void OverTheWorldTheHandCoversTheElementsCanvasAsTheMainCameraShowsItAndIsDrawnLarger()
    {
        var element = Kit.Button(out var button, ButtonColor.Blue).Size(40).Pin(Anchor.Left).Target("lever");
        button.Clicked += () => pulls++;
        var canvas = WorldCanvas(SortingLayer.Interface, 0, element).Size(160, 120).At(1, 2).Spawn();
        var hand = Game.Find<TutorialHand>();
        Game.WaitFor("Finger");

        // Once more on the same hand: the scale is not multiplied twice.
        hand.GotoObjectByID("lever", (_, _) => { });
        Game.Wait(TutorialHand.SettleSeconds + 0.1);

        var camera = App.Scenes.FindTagged("MainCamera")!.Require<Camera>();
        var centre = camera.WorldToScreen(canvas.Transform.Position).XY();
        var size = canvas.RectTransform.ScreenBounds!.Value.Size;
        var outline = hand.rt.ScreenBounds!.Value;
        Assert.Equal(1.125f, hand.rt.LocalScale.X, 0.0001f);
        // The outline matches the canvas as seen on the screen even though the hand is scaled by
        // 1.125, so its own size must make up for the scale.
        Assert.InRange(Vector2.Distance(outline.Center, centre) + Vector2.Distance(outline.Size, size), 0, 0.5f);

        Game.Click("Pointer");
        Assert.Equal((1, 1), (pulls, play.Credits));
    }

    [Fact]
    public void OverTheWorldTheHandIsDrawnLargerTheNarrowerTheScreenIs()
    {
        (int Width, int Height, float Scale)[] screens =
            [(2160, 1080, 1), (2560, 1080, 1), (1680, 720, 1), (2000, 1080, 1.08f), (1920, 1080, 1.125f), (1024, 768, 1.5f)];

        // The expected scales equal twice the height divided by the width, but no less than 1: 2 *
        // 768 / 1024 = 1.5, while 1680 by 720 would give 0.86 and stays at 1.
        foreach (var (width, height, scale) in screens)
        {
            Game.Host.ScreenSize = new(width, height);
            Assert.Equal(scale, TutorialHand.GetHandCanvasScale(), 0.0001f);
        }
    }

    // The finger rests a little off the centre of a button whose name is written across it, over the name's end, and does
    // not slide to the button's very end to leave the whole name in sight.
    [Fact]
    public void OnAButtonNamedAcrossItTheFingerRestsALittleOffTheCentre()
    {
        var lever = Kit.Button(out _, "Welcome aboard", ButtonColor.Blue).Size(320, 70).Pin(Anchor.Center).Target("lever");
        lever.Spawn(play.Windows.widgetRect);
        Game.WaitFor("Finger");

        var outline = lever.RectTransform.ScreenBounds!.Value;
        var finger = Game.Find<HandArrangement>().FingerOnScreen!.Value;
        // Zero is the centre and 1 the right end, so on a button 320 pixels wide the finger rests
        // 80 to 96 pixels right of the middle.
        Assert.InRange((finger.X - outline.Center.X) / (outline.Width / 2), 0.5f, 0.6f);
    }

    /// <summary>
    /// Spawns a new target at each call and returns the button itself even when a springing box
    /// wraps it, so the bounds that tests read are the button's.
    /// </summary>
    private SceneObject Lever(bool isSpringing = false)
    {
        var lever = Kit.Button(out var button, ButtonColor.Blue).Pin(Anchor.BottomRight, 600, 300).Target("lever");
        button.Clicked += () => pulls++;
        (isSpringing ? Box(lever).Stretch().PoppingIn() : lever).Spawn(play.Windows.widgetRect);
        return lever;
    }
}
