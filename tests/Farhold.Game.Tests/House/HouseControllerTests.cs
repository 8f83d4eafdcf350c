/*
 * Drives the house controller through buying, upgrading, speeding up and refusing work, and checks
 * what each costs, which builder it holds and who is told. Results reach the tests in two ways,
 * through the callback given with a call and through StateCallback, and Hear writes both into one
 * list under a name, so that their order can be compared. The fixtures give a single builder,
 * which is why one job in progress is enough to block the next. Later tests cover speedup prices
 * and the attributes that rooms offer.
 */
using Farhold.Game.Core;
using Farhold.Game.House;
using Farhold.Game.House.Attributes;
using Farhold.Game.House.Builders;
using Farhold.Game.House.Speedups;
using Farhold.Game.Tests.Sdk;
using static Farhold.Game.Core.StateOperation;
using static Farhold.Game.Tests.House.HouseFixtures;

namespace Farhold.Game.Tests.House;

public sealed class HouseControllerTests : IDisposable
{
    private readonly GameServices game = GameServices.Start(Configs());
    /// <summary>
    /// The level is copied as each callback arrives, so an entry shows whether the news came before
    /// or after the room changed.
    /// </summary>
    private readonly List<(string To, RoomOperation Operation, StateOperation State, int Error, int Level)> heard = [];

    public HouseControllerTests() => House.StateCallback += Hear("all");

    private IHouseController House => game.Get<IHouseController>();

    private IBuildersManager Builders => game.Get<IBuildersManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnUpgradeIsPaidTakesABuilderAndEndsOnTime()
    {
        var sent = new AnalyticsSpy();
        var started = App.Clock.UtcNow;

        House.UpgradeRoom(Centre, Hear("caller"));
        Assert.Equal((350, 0), (game.Count(Credits), Builders.FreeBuildersCount));
        // With one job running, one notification is pending, set for the moment at which the 120
        // seconds end.
        Assert.Equal(started.AddSeconds(120), Assert.Single(App.Notifications.Pending).FireTimeUtc);
        game.Skip(TimeSpan.FromSeconds(119));
        Assert.Equal(1, HouseController.BaseLevel);
        game.Skip(TimeSpan.FromSeconds(1));

        // The caller hears Success as soon as the order is accepted, still at level 1. Listeners
        // to the house hear InProgress then, and Success only at the end, at level 2.
        Assert.Equal(
            [
                ("caller", RoomOperation.Upgrade, Success, 0, 1),
                ("all", RoomOperation.Upgrade, InProgress, 0, 1),
                ("all", RoomOperation.Upgrade, Success, 0, 2),
            ],
            heard);
        Assert.Equal((2, 1), (HouseController.BaseLevel, Builders.FreeBuildersCount));
        Assert.Equal(
            ["room_upgrade_start", "level_up", "room_upgrade_finish"],
            sent.Names.Where(name => name.StartsWith("room_", StringComparison.Ordinal) || name == "level_up"));
    }

    [Theory]
    [InlineData(Exchange, true, RoomOperation.Upgrade, ErrorCodes.IsPending)]
    [InlineData(Centre, false, RoomOperation.Upgrade, ErrorCodes.NotPurchased)]
    [InlineData(Servers, true, RoomOperation.Buy, ErrorCodes.BaseLevelNotMatch)]
    [InlineData(Workshop, true, RoomOperation.Buy, ErrorCodes.NotEnoughBuilders)]
    public void ARefusalGivesTheFirstReasonAndCostsNothing(int room, bool isBuild, RoomOperation operation, int error)
    {
        // This job takes the only builder and 100 credits, so each case below also lacks a
        // builder. The reasons that win over that one are work already pending, no further level
        // for the centre at 2, and a base level of 1 where the servers need 2.
        House.UpgradeRoom(Exchange);
        House.SetLevel(Centre, room == Centre ? 2 : 1);
        heard.Clear();

        (isBuild ? House.BuyRoom : (Action<int, Action<IRoomStateCallback>>)House.UpgradeRoom)(room, Hear("caller"));

        Assert.Equal(["caller", "all"], heard.Select(result => result.To));
        // Buying the exchange while it is being upgraded is reported under the work in progress,
        // Upgrade, and not under the Buy that was asked for.
        Assert.All(heard, result => Assert.Equal((operation, Fail, error), (result.Operation, result.State, result.Error)));
        Assert.Equal((350, 1), (game.Count(Credits), House.GetBuildingRoomsCount()));
    }

    [Fact]
    public void WorkAndItsBuilderOutlastRestartsAndCrashes()
    {
        House.BuyRoom(Workshop);
        game.Skip(TimeSpan.Zero);

        game.KillAndRelaunch(TimeSpan.FromSeconds(20));
        IRoomStateCallback status = null!;
        // The callback has to run before GetCurrentStatus returns, since status is read straight
        // after. OperationTime is the time left: 30 seconds less the 20 closed.
        House.GetCurrentStatus(Workshop, result => status = result);
        Assert.Equal(
            (RoomOperation.Buy, InProgress, 10.0, 30.0),
            (status.Operation, status.State, status.OperationTime.TotalSeconds, status.FullOperationTime.TotalSeconds));
        Assert.False(Builders.IsBuilderAvailable());

        game.Relaunch(TimeSpan.FromHours(1));
        game.Host.Step();
        // The second relaunch shows that the finished room and the freed builder were saved, and
        // not merely worked out again on the first start.
        game.Relaunch();
        var workshop = House.GetRoom(Workshop)!;
        Assert.Equal((true, 1, 1), (workshop.Unlocked, workshop.Level, Builders.FreeBuildersCount));
    }

