namespace Farhold.Game.Persons.Catalogue;

/// <summary>The price of one star of a person.</summary>
public sealed class PersonStarsStaticData
{
    /// <summary>The owner of the row; informative.</summary>
    public int person_id;

    /// <summary>The star count that the row leads to; 1 is the unlock.</summary>
    public int star_level;

    /// <summary>Fragments needed and spent.</summary>
    public int fragments;

    /// <summary>The item paid besides.</summary>
    public int cost_item_id;

    /// <summary>How much of it.</summary>
    public int cost_value;
}
