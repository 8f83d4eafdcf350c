using System.Reflection;
using Farhold.Game.Items.Counters;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Tests.Items;
using Farhold.Game.Ui;
using Farhold.Game.Ui.TitleBar;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.Ui.TitleBar;

public sealed class TitleBarTests : IDisposable
{
    private static readonly TitlePanelConfig Main = TitlePanelConfig.GetFromMainSceen([7, 3, 1, 6, 2]);

    private readonly GameDriver game = new(GameServices.Start(ItemFixtures.Catalogue).Host);

    private ITitlePanelView Bar => game.Get<WindowManager>().TitlePanel;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCountersFollowTheScreen()
    {
        Bar.SetScreenConfig("Main Screen", Main);
        var credits = Bar.GetCounter(1);
        Assert.Equal("3 1 2 | 6 7", Rows());
        Assert.False(game.Sees("Back") || game.Sees("Main Screen"));

        Bar.SetScreenConfig("Персонажи", TitlePanelConfig.GetFromNormalScreen([1, 3]));
        Assert.Equal("1 3 | ", Rows());
        Assert.Same(credits, Bar.GetCounter(1));
        Assert.True(game.Sees("Back") && game.Sees("Heroes"));

        LOC.instance!.ChangeLanguage("ru");
        Assert.True(game.Sees("Герои"));

        Bar.SetScreenConfig("", Main);
        Assert.Equal("3 1 2 | 6 7", Rows());
    }

    [Fact]
    public void ACounterAddedForARewardGoesAgainUnlessTheScreenNowListsIt()
    {
        Bar.SetCounters([3], isLower: false);
        Assert.Null(Bar.AddCounter(3));
        Assert.NotNull(Bar.AddCounter(1));
        Bar.RemoveCounter(1);
        Assert.Equal("3 | ", Rows());

        Bar.AddCounter(2);
        Bar.SetCounters([2, 3], isLower: false);
        Bar.RemoveCounter(2);
        Assert.Equal("2 3 | ", Rows());
    }

    [Fact]
    public void ACounterThatHasGoneNoLongerListensToTheInventory()
    {
        var inventory = game.Get<IInventoryController>();
        var callback = inventory.GetType().GetField(nameof(inventory.Callback), BindingFlags.Instance | BindingFlags.NonPublic)!;
        var before = callback.GetValue(inventory);

        Bar.AddCounter(1);
        Assert.NotEqual(before, callback.GetValue(inventory));
        Bar.RemoveCounter(1);

        Assert.Equal(before, callback.GetValue(inventory));
    }

    [Fact]
    public void EscapeGoesOneStepBackUnlessTheTutorialForbidsIt()
    {
        var windows = game.Get<WindowManager>().OpenedWindows;
        UIService.OpenMessageWindow("Below", "", null);
        game.Click("Settings");

        game.PressEscape();
        Assert.Single(windows);

        UIService.TutorailUIStatesContainer.IsCanHandleBtnBack = false;
        game.PressEscape();
        Assert.Single(windows);
    }

    // The settings and the cheats open from the bar over any step of the tutorial, and hide nothing that it points at: they
    // close on Escape while it holds the way back, and only they do.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhileTheTutorialHoldsTheWayBackEscapeStillClosesTheSettingsAndTheCheats(bool isCheats)
    {
        var windows = game.Get<WindowManager>().OpenedWindows;
        UIService.OpenMessageWindow("Below", "", null);
        UIService.TutorailUIStatesContainer.IsCanHandleBtnBack = false;
        if (isCheats)
        {
            UIService.OpenCheatsWindow();
        }
        else
        {
            UIService.OpenSettingsWindow();
        }

        Assert.Equal(2, windows.Count);
        game.PressEscape();
        game.PressEscape();

        Assert.Equal("MessageWindowUI", Assert.Single(windows.Values).Id.ToString());
    }

    [Fact]
    public void TheBackButtonLooksDisabledWhileTheTutorialHoldsIt()
    {
        var states = UIService.TutorailUIStatesContainer;

        states.IsCanHandleBtnBack = false;
        Assert.Equal(ControlState.Disabled, ((TitlePanelUIView)Bar).CloseButton.State);

        states.IsCanHandleBtnBack = true;
        Assert.NotEqual(ControlState.Disabled, ((TitlePanelUIView)Bar).CloseButton.State);
    }

