namespace Farhold.Game.Persons.Catalogue;

/// <summary>The tables of "persons.json". An unknown tag has empty texts.</summary>
public interface IPersonsStaticDataManager
{
    void Construct(string textConfig);

    IReadOnlyList<PersonStaticData> GetAllPersons();

    /// <summary>Logs an error for an unknown id.</summary>
    PersonStaticData? GetPersonData(int personId);

    List<PersonLevelsStaticData> GetLevels();

    string GetTagSprite128(string tag);

    string GetTagSprite32(string tag);

    string GetTagDescription(string tag);

    string GetTagCaption(string tag);
}
