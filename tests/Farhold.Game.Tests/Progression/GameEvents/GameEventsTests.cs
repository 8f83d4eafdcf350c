/*
 * Checks the life of timed game events: creation, extension, ticks, expiry, restart and misuse.
 * Watch makes the controller build Witness events, which write their hooks into the same list as
 * the controller's own notifications, so one comparison covers the order across both. Time moves
 * only through Skip. Watch has to run before an event is created or restored, or that event would
 * not be a Witness.
 */
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.Progress;
using Farhold.Game.Core.Timing;
using Farhold.Game.Progression.GameEvents;
using Farhold.Game.Shop.Subscriptions;

namespace Farhold.Game.Tests.Progression.GameEvents;

public sealed class GameEventsTests : IDisposable
{
    private readonly GameServices game = GameServices.Start();
    private readonly List<string> heard = [];

    public GameEventsTests() => Watch((GameEventsController)Events);

    private IGameEventsController Events => game.Get<IGameEventsController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EventsThatEndTogetherAreAllTickedBeforeAnyIsStopped()
    {
        // Event 1 gets one hour plus an extension of one, event 0 gets two, so both end at minute
        // 120.
        Events.CreateEvent(1, 1);
        Events.CreateEvent(0, 2);
        Events.ExtendEvent(1, 1);
        Assert.Equal(["added 1", "create 1", "added 0", "create 0", "extend 1"], heard);
        // With two events of this type running, the one created first is returned.
        Assert.Equal(1, Events.GetGameEventByType(GameEventType.AutoCollector));

        game.Skip(TimeSpan.FromMinutes(119));
        // The active ids come back in ascending order, although 1 was created first.
        Assert.Equal([0, 1], Events.GetActiveGameEvents());
        heard.Clear();
        game.Skip(TimeSpan.FromMinutes(1));

        // Had each event been stopped right after its own tick, "stopped 1" would precede "tick
        // 0".
        Assert.Equal(["tick 1", "tick 0", "stopped 1", "complete 1", "stopped 0", "complete 0"], heard);
        Assert.Null(Events.GetGameEventByType(GameEventType.AutoCollector));
        // A finished event's saved end date is cleared, so a restart has nothing to resume.
        Assert.Equal(default, game.Get<IPPGameEventsDataManager>().GetProgress(1).EndDate);
    }

    [Fact]
    public void AnEventRunsAgainAfterARestartAndEndsAtTheFirstTickIfItsTimeIsUp()
    {
        var end = App.Clock.UtcNow.AddHours(1);
        Events.CreateEvent(0, 1);
        // With the controller disposed, nothing ends the event during the three hours, and its
        // saved end passes unnoticed.
        Events.Dispose();
        game.Skip(TimeSpan.FromHours(3));
        heard.Clear();

        var records = ContainerManager.maxContainer.Create<GameEventsDynamicDataManager>();
        var restarted = new GameEventsController(records, game.Get<TickManager>());
        // Watching comes before Init, because Init is what restores the saved event and raises
        // "added 0".
        Watch(restarted);
        records.Init();
        restarted.Init();
        // The event is running again although its end is two hours past; expiry is left to the
        // tick.
        Assert.Equal(end, restarted.GetRunningGameEvent(0)?.GameEventDynamicData.EndDate);

        game.Skip(TimeSpan.FromSeconds(1));
        // A restored event gets "activate" where a new one gets "create".
        Assert.Equal(["added 0", "activate 0", "tick 0", "stopped 0", "complete 0"], heard);
    }

    [Fact]
    public void MisuseIsLoggedAndChangesNothing()
    {
        var running = Events.CreateEvent(0, 1)!;
        var end = running.GameEventDynamicData.EndDate;
        heard.Clear();

        // A second creation hands back the running event and ignores the 9 hours.
        Assert.Same(running, Events.CreateEvent(0, 9));
        Events.StopGameEvent(1);
        Events.ExtendEvent(1, 1);
        Assert.Null(Events.CreateEvent(7, 1));
        Events.SetEventEndDate(7, end);

        // One error for each of the five calls above.
        Assert.Equal(5, game.Host.TakeErrors().Count);
        Assert.Equal(end, running.GameEventDynamicData.EndDate);
        Assert.Empty(heard);
    }

    [Fact]
    public void ASubscriptionsEventNeverEndsUntilItIsStopped()
    {
        // The subscription's parameters value is the id of the event it drives.
        var handler = ContainerManager.maxContainer.Create<GameEventSubscriptionHandler>();
        var subscription = new SubscriptionDataModel.SubscriptionDynamicData(new() { parameters = 1 });

        // Stopping before any start must pass without an exception.
        handler.Stop(subscription);
        handler.Start(subscription);
        // DateTime.MaxValue plus five hours is out of range for DateTime, so extending has to
        // leave an endless event's date alone.
        Events.ExtendEvent(1, 5);
        Assert.Equal(DateTime.MaxValue, game.Get<IPPGameEventsDataManager>().GetProgress(1).EndDate);

        handler.Stop(subscription);
        Assert.Empty(Events.GetActiveGameEvents());
    }

    private void Watch(GameEventsController events)
    {
        events.EventTypes[GameEventType.AutoCollector] = () => new Witness(heard);
        events.OnGameEventAdded += id => heard.Add($"added {id}");
        // "stopped" comes from the controller and "complete" from the event's own hook, which
        // follows it.
        events.OnGameEventCompleted += id => heard.Add($"stopped {id}");
    }

    private sealed class Witness(List<string> heard) : GameEvent
    {
        /// <summary>
        /// Filled by the container. OnCreate checks it, so injecting only after that hook would
        /// change the recorded text and fail the first test.
        /// </summary>
        [Inject] private readonly ITimeManager? injected = null;

        public override void Tick(float tickPeriod) => Note("tick");

        public override void OnCreate() => Note(injected is null ? "create, not injected," : "create");

        public override void OnActivate() => Note("activate");

        public override void OnExtend() => Note("extend");

        public override void OnComplete() => Note("complete");

        private void Note(string hook) => heard.Add($"{hook} {GameEventDynamicData.StaticData.id}");
    }
}
