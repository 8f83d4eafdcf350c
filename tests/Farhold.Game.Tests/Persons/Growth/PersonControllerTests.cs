/*
 * Checks the rules for a hero's growth: experience, levels, ranks, stars, equipment, unlocking and
 * locking. Each test sets the stock and progress through the crew helper, calls the person
 * controller, and reads the hero, the stock and the list of broadcast results. A purchase that
 * credits do not cover waits for an offer, so tests accept or decline it before they look at the
 * outcome. Several tests relaunch the game to prove that the save holds the same state.
 */
using Farhold.Game.Core;
using Farhold.Game.Core.Progress;
using Farhold.Game.Persons;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Persons.Roster;
using Farhold.Game.Persons.Unlocking;
using Farhold.Game.Tests.Sdk;
using static Farhold.Game.Tests.Persons.Crew;

namespace Farhold.Game.Tests.Persons.Growth;

public sealed class PersonControllerTests : IDisposable
{
    /// <summary>
    /// Not readonly, because StartOver puts another crew in its place.
    /// </summary>
    private Crew crew = Start((2, 40));

    private IPersonController Persons => crew.Persons;

    /// <summary>
    /// Fetched at each use, so it follows a relaunch or a hero who was locked and has rejoined; it
    /// is null while hero 1 is locked.
    /// </summary>
    private IPersonDynamicData Hero => Persons.GetPerson(1)!;

    /// <summary>
    /// Needs at least one broadcast, since the last element of an empty list throws.
    /// </summary>
    private (PersonOperation, int) LastResult => (crew.Results[^1].Operation, crew.Results[^1].CodeError);

    public void Dispose() => crew.Dispose();

    [Fact]
    public void EveryKindOfProgressIsPaidForReportedAndSaved()
    {
        var sent = new AnalyticsSpy();
        (crew[Credits], crew[101]) = (100, 25);

        Persons.AddExp(1, 50);
        // Enough experience does not raise the level by itself; it has to be bought.
        Assert.Equal(1, Hero.Level);
        Persons.LevelUp(1);
        Equip(slots: 6);
        Persons.RankUp(1);
        Persons.SetItem(1, 77, 2);
        Persons.StarsUp(1);
        Persons.SetDeathStatus(1, true);

        Assert.All(crew.Results, result => Assert.Equal((StateOperation.Success, Hero), (result.State, result.PersonDynamic)));
        // The level costs 5 credits, the rank 30 and the star 40, which leaves 25 of 100; the star
        // also takes 20 of the 25 fragments.
        Assert.Equal((25, 5), (crew[Credits], crew[101]));
        Assert.Equal((2, 2), (sent.Last("person_levelup")["level"], sent.Last("person_rankup")["star"]));
        var fellAt = App.Clock.UtcNow;
        crew.Game.Relaunch();
        // Experience is a running total: buying the level leaves all 50 in place.
        Assert.Equal((2, 50, 2, 2), (Hero.Level, Hero.Exp, Hero.Rank, Hero.Stars));
        Assert.Equal((true, fellAt, true), (Hero.IsDeath, Hero.DeathDate, Hero.IsAbailableToPlayer));
        // The rank used up all six items, so only the one put on after it remains.
        Assert.Equal([null, null, 77, null, null, null], Hero.EquipmentSlots.Select(slot => slot.Item?.resource_id));
    }

    /// <summary>
    /// Level 2 needs 10 experience, a cap above level 1 and 5 credits, and each refusal misses by
    /// one. When the cap and the experience both fall short, the cap is reported. Level 3 is
    /// refused with the cap's code even under a cap of 40.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 2, 5, ErrorCodes.None)]
    [InlineData(1, 9, 2, 5, ErrorCodes.UpgradeLevelIsNull)]
    [InlineData(1, 9, 1, 5, ErrorCodes.BaseLevelNotMatch)]
    [InlineData(1, 10, 2, 4, ErrorCodes.NotEnough)]
    [InlineData(3, 999, 40, 99, ErrorCodes.BaseLevelNotMatch)]
    public void ALevelNeedsExperienceTheFirstRoomsCapAndItsPrice(int level, int exp, int cap, int credits, int code)
    {
        // Only the middle entry decides. The 40 of type 1 and the 40 of the later type 2 must not
        // lift a cap of 1.
        StartOver((1, 40), (2, cap), (2, 40));
        crew[Credits] = credits;
        Persons.SetLevel(1, level);
        Persons.AddExp(1, exp);
        Assert.Equal(cap > level ? 1 : 2, Persons.NextResidentialRoomLevelReque(1));

        Persons.LevelUp(1);
        crew.DeclineOffer();

        Assert.Equal((PersonOperation.LevelUp, code), LastResult);
        Assert.Equal(code == ErrorCodes.None ? (level + 1, 0) : (level, credits), (Hero.Level, crew[Credits]));
    }

