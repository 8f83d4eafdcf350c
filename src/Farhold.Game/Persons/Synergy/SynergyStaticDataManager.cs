/*
 * Parses the synergy table once per Construct call and answers each lookup by scanning it.
 */
namespace Farhold.Game.Persons.Synergy;

/// <inheritdoc cref="ISynergyStaticDataManager"/>
public sealed class SynergyStaticDataManager : ISynergyStaticDataManager
{
    public IReadOnlyList<SynergyStaticData> SynergyReadOnly { get; private set; } = [];

    /// <summary>
    /// Text that cannot be parsed leaves an empty table, so each pair then reads 0.
    /// </summary>
    public void Construct(string textConfig) =>
        SynergyReadOnly = Json.TryParse<SynergyStaticDataModel>(textConfig, out var root) ? root.persons_synergy : [];

    /// <summary>
    /// The order counts: (1, 2) does not answer for (2, 1). Of duplicates, the first wins.
    /// </summary>
    public float CheckSynergy(int personId1, int personId2) =>
        SynergyReadOnly.FirstOrDefault(pair => pair.person_id1 == personId1 && pair.person_id2 == personId2)?.synergy ?? 0;

    public List<int> GetSynergyListFromPerson1(int personId1) =>
        [.. SynergyReadOnly.Where(pair => pair.person_id1 == personId1).Select(pair => pair.person_id2)];
}
