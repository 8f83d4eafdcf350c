using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Persons.Growth;

/// <summary>
/// The one place where persons change. A result goes to the caller's callback and then to <see cref="OnStateCallback"/>;
/// one that waits for the player to make up a shortfall comes later, or never. Maps enumerate in their stated order.
/// </summary>
public interface IPersonController
{
    event Action<IPersonStateCallback>? OnStateCallback;

    /// <summary>The live roster, in the order of joining.</summary>
    IReadOnlyDictionary<int, IPersonDynamicData> GetAllPersons();

    /// <summary>The heroes that the player has or can gather, in file order.</summary>
    IReadOnlyDictionary<int, PersonComplexStaticData> GetAllPlayablePersons();

    IPersonDynamicData? GetPerson(int idPerson);

    /// <summary>The roster entry with the highest score; null for an empty roster.</summary>
    IPersonDynamicData? GetStrongestUnlockedPerson();

    /// <summary>The owned, visible persons, strongest first.</summary>
    IReadOnlyDictionary<int, IPersonDynamicData> GetAllUnlockedPersons();

    List<int> GetPersonsIds();

    /// <summary>Pays the first star's cost, takes all the fragments held and adds the person to the roster.</summary>
    void Unlock(int idPerson, Action<IPersonStateCallback>? callback = null);

    /// <summary>Puts an item, which the caller has already taken from the inventory, into a slot.</summary>
    void SetItem(int idPerson, int idItem, int numSlot, Action<IPersonStateCallback>? callback = null);

    /// <summary>Never raises the level by itself.</summary>
    void AddExp(int idPerson, int exp, Action<IPersonStateCallback>? callback = null);

    /// <summary>Fails with <c>BaseLevelNotMatch</c> at the cap, and <c>UpgradeLevelIsNull</c> short of experience.</summary>
    void LevelUp(int idPerson, Action<IPersonStateCallback>? callback = null);

    /// <summary>Uses up the equipment and pays the rank's cost.</summary>
    void RankUp(int idPerson, Action<IPersonStateCallback>? callback = null);

    void StarsUp(int idPerson, Action<IPersonStateCallback>? callback = null);

    void SetDeathStatus(int idPerson, bool isDeath, Action<IPersonStateCallback>? callback = null);

    (bool ExpEnough, bool CapAllows) IsPossibleLevelUp(int idPerson);

    /// <summary>Whether every slot is filled.</summary>
    bool IsPossibleRankUp(int idPerson);

    /// <summary>Whether there is a next star and its fragments are held.</summary>
    bool IsPossibleStarsUp(int idPerson);

    /// <summary>The level of the living quarters that allows the person's next level; 0 while none are built.</summary>
    int NextResidentialRoomLevelReque(int idPerson);

    /// <summary>The playable heroes by score; one outside the roster counts the unlocks that its fragments would pay.</summary>
    IReadOnlyDictionary<int, PersonComplexStaticData> GetPlayablePersonsSortedByPower();

    /// <summary>Gives the person for free and reports nothing, as do the level, rank and star setters.</summary>
    void SetUnlock(int personId);

    /// <summary>Takes the person away with all its progress.</summary>
    void SetLock(int personId);

    void SetLevel(int personId, int newLevel);

    void SetRank(int personId, int newRank);

    void SetStars(int personId, int newStars);

    /// <summary>The fragments of the next star or of the unlock. At the last star it logs an error and answers 0.</summary>
    int GetFragmentCountRequiredToNextStarsUp(int idPerson);
}
