/*
 * Drives a real WindowManager on a headless host and checks what happens, and in which order, as
 * screens, windows and overlays open and close. The constructor builds the stage, binds the
 * services and opens a main screen before each test. The views, controllers and title bar are the
 * small classes at the end; controllers and UI events write to one shared list, the trace.
 * AssertTrace compares that list as a line of words and empties it, so that each check covers only
 * what came after the last clearing. Names and close handlers travel to the controllers in a
 * ParamsWindow.
 */
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Core.Containers;
using Farhold.Game.Items.Counters;
using Farhold.Game.Tests.Driving;
using Farhold.Game.Ui;
using Farhold.Game.Ui.QueuedWidgets;
using Farhold.Game.Ui.TitleBar;
using Farhold.Game.Ui.Windows;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Ui.Windows;

public sealed class WindowManagerTests : IDisposable
{
    /// <summary>
    /// The traces show these by number: 8 is the shop, 11 the finder and 1 the main screen.
    /// </summary>
    private static readonly ScreenId Shop = ScreenId.ShopScreen;
    private static readonly ScreenId Finder = ScreenId.ItemFinderScreen;
    private static readonly ScreenId Message = ScreenId.MessageWindow;

    /// <summary>
    /// Naming this assembly as the game lets the Template attributes on BuildView supply the views.
    /// An identity without one there cannot be loaded.
    /// </summary>
    private readonly HeadlessHost host = GameServices.Start(new() { Game = typeof(WindowManagerTests).Assembly }, null).Host;
    private readonly List<string> trace = [];
    private readonly TitleBar title = new();
    private readonly WindowManager windows;