    [Fact]
    public void ASpeedupCostsTheTimeLeftAndIsAnnouncedBeforeAndAfterTheNewLevel()
    {
        House.UpgradeRoom(Centre);
        game.Skip(TimeSpan.FromSeconds(59.1));
        heard.Clear();

        House.SpeedupCurrentStatus(Centre);
        // With the work gone, the second call fails with NotExist and costs nothing. The first had
        // 60.9 seconds left, which the 60-second step covers for 4, leaving 16 of 20 crystals.
        House.SpeedupCurrentStatus(Centre);
        game.Skip(TimeSpan.FromHours(1));

        Assert.Equal(
            [
                ("all", RoomOperation.Upgrade, Success, 0, 1),
                ("all", RoomOperation.Upgrade, Success, 0, 2),
                ("all", RoomOperation.Speedup, Fail, ErrorCodes.NotExist, 2),
            ],
            heard);
        Assert.Equal((16, 1), (game.Count(Crystals), Builders.FreeBuildersCount));
    }

    [Fact]
    public void AClockSetBackDoesNotPriceASpeedupAboveTheWholeWork()
    {
        House.UpgradeRoom(Centre);
        game.Host.Time.UtcNow -= TimeSpan.FromDays(2);
        game.Host.Step();

        House.SpeedupCurrentStatus(Centre);
        game.Host.Step();

        // The price is that of the full 120 seconds, 10 by the 3600-second step. Two days more
        // would be beyond any step and have no price.
        Assert.Equal((2, 10), (HouseController.BaseLevel, game.Count(Crystals)));
    }

    [Fact]
    public void TheCheapestJobIsTheFirstOfEqualsAndNeverOneWithoutAPrice()
    {
        Assert.Equal(-1, Builders.GetRoomWithCheapestUpgrade());
        game.Give(Builder, 3);
        House.SetUnlock(Workshop);
        House.SetLevel(Workshop, 1);

        House.UpgradeRoom(Workshop);
        House.UpgradeRoom(Centre);
        House.BuyRoom(HouseFixtures.Hospital);
        House.UpgradeRoom(Exchange);

        // Hospital, 10 seconds, and exchange, 60 seconds, both cost 4, and the centre costs 10.
        // The exchange wins although its work began last, so the tie does not go by starting
        // order. The workshop's 7200 seconds have no price: it is passed over with one logged
        // error.
        Assert.Equal(Exchange, Builders.GetRoomWithCheapestUpgrade());
        Assert.Contains("Speedup for seconds[7200]:  not found", Assert.Single(game.Host.TakeErrors()).ToString());
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(6, 4)]
    [InlineData(60.9, 4)]
    [InlineData(61, 10)]
    [InlineData(3601, null)]
    public void APriceIsThatOfTheShortestStepThatCoversTheTime(double seconds, int? price) =>
        Assert.Equal(price, game.Get<ISpeedupStaticDataManager>().FindPrice(TimeSpan.FromSeconds(seconds))?.item_count);

    [Fact]
    public void AttributesCountOnlyOnceBuiltAndReadRowsInAnyOrder()
    {
        Assert.Equal([1, 2, 3, 4, 6, 7], House.GetAllRooms().Select(room => room.Id));
        Assert.Empty(House.GetComponentsByAllRooms<IRoomMaxLevelPersonLimiterAttributeComponent>());

        House.SetUnlock(Quarters);
        var caps = House.GetComponentsByAllRooms<IRoomMaxLevelPersonLimiterAttributeComponent>();
        // The index is the place in the config's attribute list: the type 0 entry between the two
        // still takes up index 1, so the second limiter reads the third column of values.
        Assert.Equal([(0, 2), (2, 3)], caps.Select(cap => (cap.AttributeIndex, cap.GetPersonType())));
        Assert.Equal((0, 5, 9), (caps[0].GetCurrentLevelValue(), caps[0].GetNextLevelValue(), caps[0].GetMaxLevelValue()));
        // The answer is the first level whose value exceeds the one given. The levels hold 5, 8
        // and 9, so 4 gives level 1 and 5 gives level 2; nothing exceeds 9, and the answer falls
        // back to 1.
        Assert.Equal((1, 2, 1), (caps[0].GetRoomLevel(4), caps[0].GetRoomLevel(5), caps[0].GetRoomLevel(9)));

        House.SetLevel(Quarters, 3);
        Assert.Equal(9, caps[0].GetNextLevelValue());
    }

    private Action<IRoomStateCallback> Hear(string to) =>
        result => heard.Add((to, result.Operation, result.State, result.CodeError, result.Room.Level));
}
