namespace Farhold.Game.Core.Progress;

/// <summary>Saved progress of the persons. A setter makes the person's entry when there is none.</summary>
public interface IPPPersonsDataManager : IGameLifeCycle
{
    IReadOnlyList<IPersonProgressData> PersonsReadOnly { get; }

    void SetPersonDeathStatus(int personId, bool isDeath, DateTime date);

    void SetPersonLevel(int personId, int level);

    void SetPersonExp(int personId, int exp);

    void SetPersonRank(int personId, int rank);

    void SetPersonStars(int personId, int stars);

    /// <summary>Keeps the list itself, not a copy.</summary>
    void SetPersonEquipmentSlots(int personId, List<int> equipment);

    void SetPersonAbailableToPlayer(int personId);

    IPersonProgressData? GetPerson(int personId);

    void RemovePerson(int personId);
}
