/*
 * Checks what an active collector event pays for the hours in which the game was closed, and what
 * it leaves in the exchange. Collecting starts a game whose exchange makes 360 credits an hour and
 * creates the event, then each test closes the game for a while through a relaunch and compares
 * the credits and the factory's contents. The last test goes a level deeper: it injects a second
 * collector with a HouseRecorder in place of the house, to see which calls it makes and in what
 * order.
 */
using System.Reflection;
using Farhold.Game.Core.Containers;
using Farhold.Game.House;
using Farhold.Game.House.Collector;
using Farhold.Game.Progression.GameEvents;
using static Farhold.Game.Tests.House.HouseFixtures;
using static Farhold.Game.Tests.House.Production.ProductionTests;

namespace Farhold.Game.Tests.House.Collector;

public sealed class AutoCollectorTests
{
    /// <summary>
    /// Matches the credits in the start config of HouseFixtures; the two must change together.
    /// </summary>
    private const int StartCredits = 450;

    [Theory]
    [InlineData(1000, 7200, 720, 0)]
    [InlineData(1000, 7300, 720, 10)]
    [InlineData(1000, 36000, 3600, 0)]
    [InlineData(null, 7300, 730, 0)]
    public void ClosedTimeIsPaidWhateverTheCapAndTheStorage(int? cap, int seconds, int paid, int kept)
    {
        using var game = Collecting(hours: 100, cap);

        // At 360 an hour, 7300 seconds make 730: with a cap, 720 are paid and 10 stay in the
        // factory, and without one all 730 are paid. The ten-hour case pays 3600, far above the
        // cap of 1000.
        game.Relaunch(TimeSpan.FromSeconds(seconds));

        Assert.Equal((StartCredits + paid, kept), (game.Count(Credits), Factory(game).GetCountResources().Count));
    }

    [Fact]
    public void ACrashDoesNotPayTheSameTimeTwice()
    {
        using var game = Collecting(hours: 100);
        game.Relaunch(TimeSpan.FromHours(2));

        // The first relaunch paid two hours and the kill comes with no orderly quit, so only one
        // more hour may be added, three in all. If the collection time were not saved along with
        // the credits, those two hours would be paid again.
        game.KillAndRelaunch(TimeSpan.FromHours(1));

        Assert.Equal(StartCredits + 3 * 360, game.Count(Credits));
    }

    [Fact]
    public void AClockSetBackTakesNothingAway()
    {
        using var game = Collecting(hours: 100);

        game.Host.Quit();
        game.Host.Time.UtcNow -= TimeSpan.FromHours(1);
        game.KillAndRelaunch();

        // The collect time, an hour ahead, is brought back to now: production starts again instead of waiting an hour.
        Assert.Equal((StartCredits, game.Host.Time.UtcNow), (game.Count(Credits), Factory(game).CollectTime));
    }

    // What the factory makes after the end is the player's to collect, as it would be without a collector.
    [Theory]
    [InlineData(5, 1000)]
    [InlineData(1.5, 180)]
    public void ACollectorThatRanOutPaysUpToItsEndAndIsTakenBack(double hoursClosed, int producedSinceTheEnd)
    {
        using var game = Collecting(hours: 1);
        game.Give(HouseFixtures.Collector, 1);

        game.Relaunch(TimeSpan.FromHours(hoursClosed));
        // Gives the ended event more than a second of frames in which to take the collector item
        // back. At 360 an hour that makes about a tenth of a credit, too little to change the
        // counts below.
        game.Host.StepSeconds(1.1);

        Assert.Equal((StartCredits + 360, 0), (game.Count(Credits), game.Count(HouseFixtures.Collector)));
        // Of five hours closed, four come after the end and would make 1440, which the cap holds
        // to 1000; of an hour and a half, the last half hour makes 180.
        Assert.Equal(producedSinceTheEnd, Factory(game).GetCountResources().Count);
        Assert.Null(game.Get<IHouseController>().OnResourcesReadyToCollect);
    }

    [Fact]
    public void TheClosedTimeIsWorkedOutInTheHousesAnswerForEachRoomBeforeItIsCollected()
    {
        using var game = Collecting(hours: 100);
        game.Relaunch(TimeSpan.FromSeconds(7300));
        var house = game.Get<IHouseController>();
        var calls = new List<string>();
        var collector = new AutoCollector
        {
            GameEventDynamicData = game.Get<IGameEventsController>().GameEventsDynamicDataReadOnly.Single(data => data.IsActive),
        };
        // The binding in this container puts the recorder where the collector would get the real
        // house, while the game itself goes on using the house directly.
        var own = new Container(ContainerManager.maxContainer);
        own.BindInstance(HouseRecorder.Around(house, calls));
        own.Inject(collector);

        collector.OnActivate();

        // The sequence is compared whole, so each room's amount must be asked for just before that
        // room is collected, in the order of GetAllRooms.
        Assert.Equal(
            house.GetAllRooms().SelectMany(room => new[]
            {
                $"GetCountResourcesProducedByPeriod {room.Id} 7300", $"CollectResourcesToInventoryForPeriod {room.Id}",
            }),
            calls.Where(call => call.Contains("Period", StringComparison.Ordinal)));
        collector.Dispose();
    }

    private static GameServices Collecting(double hours, int? cap = 1000)
    {
        var game = GameServices.Start(Configs(rate: 360, cap));
        game.Get<IGameEventsController>().CreateEvent(0, hours);
        return game;
    }

    /// <summary>Passes every call on to the real house, and writes down the room and the period of each.</summary>
    public class HouseRecorder : DispatchProxy
    {
        private IHouseController house = null!;
        private List<string> calls = null!;

        public static IHouseController Around(IHouseController house, List<string> calls)
        {
            // DispatchProxy builds the object through a constructor without parameters, so the
            // house and the list can only be set afterwards. It also derives a type from this
            // class at run time, which is why the class cannot be sealed.
            var recorder = Create<IHouseController, HouseRecorder>();
            ((HouseRecorder)(object)recorder).house = house;
            ((HouseRecorder)(object)recorder).calls = calls;
            return recorder;
        }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // Whole numbers come first and periods after them in seconds, whatever their order in
            // the call, and other arguments are left out: room 2 with a period of 7300 seconds
            // ends in "2 7300".
            var shown = args!.Where(arg => arg is int).Concat(args!.OfType<TimeSpan>().Select(period => (object)period.TotalSeconds));
            calls.Add(string.Join(' ', shown.Prepend(targetMethod!.Name)));
            return targetMethod.Invoke(house, args);
        }
    }
}
