namespace Farhold.Game.Persons.Catalogue;

/// <summary>What it takes to rise from one level to the next.</summary>
public sealed class PersonLevelsStaticData
{
    /// <summary>The level that is left behind.</summary>
    public int level;

    /// <summary>Total experience needed; experience is never spent.</summary>
    public int exp;

    /// <summary>The item paid.</summary>
    public int cost_item_id;

    /// <summary>How much of it.</summary>
    public int cost_value;
}
