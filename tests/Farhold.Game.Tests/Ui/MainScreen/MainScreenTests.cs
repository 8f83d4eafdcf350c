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
        var options = new HeadlessOptions { Language = language, ScreenSize = new(width, height) };
        using var game = new GameDriver(GameServices.Start(options, start: null).Host);

        UIService.OpenMainScreen();
        UIService.OpenMainScreen();
        game.Step();

        Assert.Single(App.Scenes.FindAll<MainScreenUIView>());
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
        Assert.Equal(view, Assert.Single(windows.OpenedScreens.Values.Concat(windows.OpenedWindows.Values)).Id.ToString());
    }
}
