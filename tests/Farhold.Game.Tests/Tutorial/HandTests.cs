using Farhold.Engine.Ui;
using Farhold.Engine.Ui.Controls;
using Farhold.Game.Tutorial.Overlay;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Theming;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Tests.Tutorial.ScriptedGame;
using static Farhold.Game.Tutorial.Script.TutorialType;

namespace Farhold.Game.Tests.Tutorial;

public sealed class HandTests : IDisposable
{
    private readonly ScriptedGame play = new(
        Step(1, MARKER, target: "lever"), Step(10, FULLSCREEN, onScreen: (ScreenId.PersonListScreen, 1)));

    private int pulls;

    private GameDriver Game => play.Game;

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheGameIsFreeUntilTheTargetAppearsAndThenOnlyTheHandAnswers()
    {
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
        Game.Step();
        first.DestroyNow();
        Game.Step(3);
        Assert.False(Game.Sees("Finger") || Game.Sees("Blocker"));

        Lever();
        Game.Click("Finger");

        Assert.Equal(1, pulls);
    }

    [Fact]
    public void ATargetThatIsGoneAtTheClickIsSkipped()
    {
        var lever = Lever();
        Game.WaitFor("Finger");
        lever.Destroy();

        Game.Click("Finger");

        Assert.Equal((0, 1), (pulls, play.Credits));
    }

    [Fact]
    public void AClickThatEndsTheStepByItselfLeavesTheNextOverlayOpen()
    {
        Lever().Require<Button>().Clicked += UIService.OpenListPersons;

        Game.Click("Finger");

        Assert.Equal(1, play.Credits);
        Assert.True(Game.Sees("Skip"));
    }

    [Fact]
    public void AnOverlayClosedWhileSearchingGivesTheCameraBack()
    {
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
        Assert.InRange(Vector2.Distance(target.Min, hand.Min) + Vector2.Distance(target.Max, hand.Max), 0, 0.5f);
    }

    private SceneObject Lever()
    {
        var lever = Kit.Button(out var button, ButtonColor.Blue).Pin(Anchor.BottomRight, 600, 300).Target("lever");
        button.Clicked += () => pulls++;
        lever.Spawn(play.Windows.widgetRect);
        return lever;
    }
}
