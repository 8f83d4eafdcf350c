/*
 * Runs the scene manager with a loading screen built from its template and two empty scenes
 * declared at the end of the class. The host finds those scenes because this assembly is given to
 * it as the game. The manager's events are written down as short texts, each with the state at the
 * moment it fired, so one comparison checks order, active scene and cover together. The hint test
 * adds a small house on the same room data.
 */
using Farhold.Game.Core.Progress;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Core.Timing;
using Farhold.Game.House;
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Rooms;
using Farhold.Game.Tutorial.Hints;

namespace Farhold.Game.Tests.Core.SceneFlow;

public sealed class SceneFlowTests : IDisposable
{
    /// <summary>
    /// The ranges include both ends: a base level of 3 still falls under "later".
    /// </summary>
    private const string Hints = """
        { "hints": [{ "min_level": 1, "max_level": 1, "text": "early" }, { "min_level": 2, "max_level": 3, "text": "later" }] }
        """;

    private readonly HeadlessHost host =
        new(new() { Game = typeof(SceneFlowTests).Assembly, ContentFolder = ShippedContent.Folder });
    private readonly List<string> events = [];
    private readonly PPRoomDataManager rooms = new();
    private readonly LoadingScreenController screen;
    private readonly GameSceneManager scenes;

    /// <summary>
    /// The host's field initializer has run by now, so the engine is up. The hints are loaded and
    /// the tree injected before Spawn, so that the components find their dependencies when they
    /// come to life.
    /// </summary>
    public SceneFlowTests()
    {
        var container = new Container();
        container.Bind<IHintsStaticDataManager, HintsStaticDataManager>();
        container.Resolve<IHintsStaticDataManager>().Construct(Hints);
        rooms.Init();
        var root = LoadingScreenTemplate.Build(out screen).With(new SceneLoader(), out var loader);
        container.InjectTree(root);
        root.Spawn();
        scenes = new GameSceneManager(loader, screen);
        scenes.OnLoadedScene += name =>
            events.Add($"loaded {name}, active {App.Scenes.Active.Name}{(IsCovered ? ", covered" : "")}");
        scenes.OnUnloadedScene += name => events.Add($"unloaded {name}");
    }

    private bool IsCovered => screen.loadingPanel.ActiveSelf;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ScenesTakeTurnsBehindTheLoadingScreen()
    {
        scenes.LoadScene("First", isAoutoShow: true, () => events.Add($"callback, last {scenes.LastLoadedScene}"));
        Assert.True(IsCovered);
        host.Step(3);
        // The callback runs first, before LastLoadedScene has a value. With automatic showing the
        // screen is down by the time the event fires, so its text lacks "covered".
        Assert.Equal(["callback, last ", "loaded First, active First"], events);

        events.Clear();
        scenes.LoadScene("Second", isAoutoShow: false);
        host.StepSeconds(2);
        // Sorted, because the order between loading the new scene and unloading the old one is
        // left open.
        Assert.Equal(["loaded Second, active Second, covered", "unloaded First"], events.Order());
        Assert.True(IsCovered);
        Assert.Null(App.Scenes.Find("First"));

        scenes.ShowLoadedScene();
        Assert.False(IsCovered);
    }

    [Fact]
    public void TheBarShowsWhatItIsGivenAndIsEmptiedAfterALoad()
    {
        screen.SetLoadProgress(0.7f);
        // A lower value must show as well; the bar does not hold its highest one.
        screen.SetLoadProgress(0.3f);
        Assert.Equal(0.3f, screen.ProgressSlider.Value);

        scenes.LoadScene("First", isAoutoShow: false);
        // Stops in the very frame in which the load is reported, so the 0.7 set next must be
        // cleared by the frame that follows.
        while (events.Count == 0)
        {
            host.Step();
        }

        screen.SetLoadProgress(0.7f);
        host.Step();
        Assert.Equal(0, screen.ProgressSlider.Value);
    }

    [Fact]
    public void AFailingCallbackDoesNotLeaveTheScreenUp()
    {
        // The error is logged once, and the screen still goes down as automatic showing asks.
        scenes.LoadScene("First", isAoutoShow: true, () => throw new InvalidOperationException());
        host.StepSeconds(1);

        Assert.False(IsCovered);
        Assert.Single(host.TakeErrors());
    }

    [Fact]
    public void TheHintWaitsForTheBaseLevelAndSuitsIt()
    {
        var hint = screen.loadingPanel.Require<LoadingScreenView>().HintText;
        screen.Show();
        host.Step(3);
        // No house is loaded yet, so there is no base level to choose a hint by, and the text
        // stays empty.
        Assert.Equal("", hint.Text);

        // The screen is already up; the hint has to appear without another Show.
        LoadHouse(baseLevel: 3);
        host.Step();

        Assert.Equal("later", hint.Text);
    }

    private void LoadHouse(int baseLevel)
    {
        var table = new RoomStaticDataManager();
        table.Construct("""{ "rooms": [{ "room_id": 1 }] }""");
        // The level is set before Load, which reads it from this shared manager. The null services
        // are ones that loading a single room does not touch.
        rooms.SetRoomLevel(1, baseLevel);
        new HouseController(new HouseManager(), inventory: null!, table, speedups: null!, rooms, spending: null!, new TimerManager())
            .Load();
    }

    [Scene("First")]
    private static SceneObject[] First() => [];

    [Scene("Second")]
    private static SceneObject[] Second() => [];
}
