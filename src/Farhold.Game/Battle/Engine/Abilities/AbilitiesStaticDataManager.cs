/*
 * Holds the ability table that Construct parses from config text; until then, or after a failed
 * parse, lookups find nothing.
 */
using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;

namespace Farhold.Game.Battle.Engine.Abilities;

/// <inheritdoc cref="IAbilitiesStaticDataManager"/>
public sealed class AbilitiesStaticDataManager : IAbilitiesStaticDataManager
{
    private List<AbilityStaticData> abilities = [];

    public void Construct(string textConfig)
    {
        var parsed = Json.TryParse<AbilitiesStaticData>(textConfig, out var root) ? root.abilities : null;
        // Replaces the whole table, so a failed reload empties it.
        abilities = parsed ?? [];
        if (parsed is null)
            App.Log.Error("AbilitiesStaticDataManager.Construct(): Текст конфига отсутствует!");
        else
            App.Log.Info("=== Ability Static Data Loaded ===:");
    }

    public IReadOnlyList<AbilityStaticData> GetAllAbilities() => abilities;

    /// <summary>
    /// Scans in list order: the first of duplicate ids wins, and an unknown id gives null unlogged.
    /// </summary>
    public AbilityStaticData? GetAbilityData(int abilityId) => abilities.Find(ability => ability.ability_id == abilityId);
}