    public WindowManagerTests()
    {
        var stage = UiStage.Build(Box().With(title), out windows);
        var services = new Container([ContainerManager.maxContainer]);
        // The list itself is bound, so that every Controller receives this very instance and
        // writes to the trace that the tests read.
        services.BindInstance(trace);
        services.BindInstance<ITitlePanelUIController>(title);
        services.BindInstance(windows);
        ContainerManager.AddContainer(services);
        // Injection can hand out only what is bound by now, so the bindings come first.
        services.InjectTree(stage);
        stage.Spawn();
        windows.Init();
        windows.CreateMainScreen<Controller, View>(Named("main"));

        // Drops what the main screen wrote while opening. The listeners follow only now, so its
        // opening is not announced in the trace either.
        trace.Clear();
        windows.OnOpenView += id => trace.Add($"opened:{id.Id}");
        UIService.OnCloseView += (_, _) => trace.Add("closed");
        UIService.OnCloseScreenView += (_, _) => trace.Add("closed-screen");
        UIService.OnCloseWindowView += (_, _) => trace.Add("closed-window");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ScreensStackAndTheTitleFollowsTheTopOne()
    {
        var shop = OpenScreen(Shop, "shop");
        OpenScreen(Finder, "finder");
        AssertTrace("shop.created opened:8 finder.created opened:11");
        // The covered screen is only switched off, not destroyed, and so can come back as it was.
        Assert.False(shop.Owner.ActiveSelf);

        title.PressBack();
        // The controller is asked first, and the close events come before the destruction. The
        // screen beneath is refreshed and not announced as opened again.
        AssertTrace("finder.asked closed closed-screen finder.destroyed shop.refreshed");
        Assert.Equal((true, Shop.Name), (shop.Owner.ActiveSelf, title.Text));

        shop.WantClose();
        // WantClose has already closed the view through its controller, so this second call must
        // add nothing: the trace holds one closing only.
        shop.Close();
        // When the last screen goes, the main screen is announced as opened, where a stacked
        // screen would be refreshed.
        AssertTrace("shop.asked closed closed-screen shop.destroyed opened:1");
        Assert.Equal(("", ScreenId.MainScreen.Config.TitleConfig), (title.Text, title.Config));
        Assert.False(windows.IsOpenModalOrScreen);
    }

    [Fact]
    public void BackAsksTheLastOpenedWindowBeforeAnyScreenAndNeverAnOverlay()
    {
        OpenScreen(Shop, "shop");
        var first = OpenWindow("first");
        OpenWindow("second");
        // Closes a window from the middle of the history, which back must then skip: it goes from
        // the third to the second.
        first.Close();
        OpenWindow("third");
        windows.CreateTutorial<Controller, View>(ScreenId.TutorialCenter, Named("overlay"));
        trace.Clear();

        // Four presses for three views that can close: the last one finds only the main screen and
        // the overlay, and must ask neither.
        for (var i = 0; i < 4; i++)
        {
            title.PressBack();
        }

        Assert.Equal(["third.asked", "second.asked", "shop.asked"], trace.Where(line => line.EndsWith("asked")));
        Assert.True(windows.IsOpenTutorial);
    }

    [Fact]
    public void AClickBesideAWindowClosesItUnaskedAndAClickOnItDoesNot()
    {
        OpenWindow("box");
        host.StepSeconds(AbstractWindow.SecondsBeforeClickOutsideUnasked);
        trace.Clear();

        // The plate from BuildView, 600 by 400, covers the middle of the screen but not the corner
        // clicked next.
        host.Click(host.ScreenSize / 2);
        AssertTrace("");

        host.Click(new Vector2(5, 5));
        // There is no "box.asked": a click beside the window closes it without its controller
        // having a say. For a window the destruction comes before the close events, the other way
        // round than for a screen.
        AssertTrace("box.destroyed closed closed-window");
    }

    // A window that the game brings up by itself, as a battle's end or a reward, finds the player perhaps still tapping at
    // what lay there: a tap beside it goes by until the window has been in sight a while. One that the player's tap brought up
    // takes such a tap as soon as a double tap is over.
    [Theory]
    [InlineData(false, 0.1f, false)]
    [InlineData(false, 0.8f, false)]
    [InlineData(false, AbstractWindow.SecondsBeforeClickOutsideUnasked, true)]
    [InlineData(true, PointerDispatcher.SpentTapSeconds, true)]
    public void AWindowThatCameUpByItselfLetsATapBesideItGoByUntilItHasBeenSeen(bool byTap, float pause, bool closes)
    {
        var beside = new Vector2(5, 5);
        if (byTap)
        {
            // The button fills the screen and the window opens above it, so one point serves both
            // as the tap that opens and as the tap beside.
            Plate(Color.White).Stretch().With(new Button(), out var opener).Spawn(windows.screenRect);
            opener.Clicked += () => OpenWindow("box");
            host.Click(beside);
        }
        else
        {
            OpenWindow("box");
        }

        // The limits belong to the closing side: a pause of exactly SpentTapSeconds after a tap,
        // or of SecondsBeforeClickOutsideUnasked without one, is enough, while 0.8 seconds is too
        // short for a window that came up by itself.
        host.StepSeconds(pause);
        trace.Clear();

        host.Click(beside);
        AssertTrace(closes ? "box.destroyed closed closed-window" : "");
    }

    // The second press of a double tap on what opens a window lands beside the window, which must not close unseen; a tap
    // there once the player can have seen the window closes it as any other.
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(PointerDispatcher.SpentTapSeconds, true)]
    public void TheTapThatOpensAWindowSpendsTheSecondPressOfADoubleTap(float pause, bool closes)
    {
        Plate(Color.White).Stretch().With(new Button(), out var opener).Spawn(windows.screenRect);
        opener.Clicked += () => OpenWindow("box");
        var beside = new Vector2(5, 5);
        host.Click(beside);
        host.StepSeconds(pause);
        // The opening has left its own lines in the trace; only the effect of the second click is
        // to be compared.
        trace.Clear();

        host.Click(beside);
        AssertTrace(closes ? "box.destroyed closed closed-window" : "");
    }

