namespace Farhold.Game.Persons.Synergy;

/// <summary>The root of "synergy.json".</summary>
public sealed class SynergyStaticDataModel
{
    /// <summary>The pairs.</summary>
    public List<SynergyStaticData> persons_synergy = [];
}
