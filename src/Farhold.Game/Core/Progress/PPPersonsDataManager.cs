/*
 * Keeps one progress entry per person id. Setters go through Entry, which appends a blank entry
 * for an unknown id, and then Change applies the assignment and saves; GetPerson uses Find and so
 * returns null without creating anything.
 */
using static Farhold.Game.Core.Progress.PlayerProgressDataModel;

namespace Farhold.Game.Core.Progress;

/// <inheritdoc cref="IPPPersonsDataManager"/>
public sealed class PPPersonsDataManager : ProgressStore<PersonsProgressData>, IPPPersonsDataManager
{
    /// <summary>
    /// The list is a fresh copy, so adding or removing persons does not disturb a caller iterating
    /// it, but its elements are the live entries.
    /// </summary>
    public IReadOnlyList<IPersonProgressData> PersonsReadOnly => [.. Record.Persons];

    public void SetPersonDeathStatus(int personId, bool isDeath, DateTime date) =>
        Change(Entry(personId), person => (person.isDeath, person.deathDate) = (isDeath, date));

    public void SetPersonLevel(int personId, int level) => Change(Entry(personId), person => person.level = level);

    public void SetPersonExp(int personId, int exp) => Change(Entry(personId), person => person.exp = exp);

    public void SetPersonRank(int personId, int rank) => Change(Entry(personId), person => person.rank = rank);

    public void SetPersonStars(int personId, int stars) => Change(Entry(personId), person => person.stars = stars);

    /// <summary>
    /// The entry keeps the list it is given, not a copy, so later changes to that list also change
    /// the entry.
    /// </summary>
    public void SetPersonEquipmentSlots(int personId, List<int> equipment) =>
        Change(Entry(personId), person => person.equipmentSlots = equipment);

    public void SetPersonAbailableToPlayer(int personId) => Change(Entry(personId), person => person.isAbailableToPlayer = true);

    public IPersonProgressData? GetPerson(int personId) => Find(personId);

    public void RemovePerson(int personId)
    {
        // An unknown id removes nothing and causes no save.
        if (Record.Persons.RemoveAll(person => person.id == personId) > 0)
        {
            Save();
        }
    }

    private PersonProgressData? Find(int personId) => Record.Persons.Find(person => person.id == personId);

    private PersonProgressData Entry(int personId) => Find(personId) ?? Append(Record.Persons, new(personId));
}
