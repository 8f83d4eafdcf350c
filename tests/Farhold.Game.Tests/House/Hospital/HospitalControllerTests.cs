/*
 * Checks how long a fallen hero takes to heal, what an instant cure costs, and how both stand up
 * to a closed game or a clock set back. Wound puts hero 1 down at a chosen level, with or without
 * a hospital, and time then passes through Skip or a relaunch. The constructor writes the ward's
 * start and finish events into a list, which is read only by tests that never relaunch.
 */
using Farhold.Game.House;
using Farhold.Game.House.Hospital;
using Farhold.Game.Persons;
using Farhold.Game.Persons.Growth;
using static Farhold.Game.Tests.House.HouseFixtures;

namespace Farhold.Game.Tests.House.Hospital;

public sealed class HospitalControllerTests : IDisposable
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private readonly GameServices game = GameServices.Start(Configs());
    private readonly List<string> events = [];

    public HospitalControllerTests()
    {
        Ward.OnStartRecover += id => events.Add($"start {id}");
        // The hero's state is read inside the event, so "down False" proves that the hero is up
        // again before listeners are told.
        Ward.OnFinishRecover += id => events.Add($"finish {id}, down {Hero.IsDeath}");
    }

    private IHospitalController Ward => game.Get<IHospitalController>();

    private IPersonDynamicData Hero => game.Get<IPersonController>().GetPerson(1)!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, false, 1800)]
    [InlineData(10, false, 180000)]
    [InlineData(10, true, 60000)]
    public void TreatmentGrowsWithTheLevelAndShrinksWithTheHospital(int level, bool hasHospital, int milliseconds)
    {
        // Level 10 takes a hundred times as long as level 1, 180 seconds against 1.8. A hospital
        // at level 1, whose configured value is 3, cuts the 180 to 60.
        Wound(level, hasHospital);
        game.Skip(Second);
        var left = Ward.GetTreatmentTime(Hero);
        Assert.Equal((hasHospital, milliseconds - 1000), (Ward.IsHospitalRoomExist, left.TotalMilliseconds));

        game.Skip(left + Second);

        Assert.Equal(["start 1", "finish 1, down False"], events);
    }

    [Fact]
    public void ATreatmentUnderASecondIsSkipped()
    {
        // A third of 1.8 seconds is 0.6, so the cure finishes without a start ever being
        // announced.
        Wound(level: 1, hasHospital: true);

        game.Skip(Second);

        Assert.Equal(["finish 1, down False"], events);
    }

    [Fact]
    public void TimeWithTheGameClosedHeals()
    {
        Wound(level: 10);

        game.Relaunch(after: 100 * Second);
        game.Skip(Second);

        // 100 seconds closed and one played are taken from the 180.
        Assert.Equal(79 * Second, Ward.GetTreatmentTime(Hero));
    }

    // The card of a hero whose cure ran out while the game was closed would show the time since, as if it were left.
    [Fact]
    public void ACureThatEndedWithTheGameClosedHealsOnTheFirstTick()
    {
        Wound(level: 10);

        game.Relaunch(after: 200 * Second);
        game.Skip(Second);

        Assert.Equal((false, TimeSpan.Zero), (Hero.IsDeath, Ward.GetTreatmentTime(Hero)));
    }

    [Fact]
    public void ACureIsPaidForOnce()
    {
        Wound(level: 10);
        game.Skip(Second);

        Ward.InstantCure(1);
        // The second call finds the hero healed and must take nothing. The 179 seconds left cost
        // 10 of the 20 crystals, by the 3600-second step, so paying twice would leave none.
        Ward.InstantCure(1);

        Assert.Equal(["start 1", "finish 1, down False"], events);
        Assert.Equal((10, TimeSpan.Zero), (game.Count(Crystals), Ward.GetTreatmentTime(Hero)));
    }

    [Fact]
    public void AClockSetBackDoesNotPriceACureAboveTheWholeTreatment()
    {
        Wound(level: 10);
        game.Skip(Second);
        game.Host.Time.UtcNow -= TimeSpan.FromDays(2);
        game.Skip(Second);

        // Counted from a fall two days ahead, the time left would exceed the longest priced step,
        // 3600 seconds. Held to the whole treatment of 180 seconds, it costs 10.
        Ward.InstantCure(1);

        Assert.Equal((10, TimeSpan.Zero), (game.Count(Crystals), Ward.GetTreatmentTime(Hero)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFallBeforeTheClockWasSetBackIsTreatedInItsOwnLengthFromThen(bool betweenRuns)
    {
        Wound(10);
        game.Skip(Second);
        game.Host.Time.UtcNow -= TimeSpan.FromDays(1);
        if (betweenRuns)
        {
            game.Relaunch();
        }

        // The next tick finds the fall ahead of the clock.
        game.Host.StepSeconds(1.1);
        game.Skip(TimeSpan.FromSeconds(180));

        Assert.False(Hero.IsDeath);
    }

    private void Wound(int level, bool hasHospital = false)
    {
        if (hasHospital)
        {
            // The hospital has to stand before the hero falls, so that the treatment is shortened
            // from its start.
            game.Get<IHouseController>().SetUnlock(HouseFixtures.Hospital);
            game.Get<IHouseController>().SetLevel(HouseFixtures.Hospital, 1);
        }

        game.Wound(1, level);
    }
}