    [Fact]
    public void WithoutLivingQuartersNobodyLevelsUp()
    {
        StartOver((1, 40));
        Persons.AddExp(1, 10);

        // The first part says that the experience suffices, the second that the quarters allow the
        // level; quarters of type 1 alone do not.
        Assert.Equal((true, false), Persons.IsPossibleLevelUp(1));
        Assert.Equal(0, Persons.NextResidentialRoomLevelReque(1));
    }

    [Fact]
    public void AResultWaitsForThePaymentAndReachesTheCallerBeforeTheListeners()
    {
        crew[Crystals] = 1;
        Persons.AddExp(1, 10);
        int? broadcastsBeforeCaller = null;

        Persons.LevelUp(1, _ => broadcastsBeforeCaller = crew.Results.Count);
        Assert.Null(broadcastsBeforeCaller);
        crew.AcceptOffer();

        // The caller saw one broadcast, that of AddExp; the one for the level came after it.
        Assert.Equal((1, 2, 2), (broadcastsBeforeCaller, crew.Results.Count, Hero.Level));
    }

    /// <summary>
    /// In turn: a slot is empty, there is no rank after the second, and one credit is missing.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 30, ErrorCodes.NotExist)]
    [InlineData(2, 6, 30, ErrorCodes.UpgradeLevelIsNull)]
    [InlineData(1, 6, 29, ErrorCodes.NotEnough)]
    public void ARefusedRankKeepsTheEquipmentAndTheCredits(int rank, int slots, int credits, int code)
    {
        Persons.SetRank(1, rank);
        Equip(slots);
        crew[Credits] = credits;

        Persons.RankUp(1);
        crew.DeclineOffer();

        Assert.Equal((PersonOperation.RankUp, code), LastResult);
        Assert.Equal((rank, slots, credits), (Hero.Rank, Hero.EquipmentSlots.Count(slot => !slot.IsEmpty), crew[Credits]));
    }

    /// <summary>
    /// In turn: one fragment is missing, there is no star after the second, and one credit is
    /// missing.
    /// </summary>
    [Theory]
    [InlineData(1, 19, 40, ErrorCodes.NotExist)]
    [InlineData(2, 99, 40, ErrorCodes.NotExist)]
    [InlineData(1, 20, 39, ErrorCodes.NotEnough)]
    public void ARefusedStarTakesNothing(int stars, int fragments, int credits, int code)
    {
        Persons.SetStars(1, stars);
        (crew[101], crew[Credits]) = (fragments, credits);

        Persons.StarsUp(1);
        crew.DeclineOffer();

        Assert.Equal((PersonOperation.StarUp, code), LastResult);
        Assert.Equal((stars, fragments, credits), (Hero.Stars, crew[101], crew[Credits]));
    }

    [Theory]
    [InlineData(1, 20, 40)]
    [InlineData(2, 10, 15)]
    public void TheCostComesBackWhenTheFragmentsWentWhileItWasBeingPaid(int id, int fragments, int cost)
    {
        (crew[100 + id], crew[Crystals]) = (fragments, 4);
        if (id == 1)
            Persons.StarsUp(id);
        else
            Persons.Unlock(id);
        // The fragments were enough when the offer came up and are one short when it is accepted,
        // so the purchase must fail after the payment.
        crew[100 + id]--;

        crew.AcceptOffer();

        // The credits bought with crystals stay in stock at the full cost, and the broken purchase
        // is not broadcast.
        Assert.Equal((cost, fragments - 1, 1), (crew[Credits], crew[100 + id], Hero.Stars));
        Assert.Null(Persons.GetPerson(2));
        Assert.Empty(crew.Results);
    }

    /// <summary>
    /// Ten fragments are needed, yet a success takes all 15. If either the fragments or the credits
    /// fall short, both stay untouched and the result carries no hero.
    /// </summary>
    [Theory]
    [InlineData(15, 15, ErrorCodes.None)]
    [InlineData(15, 14, ErrorCodes.NotEnough)]
    [InlineData(9, 15, ErrorCodes.NotEnough)]
    public void AnUnlockTakesAllTheFragmentsOrNothingAtAll(int fragments, int credits, int code)
    {
        (crew[102], crew[Credits]) = (fragments, credits);

        Persons.Unlock(2);
        crew.DeclineOffer();

        Assert.Equal((PersonOperation.GetHero, code), LastResult);
        Assert.Equal(code == ErrorCodes.None ? (0, 0) : (fragments, credits), (crew[102], crew[Credits]));
        Assert.Equal(code == ErrorCodes.None ? true : null, crew.Results[^1].PersonDynamic?.IsAbailableToPlayer);
    }

