/*
 * Checks, charges for and applies changes to persons, and answers what they may gain next. An
 * operation that reports starts with Begin, which returns a Report; a paid one then checks its
 * conditions and goes through Pay and, for stars and unlocks, TakeFragments. The change itself
 * sits in the innermost callback, because the answer to a payment may come later than the call.
 * Level, experience, rank, stars and slots are written both to the shared roster record and to the
 * saved data. The plain setters write both without price or report, and the paid upgrades end in
 * them.
 */
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Core;
using Farhold.Game.Core.Progress;
using Farhold.Game.House;
using Farhold.Game.House.Attributes;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Items.Spending;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Roster;
using Farhold.Game.Sdk.Analytics.Catalogue;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Persons.Growth;

/// <inheritdoc cref="IPersonController"/>
public sealed class PersonController(
    IPersonManager persons,
    IPersonComplexStaticDataManager personsStaticManager,
    IInventoryController inventory,
    IHouseController houseController,
    IPPPersonsDataManager saveDataPersonsDataManager,
    ISpentResourcesController spentController,
    IFormulasManager formulasManager,
    AnalyticsManager analyticsManager) : IPersonController
{
    private const int UnlockStar = 1;

    /// <summary>Where a hero that no number of fragments is asked for sorts among the scores.</summary>
    private const int UnpricedSortKey = 100;

    public event Action<IPersonStateCallback>? OnStateCallback;

    /// <summary>Ends an operation with one of the <see cref="ErrorCodes"/>, and tells the caller and the listeners.</summary>
    private delegate void Report(int code);

    public IReadOnlyDictionary<int, IPersonDynamicData> GetAllPersons() => persons.GetAllPersons();

    public IPersonDynamicData? GetPerson(int idPerson) => persons.GetPerson(idPerson);

    public List<int> GetPersonsIds() => persons.GetPersonsIds();

    public IPersonDynamicData? GetStrongestUnlockedPerson() => GetAllPersons().Values.MaxBy(formulasManager.GetScore);

    /// <summary>
    /// The order is that of the moment of the call, while the records are the live ones. An
    /// OrderedDictionary enumerates as sorted, which a plain Dictionary does not promise.
    /// </summary>
    public IReadOnlyDictionary<int, IPersonDynamicData> GetAllUnlockedPersons() =>
        new OrderedDictionary<int, IPersonDynamicData>(GetAllPersons()
            .Where(entry => PersonManager.IsUnlocked(entry.Value))
            .OrderByDescending(entry => formulasManager.GetScore(entry.Value)));

    public IReadOnlyDictionary<int, PersonComplexStaticData> GetAllPlayablePersons() => ById(GetPlayable());

    public IReadOnlyDictionary<int, PersonComplexStaticData> GetPlayablePersonsSortedByPower() =>
        ById(GetPlayable().OrderByDescending(GetSortKey));

    public void AddExp(int idPerson, int exp, Action<IPersonStateCallback>? callback = null)
    {
        var report = Begin(PersonOperation.AddExp, idPerson, callback);
        if (GetPerson(idPerson) is not { } person)
        {
            report(ErrorCodes.NotExist);
            return;
        }

        person.Exp = Saturating.Add(person.Exp, exp, $"The experience of person {idPerson}");
        saveDataPersonsDataManager.SetPersonExp(idPerson, person.Exp);
        report(ErrorCodes.None);
    }

    /// <summary>
    /// The present level's row holds the total experience that opens the next level, and the cap
    /// must lie above the present level. At level 3 with 500 experience, a row of 450 and a cap of
    /// 3, the answer is (true, false). Without a cap for the person's type the comparison with null
    /// gives false.
    /// </summary>
    public (bool ExpEnough, bool CapAllows) IsPossibleLevelUp(int idPerson) =>
        GetPerson(idPerson) is { } person && person.StaticData.GetLevelRow(person.Level) is { } row
            ? (person.Exp >= row.exp, FindLevelCap(person)?.GetCurrentLevelValue() > person.Level)
            : (false, false);

    public int NextResidentialRoomLevelReque(int idPerson) =>
        GetPerson(idPerson) is { } person ? FindLevelCap(person)?.GetRoomLevel(person.Level) ?? 0 : 0;

    public void LevelUp(int idPerson, Action<IPersonStateCallback>? callback = null)
    {
        var report = Begin(PersonOperation.LevelUp, idPerson, callback);
        var (expEnough, capAllows) = IsPossibleLevelUp(idPerson);
        if (GetPerson(idPerson) is not { } person)
        {
            report(ErrorCodes.NotExist);
            return;
        }

        // The cap is judged first, so a person who fails both checks gets BaseLevelNotMatch, the
        // code on which GrowthPrompts.LeadToQuartersIfCapped opens the living quarters.
        if (!capAllows || !expEnough)
        {
            report(capAllows ? ErrorCodes.UpgradeLevelIsNull : ErrorCodes.BaseLevelNotMatch);
            return;
        }

        var row = person.StaticData.GetLevelRow(person.Level)!;
        Pay(row.cost_item_id, row.cost_value, report, () =>
        {
            // The level changes before the report, so the callback, the listeners and the
            // analytics see the new one. SetLevel leaves the experience alone here, as it has
            // already reached the new level's start.
            SetLevel(idPerson, person.Level + 1);
            report(ErrorCodes.None);
            analyticsManager.PersonLevelUpEvent(idPerson, person.Level);
        });
    }

    public void SetItem(int idPerson, int idItem, int numSlot, Action<IPersonStateCallback>? callback = null)
    {
        var report = Begin(PersonOperation.RankUp, idPerson, callback);
        // ElementAtOrDefault turns a slot number below zero or past the end into null, so it ends
        // in NotExist instead of an exception.
        if (GetPerson(idPerson) is not { } person || person.EquipmentSlots.ElementAtOrDefault(numSlot) is not { } slot)
        {
            report(ErrorCodes.NotExist);
            return;
        }

        slot.Item = inventory.GetByItemId(idItem).Item;
        SaveSlots(idPerson, person);
        report(ErrorCodes.None);
        analyticsManager.PersonEquipEvent(idPerson, idItem);
    }

    public bool IsPossibleRankUp(int idPerson) => GetPerson(idPerson)?.EquipmentSlots.TrueForAll(slot => !slot.IsEmpty) ?? false;

    public void RankUp(int idPerson, Action<IPersonStateCallback>? callback = null)
    {
        var report = Begin(PersonOperation.RankUp, idPerson, callback);
        if (GetPerson(idPerson) is not { } person || !IsPossibleRankUp(idPerson))
        {
            report(ErrorCodes.NotExist);
            return;
        }

        // The price of the next rank stands in the row of the present one.
        if (person.StaticData.GetRankRow(person.Rank) is not { } row)
        {
            report(ErrorCodes.UpgradeLevelIsNull);
            return;
        }

        Pay(row.cost_item_id, row.cost_value, report, () =>
        {
            // The slots are emptied only once the price is paid, so a shortfall leaves the
            // equipment in place.
            person.EquipmentSlots.ForEach(slot => slot.Item = null);
            SetRank(idPerson, person.Rank + 1);
            SaveSlots(idPerson, person);
            report(ErrorCodes.None);
            analyticsManager.PersonRankUP(idPerson, person.Rank);
        });
    }

    /// <summary>
    /// Unlike levels and ranks, stars are priced in the row of the star to be reached: at 2 stars
    /// this reads row 3. The cost item is not looked at here; Pay finds out whether it suffices.
    /// </summary>
    public bool IsPossibleStarsUp(int idPerson) =>
        GetPerson(idPerson) is { } person
        && person.StaticData.GetStarRow(person.Stars + 1) is { } row
        && CountFragments(person.StaticData) >= row.fragments;

    public void StarsUp(int idPerson, Action<IPersonStateCallback>? callback = null)
    {
        var report = Begin(PersonOperation.StarUp, idPerson, callback);
        if (GetPerson(idPerson) is not { } person || !IsPossibleStarsUp(idPerson))
        {
            report(ErrorCodes.NotExist);
            return;
        }

        var row = person.StaticData.GetStarRow(person.Stars + 1)!;
        // The star comes only after both payments. TakeFragments gets the row too, so that it can
        // return the cost item.
        Pay(row.cost_item_id, row.cost_value, report, () => TakeFragments(person.StaticData, row.fragments, row, () =>
        {
            SetStars(idPerson, person.Stars + 1);
            report(ErrorCodes.None);
            analyticsManager.PersonStarUp(idPerson, person.Stars);
        }));
    }

    public void Unlock(int idPerson, Action<IPersonStateCallback>? callback = null)
    {
        var report = Begin(PersonOperation.GetHero, idPerson, callback);
        if (personsStaticManager.GetPersonData(idPerson) is not { } hero || hero.GetStarRow(UnlockStar) is not { } row)
        {
            report(ErrorCodes.NotExist);
            return;
        }

        if (CountFragments(hero) < row.fragments)
        {
            report(ErrorCodes.NotEnough);
            return;
        }

        // The fragments are counted again after the payment, which may have waited. At a price of
        // 20 with 35 held, all 35 go; if only 15 are left by then, Math.Max still asks for 20, so
        // the hero does not go for less.
        Pay(row.cost_item_id, row.cost_value, report, () =>
            TakeFragments(hero, Math.Max(CountFragments(hero), row.fragments), row, () =>
            {
                GiveToPlayer(idPerson);
                report(ErrorCodes.None);
                analyticsManager.PersonNewEvent(idPerson);
            }));
    }

    public int GetFragmentCountRequiredToNextStarsUp(int idPerson)
    {
        // With five rows, a person at 4 stars is priced by row 5; at 5 stars the test 5 > 5 fails,
        // and the error path answers 0.
        var person = GetPerson(idPerson);
        // A table with fewer rows than the next star has counts as used up, whatever its rows are numbered.
        var row = person is null
            ? personsStaticManager.GetPersonData(idPerson)?.GetStarRow(UnlockStar)
            : person.StaticData.stars.Count > person.Stars ? person.StaticData.GetStarRow(person.Stars + 1) : null;
        if (row is not null)
            return row.fragments;

        var reason = person is null
            ? "В статике нет информации о персонаже."
            : "Персонаж достиг максимального уровня, вычислить необходимое кол-во фрагментов, для следующего уровня, нельзя.";
        App.Log.Error($"PersonController.GetFragmentCountRequiredToNextStarsUp(): {reason} PersonId: {idPerson}");
        return 0;
    }

    public void SetDeathStatus(int idPerson, bool isDeath, Action<IPersonStateCallback>? callback = null)
    {
        var report = Begin(PersonOperation.Death, idPerson, callback);
        // The same call marks a fall and a recovery, and the current time goes with either.
        persons.SetPersonDeathStatus(idPerson, isDeath, App.Clock.UtcNow);
        report(GetPerson(idPerson) is null ? ErrorCodes.NotExist : ErrorCodes.None);
    }

    public void SetUnlock(int personId)
    {
        if (personsStaticManager.GetPersonData(personId) is null)
            App.Log.Error($"Person id: {personId} not found");
        else if (GetPerson(personId) is null)
            GiveToPlayer(personId);
    }

    public void SetLock(int personId)
    {
        if (GetPerson(personId) is null)
            return;

        // Begin has to run before the removal: it keeps the record, which the report passes on
        // once the roster no longer has it.
        var report = Begin(PersonOperation.Lock, personId, null);
        persons.RemovePerson(personId);
        report(ErrorCodes.None);
    }

    /// <summary>
    /// If level 4's row says 900, a person put at level 5 with 300 experience is raised to 900,
    /// while one with 1200 keeps it. Without a row before the new level the experience stays.
    /// </summary>
    public void SetLevel(int personId, int newLevel)
    {
        if (GetPerson(personId) is not { } person)
            return;

        saveDataPersonsDataManager.SetPersonLevel(personId, person.Level = newLevel);

        // Experience counts from the first level, so a level given outright brings it to where that level starts: else
        // the packs fed afterwards would fill a gap that the bar never shows.
        if (person.StaticData.GetLevelRow(newLevel - 1)?.exp is { } start && person.Exp < start)
            saveDataPersonsDataManager.SetPersonExp(personId, person.Exp = start);
    }

    /// <summary>
    /// The assignment inside the call gives the record and the save the same value. The rank is not
    /// checked against the table, and an unknown person is ignored.
    /// </summary>
    public void SetRank(int personId, int newRank)
    {
        if (GetPerson(personId) is { } person)
            saveDataPersonsDataManager.SetPersonRank(personId, person.Rank = newRank);
    }

    public void SetStars(int personId, int newStars)
    {
        if (GetPerson(personId) is { } person)
            saveDataPersonsDataManager.SetPersonStars(personId, person.Stars = newStars);
    }

    /// <summary>
    /// A repeated key would throw here, so the ids must be distinct, as GetPlayable makes them.
    /// </summary>
    private static OrderedDictionary<int, PersonComplexStaticData> ById(IEnumerable<PersonComplexStaticData> heroes) =>
        new(heroes.Select(hero => KeyValuePair.Create(hero.person_id, hero)));

    /// <summary>
    /// Among entries that share an id the first one decides, because duplicates are dropped before
    /// the filter. A hero without a fragment item is left out even when owned, and a hidden one
    /// shows only with a roster level above 0.
    /// </summary>
    private IEnumerable<PersonComplexStaticData> GetPlayable() => personsStaticManager.GetAllPersons()
        .DistinctBy(hero => hero.person_id)
        .Where(hero => hero.fragment_item_id != 0 && (hero.visible == 1 || GetPerson(hero.person_id)?.Level > 0));

    /// <summary>
    /// Outside the roster the key is the number of whole unlocks that the fragments would pay: 45
    /// held at a price of 20 gives 2, and 15 gives 0. The pattern on the row also keeps a zero
    /// price out of the division.
    /// </summary>
    private int GetSortKey(PersonComplexStaticData hero)
    {
        if (GetPerson(hero.person_id) is { } person)
            return formulasManager.GetScore(person);
        return hero.GetStarRow(UnlockStar) is { fragments: > 0 } row ? CountFragments(hero) / row.fragments : UnpricedSortKey;
    }

    private int CountFragments(PersonComplexStaticData hero) => inventory.GetCountItems(hero.fragment_item_id);

    /// <summary>
    /// Null means that no room sets a cap for this person's type; callers read that as no further
    /// level allowed and a room level of 0.
    /// </summary>
    private IRoomMaxLevelPersonLimiterAttributeComponent? FindLevelCap(IPersonDynamicData person) => houseController
        .GetComponentsByAllRooms<IRoomMaxLevelPersonLimiterAttributeComponent>()
        .Find(cap => cap.GetPersonType() == person.StaticData.type);

    private Report Begin(PersonOperation operation, int idPerson, Action<IPersonStateCallback>? callback)
    {
        // A locked person is in the roster only before the operation, and an unlocked one only after it.
        var before = GetPerson(idPerson);
        // The result is built when the report is called, so it carries the roster's record as it
        // stands after the change.
        return code =>
        {
            var result = new PersonStateCallback()
                .SetPersonId(idPerson)
                .SetOperation(operation)
                .SetDynamic(GetPerson(idPerson) ?? before)
                .SetState(code == ErrorCodes.None ? StateOperation.Success : StateOperation.Fail)
                .SetCodeError(code);
            callback?.Invoke(result);
            OnStateCallback?.Invoke(result);
        };
    }

    /// <summary>
    /// A refusal is reported here, so whatever depends on the payment belongs inside onPaid.
    /// </summary>
    private void Pay(int itemId, int amount, Report report, Action onPaid) => spentController.Spend(itemId, amount, isPaid =>
    {
        if (isPaid)
            onPaid();
        else
            report(ErrorCodes.NotEnough);
    });

    /// <summary>The second half of a star's price. If the fragments have gone meanwhile, the first half is given back.</summary>
    private void TakeFragments(PersonComplexStaticData hero, int count, PersonStarsStaticData paid, Action onTaken) =>
        spentController.Spend(hero.fragment_item_id, count, isTaken =>
        {
            if (isTaken)
                onTaken();
            else
                inventory.AddItem(paid.cost_item_id, paid.cost_value, InventoryItemSender.Rollback);
        });

    /// <summary>
    /// A record already in the roster is reused with its progress; only a missing one is created.
    /// </summary>
    private void GiveToPlayer(int idPerson)
    {
        var person = GetPerson(idPerson) ?? persons.CreatePerson(idPerson);
        person.IsAbailableToPlayer = true;
        persons.AddPerson(idPerson, person);
        saveDataPersonsDataManager.SetPersonAbailableToPlayer(idPerson);
    }

    /// <summary>
    /// Saves the whole list of slot ids, so it has to follow the change to the slots.
    /// </summary>
    private void SaveSlots(int idPerson, IPersonDynamicData person) =>
        saveDataPersonsDataManager.SetPersonEquipmentSlots(idPerson, person.EquipmentSlots.ConvertAll(slot => slot.SavedId));
}
