namespace Farhold.Game.Persons.Catalogue;

/// <summary>The root of "persons.json".</summary>
public sealed class PersonsStaticData
{
    /// <summary>Heroes and enemies alike; null when the text has no such list.</summary>
    public List<PersonStaticData>? persons;

    /// <summary>The level table that all persons share.</summary>
    public List<PersonLevelsStaticData> levels = [];

    /// <summary>The tags that person cards show.</summary>
    public List<Tag> tags = [];
}
