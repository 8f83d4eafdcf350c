namespace Farhold.Game.Persons.Catalogue;

/// <summary>One rank of a person: its equipment, and the price of rising from it.</summary>
public sealed class PersonRangData
{
    /// <summary>The rank, from 1.</summary>
    public int upgrade_num;

    /// <summary>The item that each of the six slots needs.</summary>
    public List<int> items = [];

    /// <summary>The item paid for the next rank.</summary>
    public int cost_item_id;

    /// <summary>How much of it.</summary>
    public int cost_value;
}
