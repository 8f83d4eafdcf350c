namespace Farhold.Game.Persons.Synergy;

/// <summary>The table of "synergy.json".</summary>
public interface ISynergyStaticDataManager
{
    IReadOnlyList<SynergyStaticData> SynergyReadOnly { get; }

    void Construct(string textConfig);

    /// <summary>The multiplier of the pair in this order; 0 when it has none.</summary>
    float CheckSynergy(int personId1, int personId2);

    /// <summary>The second person of each pair that begins with this one.</summary>
    List<int> GetSynergyListFromPerson1(int personId1);
}