    // A double click on what opens a screen would otherwise press, with its second press, what the new screen holds there.
    [Theory]
    [InlineData(0.1f, "")]
    [InlineData(PointerDispatcher.SpentTapSeconds, "inside")]
    public void TheTapThatOpensAScreenSpendsTheSecondPressOfADoubleTap(float pause, string pressed)
    {
        Plate(Color.White).Stretch().With(new Button(), out var opener).Spawn(windows.screenRect);
        opener.Clicked += () =>
        {
            var shop = OpenScreen(Shop, "shop");
            // Covers the whole new screen, so a second press that is not swallowed is bound to
            // leave "inside" in the trace.
            Plate(Color.White).Stretch().With(new Button(), out var inside).Spawn(shop.Owner);
            inside.Clicked += () => trace.Add("inside");
        };
        var spot = new Vector2(5, 5);
        host.Click(spot);
        host.StepSeconds(pause);
        trace.Clear();

        host.Click(spot);
        AssertTrace(pressed);
    }

    // The back arrow stays where it is as the screen beneath comes up: a double click on it goes back one screen, not two.
    [Theory]
    [InlineData(0.1f, "finder.asked")]
    [InlineData(PointerDispatcher.SpentTapSeconds, "finder.asked shop.asked")]
    public void ATapThatClosesAScreenSpendsTheSecondPressOfADoubleTap(float pause, string asked)
    {
        OpenScreen(Shop, "shop");
        OpenScreen(Finder, "finder");
        // Lies above all screens, as the back arrow does, and so stays under the pointer while the
        // screen beneath it changes.
        Plate(Color.White).Stretch().With(new Button(), out var back).Spawn(windows.topAllRect);
        back.Clicked += title.PressBack;
        host.StepSeconds(PointerDispatcher.SpentTapSeconds);
        trace.Clear();

        var arrow = new Vector2(5, 5);
        host.Click(arrow);
        host.StepSeconds(pause);
        host.Click(arrow);

        Assert.Equal(asked, string.Join(' ', trace.Where(line => line.EndsWith("asked"))));
    }

    [Fact]
    public void ClosingAllKeepsTrackOfWindowsAndOfWhatCloseHandlersOpen()
    {
        OpenScreen(Shop, "shop", onDestroyed: () => OpenScreen(Finder, "finder"));
        OpenWindow("box", onDestroyed: () => OpenWindow("sequel"));

        // The handlers run in the middle of these two calls and open a view each, which must be
        // neither swept away nor forgotten. Back then finds the sequel first, as windows go before
        // screens, and the finder after it.
        windows.CloseAllScreens();
        windows.CloseAllWindows();
        trace.Clear();
        title.PressBack();
        title.PressBack();

        Assert.Equal(["sequel.asked", "finder.asked"], trace.Where(line => line.EndsWith("asked")));
    }

    [Fact]
    public void AScreenMayClearTheStageFromItsOwnCloseHandler()
    {
        OpenScreen(Shop, "shop");
        OpenScreen(Finder, "dialog", onDestroyed: () =>
        {
            windows.CloseAllScreensAndMain();
            // The second call finds the stage already being cleared, within the closing of the
            // dialog, and must not destroy the main screen twice.
            windows.CloseAllScreensAndMain();
        }).Close();
        host.Step();

        Assert.Single(trace, "main.destroyed");
        Assert.DoesNotContain("dialog.refreshed", trace);
        // With neither a main screen nor a window left, the title bar is hidden too; the next
        // window brings it back.
        Assert.False(windows.IsOpeneMainScreen || windows.IsOpenModalOrScreen || title.Owner.ActiveSelf);

        OpenWindow("box");
        Assert.True(title.Owner.ActiveSelf);
    }

    [Fact]
    public void AFailingControllerOrListenerBlocksNeitherTheScreenNorTheWayBack()
    {
        UIService.OnCloseView += (_, _) => throw new FormatException("listener");
        OpenScreen(Shop, "shop", onDestroyed: () => throw new FormatException("screen"));
        OpenWindow("box", onDestroyed: () => throw new FormatException("window"));
        // A name that is no string makes the creation fail halfway. The exception goes to the
        // caller, and the unfinished window must not stay behind, where it would take the next
        // press of back.
        Assert.Throws<InvalidCastException>(
            () => windows.CreateWindow<Controller, View>(Message, new ParamsWindow().SetParam("Name", 7)));

        title.PressBack();
        title.PressBack();
        host.Step();

        // Two for each closing: the listener and the view's own handler fail for the box, then
        // again for the shop. The failed creation is not among them, as its exception was thrown
        // to the caller.
        Assert.Equal(4, host.TakeErrors().Count);
        Assert.False(windows.IsOpenModalOrScreen);
        Assert.Empty(windows.modalRect.Children);
    }

