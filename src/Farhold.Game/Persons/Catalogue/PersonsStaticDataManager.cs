/*
 * Holds the parsed person tables and serves lookups from them. Construct replaces all the tables
 * at once, and every getter reads whichever set is current. Before the first Construct, and after
 * a failed one, the tables are empty, so lists come back empty and searches find nothing.
 */
namespace Farhold.Game.Persons.Catalogue;

/// <inheritdoc cref="IPersonsStaticDataManager"/>
public sealed class PersonsStaticDataManager : IPersonsStaticDataManager
{
    private PersonsStaticData data = new();

    public void Construct(string textConfig)
    {
        if (Json.TryParse<PersonsStaticData>(textConfig, out var parsed) && parsed.persons is not null)
        {
            data = parsed;
            App.Log.Info("=== Person Static Data Loaded ===:");
        }
        else
        {
            // A failed parse also drops tables loaded earlier, so no stale rows outlive bad text.
            data = new PersonsStaticData();
            App.Log.Error("PersonsStaticDataManager.Construct(): Текст конфига отсутствует!");
        }
    }

    public IReadOnlyList<PersonStaticData> GetAllPersons() => data.persons ?? [];

    public PersonStaticData? GetPersonData(int personId)
    {
        var found = data.persons?.Find(person => person.person_id == personId);
        if (found is null)
            App.Log.Error($"Person id: {personId} not found");
        return found;
    }

    /// <summary>
    /// Hands out the manager's own list, so a caller that changes it changes the levels for
    /// everyone.
    /// </summary>
    public List<PersonLevelsStaticData> GetLevels() => data.levels;

    public string GetTagSprite128(string tag) => FindTag(tag)?.icon128 ?? "";

    public string GetTagSprite32(string tag) => FindTag(tag)?.icon32 ?? "";

    public string GetTagDescription(string tag) => FindTag(tag)?.description ?? "";

    public string GetTagCaption(string tag) => FindTag(tag)?.name ?? "";

    /// <summary>
    /// The first row with the name wins; null here becomes the empty text in the four tag getters.
    /// </summary>
    private Tag? FindTag(string tag) => data.tags.Find(row => row.tag == tag);
}
