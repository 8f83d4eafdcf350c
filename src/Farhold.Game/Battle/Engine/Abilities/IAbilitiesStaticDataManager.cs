using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;

namespace Farhold.Game.Battle.Engine.Abilities;

/// <summary>The table of abilities.</summary>
public interface IAbilitiesStaticDataManager
{
    /// <summary>Reads the text of "abilities.json".</summary>
    void Construct(string textConfig);

    IReadOnlyList<AbilityStaticData> GetAllAbilities();

    AbilityStaticData? GetAbilityData(int abilityId);
}
