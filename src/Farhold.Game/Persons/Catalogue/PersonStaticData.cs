namespace Farhold.Game.Persons.Catalogue;

/// <summary>One person as "persons.json" has it.</summary>
public sealed class PersonStaticData : PersonProfile
{
    /// <summary>The tags shown on the person's card; each names a row of the tag table.</summary>
    public List<string> avatar_tags = [];

    /// <summary>The person's abilities.</summary>
    public List<PersonAbilityStaticData> abilities = [];
}