    [Fact]
    public void StrangersAndMissingSlotsAreRefusedAndLeaveNoTraceInTheSave()
    {
        Persons.AddExp(2, 1);
        Persons.LevelUp(2);
        Persons.RankUp(2);
        Persons.StarsUp(2);
        Persons.SetItem(2, 21, 0);
        // Slots count from 0 to 5, so 6 is the first that does not exist.
        Persons.SetItem(1, 21, 6);
        Persons.SetDeathStatus(2, true);
        Persons.Unlock(9);
        Persons.SetLevel(2, 5);
        Persons.SetLock(2);

        // Ten calls give eight reports; SetLevel broadcasts nothing, even for a known hero.
        Assert.Equal(Enumerable.Repeat((StateOperation.Fail, ErrorCodes.NotExist), 8),
            crew.Results.Select(result => (result.State, result.CodeError)));
        Assert.Equal(1, Assert.Single(crew.Game.Get<IPPPersonsDataManager>().PersonsReadOnly).Id);
    }

    [Fact]
    public void TheNextStepAsksForTheFragmentsOfItsOwnRow()
    {
        // Hero 2 is still a stranger, so the 10 is the price of the unlock, while hero 1's 20 is
        // for the second star.
        Assert.Equal([20, 10], new[] { 1, 2 }.Select(Persons.GetFragmentCountRequiredToNextStarsUp));

        Persons.SetStars(1, 2);

        Assert.Equal(0, Persons.GetFragmentCountRequiredToNextStarsUp(1));
        Assert.EndsWith("PersonId: 1", Assert.Single(crew.Game.Host.TakeErrors()));
    }

    [Fact]
    public void ListsPutTheStrongestFirstAndHideWhatIsNotThePlayers()
    {
        crew[103] = 25;
        // Hero 4 is left out until unlocked, and the one crew member stands before the strangers.
        Assert.Equal([1, 3, 2], Persons.GetPlayablePersonsSortedByPower().Keys);

        Persons.SetUnlock(4);
        Persons.SetUnlock(2);

        // Hero 4 is now playable and the strongest, but this list and the count below still leave
        // it out.
        Assert.Equal([2, 1], Persons.GetAllUnlockedPersons().Keys);
        Assert.Equal(2, PersonManager.UnlockedCharactersCount);
        Assert.Equal([1, 2, 3, 4], Persons.GetAllPlayablePersons().Keys);
        Assert.Equal([4, 2, 1, 3], Persons.GetPlayablePersonsSortedByPower().Keys);
        Assert.Same(Persons.GetPerson(4), Persons.GetStrongestUnlockedPerson());
    }

    [Fact]
    public void ALockedHeroLosesItsProgressAndRejoinsAtTheEndOfTheRoster()
    {
        Persons.SetUnlock(2);
        Persons.SetLevel(1, 7);
        // A record for an id that is no known hero must stay out of the roster and yet survive in
        // the save.
        crew.Game.Get<IPPPersonsDataManager>().SetPersonLevel(404, 3);

        Persons.SetLock(1);
        Persons.SetUnlock(3);
        Persons.SetUnlock(1);

        // The broadcast carries the hero as it was before the lock, still at level 7.
        Assert.Equal((PersonOperation.Lock, 7), (Assert.Single(crew.Results).Operation, crew.Results[0].PersonDynamic!.Level));
        Assert.Equal([2, 3, 1], Persons.GetPersonsIds());
        crew.Game.Relaunch();
        Assert.Equal([2, 3, 1], Persons.GetPersonsIds());
        Assert.Equal((1, 6), (Hero.Level, Hero.EquipmentSlots.Count));
        Assert.NotNull(crew.Game.Get<IPPPersonsDataManager>().GetPerson(404));
    }

    private static Crew Start(params (int Type, int Cap)[] quarters)
    {
        var started = new Crew(quarters);
        started.Persons.SetUnlock(1);

        // It would spend the fragments before the test does.
        started.Game.Get<IPersonUnlockObserver>().Dispose();
        return started;
    }

    private void StartOver(params (int Type, int Cap)[] quarters)
    {
        // The crew made with the test class is disposed first, as Dispose reaches only the one in
        // the field at the end.
        crew.Dispose();
        crew = Start(quarters);
    }

    /// <summary>
    /// Puts items 21 to 26 into slots 0 to 5 in order, so six slots make a full set and five leave
    /// the last one empty.
    /// </summary>
    private void Equip(int slots)
    {
        for (var slot = 0; slot < slots; slot++)
            Persons.SetItem(1, 21 + slot, slot);
    }
}
