/*
 * Holds the run's roster in memory and mirrors its changes to the saved progress. Init turns each
 * saved entry into a live person through CreatePerson and AddPerson, and only then publishes the
 * manager for the static members. Creating and adding are separate steps, so a newcomer needs both
 * calls, in that order. Levels, stars and gear changed on a person directly are not saved here:
 * after creation, only death status and removal are written through.
 */
using Farhold.Game.Core.Progress;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Catalogue;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Persons.Roster;

/// <inheritdoc cref="IPersonManager"/>
public sealed class PersonManager(
    IPersonComplexStaticDataManager catalogue, IPPPersonsDataManager progress, IInventoryManager inventory) : IPersonManager
{
    /// <summary>
    /// Empty until Init has finished, which is why the static members can answer null.
    /// </summary>
    private static readonly PerRun<PersonManager?> instance = new();

    private readonly PersonDynamicDataModel roster = new();

    /// <summary>The run's roster, once it has been loaded.</summary>
    public static PersonManager? Instance => instance.Value;

    /// <summary>How many heroes the player has; null until the roster is loaded.</summary>
    public static int? UnlockedCharactersCount => Instance?.roster.Persons.Values.Count(IsUnlocked);

    /// <summary>Whether the person counts among the player's heroes: owned, and not hidden.</summary>
    public static bool IsUnlocked(IPersonDynamicData person) =>
        person is { IsAbailableToPlayer: true, StaticData.visible: not 0 };

    public void Init()
    {
        // The progress of a person that the configuration no longer has stays in the save, should it come back.
        foreach (var saved in progress.PersonsReadOnly.Where(saved => catalogue.GetPersonData(saved.Id) is not null))
            AddPerson(saved.Id, CreatePerson(saved.Id));
        // Set last, so that the static count never sees a half-filled roster.
        instance.Value = this;
    }

    public void Dispose()
    {
    }

    /// <summary>
    /// Throws for an id that the catalogue lacks; Init therefore filters such ids out first.
    /// </summary>
    public IPersonDynamicData CreatePerson(int idPerson)
    {
        var person = new PersonDynamicData(catalogue.GetPersonData(idPerson)
            ?? throw new ArgumentException($"There is no person {idPerson}.", nameof(idPerson)));
        if (progress.GetPerson(idPerson) is { } saved)
        {
            Restore(person, saved);
        }
        else
        {
            // A newcomer is saved at once with level 1, experience 0, rank 1, 1 star and six slots
            // of 0. Availability is not among these values and stays false on the new record.
            progress.SetPersonLevel(idPerson, person.Level);
            progress.SetPersonExp(idPerson, person.Exp);
            progress.SetPersonRank(idPerson, person.Rank);
            progress.SetPersonStars(idPerson, person.Stars);
            progress.SetPersonEquipmentSlots(idPerson, person.EquipmentSlots.ConvertAll(slot => slot.SavedId));
        }

        return person;
    }

    /// <summary>
    /// For an id already present TryAdd does nothing, and the person passed in is dropped without
    /// notice.
    /// </summary>
    public void AddPerson(int idPerson, IPersonDynamicData person) => roster.Persons.TryAdd(idPerson, person);

    /// <summary>
    /// Progress is deleted only for a member of the roster, so entries that Init skipped stay in
    /// the save.
    /// </summary>
    public void RemovePerson(int idPerson)
    {
        if (roster.Persons.Remove(idPerson))
            progress.RemovePerson(idPerson);
    }

    public IReadOnlyDictionary<int, IPersonDynamicData> GetAllPersons() => roster.Persons;

    public IPersonDynamicData? GetPerson(int id) => roster.Persons.GetValueOrDefault(id);

    /// <summary>
    /// A copy, which can be looped over while persons are added or removed; the live dictionary
    /// cannot.
    /// </summary>
    public List<int> GetPersonsIds() => [.. roster.Persons.Keys];

    /// <summary>
    /// An unknown id changes neither the roster nor the save.
    /// </summary>
    public void SetPersonDeathStatus(int personId, bool isDeath, DateTime date)
    {
        if (GetPerson(personId) is not { } person)
            return;

        person.IsDeath = isDeath;
        person.DeathDate = date;
        progress.SetPersonDeathStatus(personId, isDeath, date);
    }

    private void Restore(PersonDynamicData person, IPersonProgressData saved)
    {
        person.IsDeath = saved.IsDeath;
        person.DeathDate = saved.DeathDate;
        person.Level = saved.Level;
        person.Exp = saved.Exp;
        person.Rank = saved.Rank;
        person.Stars = saved.Stars;
        person.IsAbailableToPlayer = saved.IsAbailableToPlayer;
        // No saved list leaves the six empty slots of a new person. Otherwise the saved list sets
        // the number of slots, and 0 becomes an empty one, the reverse of SavedId.
        if (saved.EquipmentSlots is { } itemIds)
        {
            person.EquipmentSlots =
                itemIds.ConvertAll(id => new EquipmenSlotData { Item = id == 0 ? null : inventory.CreateItem(id, 1).Item });
        }
    }
}