    // Their frames and title plates would pile up under the shade of the newest. A hint held up over a window, as an item's
    // in a box's contents, is about what the window shows, and leaves it in sight.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWindowOpenedOverAnotherHidesItUntilItClosesUnlessItIsAHint(bool isHint)
    {
        var lower = OpenWindow("lower");
        var upper = OpenWindow("upper", isHint ? ScreenId.ItemHintOnTop : Message);
        host.Step();
        // The lower window is in sight only under a hint, the upper one in both cases.
        Assert.Equal([isHint, true], new[] { lower, upper }.Select(window => Sight.Shows(window.Owner)));

        upper.Close();
        host.Step();
        Assert.True(Sight.Shows(lower.Owner));
    }

    [Fact]
    public void AScreenOpenedAsTheMainScreenArrivesKeepsItsTitle()
    {
        windows.CloseAllScreensAndMain();
        host.Step();
        // Opens the shop from within CreateMainScreen. If the main screen set its title after this
        // event, it would write over that of the shop.
        windows.OnOpenView += id => _ = id == ScreenId.MainScreen ? OpenScreen(Shop, "shop") : null;

        windows.CreateMainScreen<Controller, View>(Named("main"));

        Assert.Equal((Shop.Name, Shop.Config.TitleConfig), (title.Text, title.Config));
    }

    [Fact]
    public void AMissingTemplateIsAnErrorAndLeavesTheScreenBelowInPlace()
    {
        var shop = OpenScreen(Shop, "shop");
        // BuildView offers no template for this identity. The failure is logged, not thrown, and
        // must come before the shop is hidden.
        windows.CreateScreen<Controller, View>(ScreenId.BattleScreen, Named("battle"));

        Assert.Contains("BattleScreenUI", Assert.Single(host.TakeErrors()));
        Assert.True(shop.Owner.ActiveSelf);
    }

    [Fact]
    public void QueuedWidgetsShowOneAtATimeAndMissingOnesAreSkipped()
    {
        var queue = new WidgetManager();
        queue.CreateQueueWidgets([new("Toast", Named("a")), new("Nothing", Named("b")), new("Toast", Named("c"))]);
        // The missing widget is reported while the queue is being made, before anything is shown.
        Assert.Equal(["Невозможно загрузить виджет [Nothing]"], host.TakeErrors());

        // The third call finds the queue used up and gives null. Each widget has to make room for
        // the next, and after a step none is left.
        var shown = Enumerable.Range(0, 3).Select(_ => queue.Next(windows.widgetRect)?.Owner.Name).ToList();
        host.Step();
        Assert.Equal(["a", "c", null], shown);
        Assert.Empty(windows.widgetRect.Children);
    }

    /// <summary>
    /// One builder serves all these paths, so the views differ only by the name they are given. The
    /// plate leaves a margin around it for clicks beside a window.
    /// </summary>
    [Template("UI/[Screen] MainScreenUI")]
    [Template("UI/[Screen] ShopScreenUI")]
    [Template("UI/[Screen] ItemFinderScreenUI")]
    [Template("UI/[Window] MessageWindowUI")]
    [Template("UI/[Window] OverlayHint")]
    [Template("UI/Tutorial/[Tutorial] CENTER")]
    [Template("Game/Widgets/[Widget] Toast")]
    private static SceneObject BuildView() => Box(Plate(Color.Black).Size(600, 400)).Stretch().With(new View());