    // A message box is left open by going back, as the question before leaving a battle is: the arrow above its shade looks
    // as dead as it is. Over a window that going back closes, it is live.
    [Fact]
    public void TheBackButtonLooksDisabledOverAWindowThatGoingBackLeavesOpen()
    {
        var back = ((TitlePanelUIView)Bar).CloseButton;
        UIService.OpenMessageWindow("Below", "", null);
        game.Step();
        Assert.Equal(ControlState.Disabled, back.State);

        UIService.OpenSettingsWindow();
        game.Step();
        Assert.NotEqual(ControlState.Disabled, back.State);

        game.PressEscape();
        Assert.Equal(ControlState.Disabled, back.State);

        UIService.CloseAllWindows();
        game.Step();
        Assert.NotEqual(ControlState.Disabled, back.State);
    }

    [Fact]
    public void TheLowerRowNeverCoversAWindow()
    {
        Bar.SetScreenConfig("", Main);
        var point = game.PointOn("Counter6");

        UIService.OpenSettingsWindow();

        Assert.NotNull(App.Pointer.HitTest(point)?.Get<OutsideWindowClickDetector>());
    }

    // Under a window's shade they would show dimmed beside the bar's bright counters.
    [Fact]
    public void TheLowerRowStepsAsideWhileAWindowIsOpen()
    {
        using var launched = GameDriver.Launch(new());
        launched.WaitForOutpost();
        Assert.True(launched.Sees("Counter6") && launched.Sees("Counter3"));

        UIService.OpenSettingsWindow();
        launched.Step(2);
        Assert.False(launched.Sees("Counter6") || launched.Sees("Counter7"));
        Assert.True(launched.Sees("Counter3"));

        launched.Get<WindowManager>().CloseAllWindows();
        launched.WaitUntil(() => launched.Sees("Counter6"));
    }

    // The strip and the title are the covered screen's: a tap on them lands beside the window, which closes as on any other
    // tap beside it, and they are shaded as the screen is. The back button still answers above the shade.
    [Fact]
    public void OverAWindowTheStripIsShadedAndATapOnItIsATapBesideTheWindow()
    {
        Bar.SetScreenConfig("Персонажи", TitlePanelConfig.GetFromNormalScreen([1, 3]));
        var (title, back) = (game.Find("ScreenTitle").RectTransform.ScreenBounds!.Value, game.PointOn("Back"));
        var (windows, shade) = (game.Get<WindowManager>().OpenedWindows, ((TitlePanelUIView)Bar).StripShade!);

        UIService.OpenMessageWindow("Above", "", null);
        game.Wait(AbstractWindow.SecondsBeforeClickOutsideUnasked);
        Assert.True(shade.ActiveInHierarchy);
        Assert.NotNull(App.Pointer.HitTest(back)?.FindAbove<Button>());
        game.ClickAt(title.Center);
        Assert.Empty(windows);

        game.Step();
        Assert.False(shade.ActiveSelf);
    }

    // As long as the item finder's title in Russian, which shrank in a fixed box while the bar beside it stood empty.
    // The frame that changes the counters already shows the title in its new room.
    [Fact]
    public void ALongTitleKeepsItsSizeWhereTheCountersLeaveRoomAndStopsShortOfThem()
    {
        const string Long = "Поиск: Трофейное оружейное ядро 0/10";
        var title = ((TitlePanelUIView)Bar).Title;
        Bar.SetScreenConfig(Long, TitlePanelConfig.GetFromNormalScreen([3, 1, 2]));
        game.Step();
        AssertShortOfTheCounters();

        Bar.SetScreenConfig(Long, TitlePanelConfig.GetFromNormalScreen([3]));
        game.Step();
        Assert.Equal(title.Style.Size, title.Layout.FontSize);

        Bar.SetScreenConfig(Long, TitlePanelConfig.GetFromNormalScreen([3, 1, 2]));
        game.Step();
        AssertShortOfTheCounters();

        void AssertShortOfTheCounters()
        {
            var (words, counters) = (title.TextScreenBounds!.Value, game.Find("Counters").RectTransform.ScreenBounds!.Value);
            Assert.True(words.MaxX < counters.X, $"The title at {words} runs under the counters at {counters}.");
        }
    }

    private string Rows()
    {
        game.Step();
        return $"{Ids("Counters")} | {Ids("LowerCounters")}";

        string Ids(string row) =>
            string.Join(' ', game.Find(row).Children.Select(view => view.Require<IItemCounterUIView>().ItemId));
    }
}
