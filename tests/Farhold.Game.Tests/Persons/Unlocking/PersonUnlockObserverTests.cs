using static Farhold.Game.Tests.Persons.Crew;

namespace Farhold.Game.Tests.Persons.Unlocking;

public sealed class PersonUnlockObserverTests : IDisposable
{
    private readonly Crew crew = new();

    public void Dispose() => crew.Dispose();

    [Fact]
    public void EachHeroJoinsOnceAsSoonAsItsFragmentsSuffice()
    {
        (crew[Credits], crew[101], crew[102]) = (100, 10, 9);
        crew.WatchFragments();
        Assert.Equal([1], crew.Persons.GetPersonsIds());

        crew[102] = 12;
        crew[102] = 10;

        Assert.Equal([1, 2], crew.Results.Select(result => result.PersonId));
        Assert.Equal((70, 10), (crew[Credits], crew[102]));
    }

    [Fact]
    public void AStartingHeroKeepsItsFragmentsForStars()
    {
        crew.WatchFragments();
        crew.Persons.SetUnlock(1);

        (crew[Credits], crew[101]) = (100, 10);

        Assert.Equal((100, 10), (crew[Credits], crew[101]));
    }

    [Fact]
    public void AnUnlockThatWaitsIsNotStartedAgainUntilItIsDeclinedOrItsOfferHasGone()
    {
        crew.OffersExchange = true;
        crew.WatchFragments();

        crew[101] = 10;
        crew[101] = 11;
        Assert.Single(crew.Offers)(false);

        crew[101] = 12;
        Assert.Equal(2, crew.Offers.Count);

        crew.Game.Host.Step(2);
        crew[Credits] = 15;
        Assert.Equal([1], crew.Persons.GetPersonsIds());
    }
}