    private static ParamsWindow Named(string name, Action? onDestroyed = null) =>
        new ParamsWindow().SetParam("Name", name).SetParam("OnDestroyed", onDestroyed);

    private AbstractWindow OpenScreen(ScreenId id, string name, Action? onDestroyed = null)
    {
        windows.CreateScreen<Controller, View>(id, Named(name, onDestroyed));
        // Looks the view up by its type alone, which all views here share: callers rely on getting
        // the screen that was just opened.
        return windows.GetWindow<View>()!;
    }

    private AbstractWindow OpenWindow(string name, ScreenId? id = null, Action? onDestroyed = null)
    {
        windows.CreateWindow<Controller, View>(id ?? Message, Named(name, onDestroyed), showOnTop: id?.Config.ShowOnTop ?? false);
        // Relies on OpenedWindows listing the windows in the order of their opening, with the
        // newest last.
        return windows.OpenedWindows.Keys.Last();
    }

    private void AssertTrace(string expected)
    {
        // An empty trace joins to an empty string, so expecting "" means that nothing at all may
        // have happened.
        Assert.Equal(expected, string.Join(' ', trace));
        trace.Clear();
    }

    /// <summary>
    /// Serves both as a window and as a queued widget. As a widget it takes its name through
    /// SetParam; as a window it leaves the name to its controller.
    /// </summary>
    private sealed class View : AbstractWindow, IWidget
    {
        /// <summary>
        /// Stays null until a controller sets it on opening, and a refresh without it does nothing.
        /// </summary>
        public Action? Refreshed { get; set; }

        public override void UpdateUI() => Refreshed?.Invoke();

        public void SetParam(ParamsWindow paramsModal) => Owner.Name = paramsModal.GetParam<string>("Name");
    }

    private sealed class Controller(List<string> trace) : ControllerUI<View>
    {
        private string name = "";
        private Action? onDestroyed;

        /// <summary>
        /// Has to run before OnOpened, which already writes the name to the trace.
        /// </summary>
        public override void SetData(ParamsWindow data) =>
            (name, onDestroyed) = (data.GetParam<string>("Name"), data.GetParam<Action?>("OnDestroyed"));

        /// <summary>
        /// Agrees to every request at once, so "asked" is followed by a closing.
        /// </summary>
        public override void OnWantToCloseView(View view)
        {
            Note("asked");
            view.Close();
        }

        public override void OnDestoyView(View view)
        {
            // Written before the handler runs, so the line is there even when the handler throws,
            // and ahead of whatever the handler opens.
            Note("destroyed");
            onDestroyed?.Invoke();
        }

        protected override void OnOpened()
        {
            Note("created");
            View.Refreshed = () => Note("refreshed");
        }

        private void Note(string what) => trace.Add($"{name}.{what}");
    }

    /// <summary>
    /// Keeps the last text and config it was given for the tests to read, and lets them press back.
    /// It is bound as the controller and placed on the stage as the view, so both roles share one
    /// state.
    /// </summary>
    private sealed class TitleBar : Component, ITitlePanelView, ITitlePanelUIController
    {
        public event Action? OnCloseButtonClick;

        /// <summary>
        /// Takes subscribers and drops them, since nothing here raises this event.
        /// </summary>
        public event Action<int>? OnResourceButtonClick { add { } remove { } }

        public event Action? OnSettingButtonClick { add { } remove { } }

        public string Text { get; private set; } = "";

        public TitlePanelConfig? Config { get; private set; }

        public void PressBack() => OnCloseButtonClick?.Invoke();

        public void SetScreenConfig(string name, TitlePanelConfig config) => (Text, Config) = (name, config);

        public void SetTitleText(string text) => Text = text;

        public void SetView(ITitlePanelView view) { }

        public void SetCounters(IReadOnlyList<int> itemIds) { }

        public void SetCounters(IReadOnlyList<int> itemIds, bool isLower) { }

        public IItemCounterUIView? GetCounter(int itemId) => null;

        public IItemCounterUIView? AddCounter(int itemId) => null;

        public void RemoveCounter(int itemId) { }
    }
}
