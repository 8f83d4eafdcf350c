/*
 * Opens the main screen in a headless game and checks what its buttons and the space between them
 * do with a tap. WindowManager keeps open screens and open windows in two collections, so the
 * tests look at both to learn what a tap has opened or closed. The game is started inside each
 * test, as the language, the screen size and the items differ.
 */
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Tests.Items;
using Farhold.Game.Ui;
using Farhold.Game.Ui.MainScreen;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.Ui.MainScreen;

public sealed class MainScreenTests
{
    [Theory]
    [InlineData("en", 1024, 768)]
    [InlineData("ru", 2560, 1080)]
    public void ItOpensOnceAndLeavesTheOutpostInReach(string language, int width, int height)
    {
        // One narrow and one very wide screen, in two languages, so that the texts are fitted
        // under different conditions.
        var options = new HeadlessOptions { Language = language, ScreenSize = new(width, height) };
        using var game = new GameDriver(GameServices.Start(options, start: null).Host);

        UIService.OpenMainScreen();
        UIService.OpenMainScreen();
        game.Step();

        Assert.Single(App.Scenes.FindAll<MainScreenUIView>());
        // Nothing of the screen may take a pointer at its centre, or the outpost behind it could
        // not be tapped.
        Assert.Null(App.Pointer.HitTest(App.ScreenSize / 2));
        game.AssertTextsFit();
    }

    [Theory]
    [InlineData("Map", "ChaptersListScreenUI")]
    [InlineData("Shop", "ShopScreenUI")]
    [InlineData("Heroes", "PersonsListScreenUI")]
    [InlineData("Quests", "QuestListWindowUI")]
    [InlineData("Boxes", "ChestListWindowUI")]
    public void EachButtonOpensItsView(string button, string view)
    {
        using var game = new GameDriver(GameServices.Start().Host);
        UIService.OpenMainScreen();

        game.Click(button);

        var windows = game.Get<WindowManager>();
        // Both collections are joined, so a button that opened a second view of either kind would
        // fail here.
        Assert.Equal(view, Assert.Single(windows.OpenedScreens.Values.Concat(windows.OpenedWindows.Values)).Id.ToString());
    }

    // After the last box's Done the list is back, empty: a tap on a button beside it closes it and goes no further, and the
    // next tap on that button is heard as soon as it is no longer the second press of a double-click.
    [Theory]
    [InlineData(PointerDispatcher.SpentTapSeconds)]
    [InlineData(1.5)]
    public void AfterTheLastBoxTheTapThatClosesTheEmptyListIsItsOwnAndTheNextOneIsHeard(double pause)
    {
        using var game = ItemGame.Start(ItemFixtures.Chests((ItemFixtures.Supply, [ItemFixtures.Drop(ItemFixtures.Credits, 30)])));
        var windows = game.Get<WindowManager>();
        // A single box, so that opening it empties the list.
        game.Give(ItemFixtures.Supply, 1);
        // Taken before the list opens. The later taps go to this point, whatever lies on top of it
        // by then.
        var heroes = game.PointOn("Heroes");
        game.Click("Boxes");
        game.Click("Chest 401");
        game.Wait(3);
        game.Click("Done");
        game.Wait(pause);
        Assert.True(game.Sees("Empty"));

        game.Host.Click(heroes);
        game.Step();
        // Had the tap also reached the Heroes button, a screen would be open now.
        Assert.Empty(windows.OpenedWindows);
        Assert.Empty(windows.OpenedScreens);

        game.Wait(pause);
        game.Host.Click(heroes);
        game.Step();
        Assert.Equal("PersonsListScreenUI", Assert.Single(windows.OpenedScreens.Values).Id.ToString());
    }
}
