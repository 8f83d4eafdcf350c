namespace Farhold.Game.Persons.Synergy;

/// <summary>How well one person works with another. Pairs are ordered, and only ever displayed.</summary>
public sealed class SynergyStaticData
{
    /// <summary>The first person.</summary>
    public int person_id1;

    /// <summary>The second person.</summary>
    public int person_id2;

    /// <summary>A multiplier: 1.1 reads as plus 10 percent.</summary>
    public float synergy;
}
