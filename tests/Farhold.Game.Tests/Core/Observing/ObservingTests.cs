/*
 * Checks the ways in which code hears of changes: ReactProperty with its filter, and
 * ChangeDispatcher with its listeners, redispatching and pooled changes, along with the pool
 * itself and the listing of string enums. Listeners write into the shared list of numbers, so one
 * comparison shows both who was called and in which order.
 */
using Farhold.Game.Core;
using Farhold.Game.Core.Observing;

namespace Farhold.Game.Tests.Core.Observing;

public sealed class ObservingTests : IDisposable
{
    private static readonly ChangeType Kind = new("kind");

    private readonly HeadlessHost host = new();
    private readonly List<int> seen = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void APropertyGreetsASubscriberAndThenAnnouncesEveryAcceptedValue()
    {
        // The later filter replaces the earlier: 2 is accepted although it is not above 100.
        var property = new ReactProperty<int> { Value = -5 }.Where(value => value > 100).Where(value => value >= 0);

        property.OnChange += seen.Add;
        property.Invoke();
        property.Value = 2;
        property.Value = 2;
        property.Value = -1;
        property.Invoke();
        property.OnChange -= seen.Add;
        property.Value = 3;

        // The greeting gives -5, which the filter does not stop, but the first Invoke is silent
        // because -5 fails it. Two assignments and the last Invoke give 2 each, as the refused -1
        // left the value alone.
        Assert.Equal([-5, 2, 2, 2], seen);
    }

    [Fact]
    public void ASubscriberThatFailsItsGreetingStaysSubscribed()
    {
        var property = new ReactProperty<string>();

        // The value is still null here, so the greeting throws inside the listener.
        property.OnChange += text => seen.Add(text.Length);
        property.Value = "abc";

        Assert.Equal([3], seen);
    }

    [Fact]
    public void ARedispatchedChangeIsReleasedOnceByTheOutermostDispatch()
    {
        ChangeDispatcher<Change> source = new(), relay = new();
        relay.addRedispatch(source, Kind);
        relay.addChangeListener(Kind, change => seen.Add(change.Amount));
        source.addChangeListener(Kind, change => seen.Add(change.Amount * 10));
        var sent = ChangeDispatcher<Change>.GetChange();
        sent.Amount = 4;

        source.dispatchChange(sent, Kind);

        // The relay was added first and is heard first. Had its inner dispatch released the
        // change, the amount would be cleared and the second number would be 0, not 40.
        Assert.Equal([4, 40], seen);
        Assert.True(sent is { Amount: 0, type: null, dispatchCount: 0 });
        Assert.Same(sent, ChangeDispatcher<Change>.GetChange());
    }

    [Fact]
    public void AListenerAddedDuringADispatchIsCalledUntilOneStopsIt()
    {
        var dispatcher = new ChangeDispatcher<Change>();
        // Same text but another instance, and it is not called: types are told apart by identity.
        dispatcher.addChangeListener(new ChangeType("kind"), _ => seen.Add(0));
        dispatcher.addChangeListener(Kind, _ =>
        {
            dispatcher.addChangeListener(Kind, _ => seen.Add(1));
            dispatcher.addChangeListener(Kind, change => change.isPropagandationStopped = true);
            dispatcher.addChangeListener(Kind, _ => seen.Add(2));
        });

        dispatcher.dispatchChange(new Change(), Kind);

        // The new listeners join the running dispatch, and the second of them stops it before 2 is
        // added.
        Assert.Equal([1], seen);
    }

    [Fact]
    public void APoolRefusesASecondRelease()
    {
        var pool = new EasyPool<Change>();
        var change = pool.getInstance();

        pool.release(change);
        pool.release(change);

        Assert.Single(host.TakeErrors());
        // Had the second release been accepted, the pool could hand one object to two owners.
        Assert.NotSame(pool.getInstance(), pool.getInstance());
    }

    /// <summary>
    /// The static fields of Untouched are set on first use, so GetAll has to bring that about; no
    /// other test may touch the type.
    /// </summary>
    [Fact]
    public void AStringEnumListsItsValuesBeforeAnyWasUsed() =>
        Assert.Equal(["red", "green"], StringEnum.GetAll(typeof(Untouched)).Select(value => value.ToString()));

    private sealed class Untouched(string value) : StringEnum(value)
    {
        public static readonly Untouched Red = new("red");
        public static readonly Untouched Green = new("green");
    }

    private sealed class Change : ChangeObject
    {
        public int Amount { get; set; }

        protected override void executeClear() => Amount = 0;
    }
}
