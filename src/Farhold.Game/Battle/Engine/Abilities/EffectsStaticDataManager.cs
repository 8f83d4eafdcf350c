/*
 * Holds the effect table that Construct parses from config text and lookups scan; before Construct
 * runs, the table is empty.
 */
using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;

namespace Farhold.Game.Battle.Engine.Abilities;

/// <inheritdoc cref="IEffectsStaticDataManager"/>
public sealed class EffectsStaticDataManager : IEffectsStaticDataManager
{
    private List<EffectStaticData> effects = [];

    public void Construct(string textConfig)
    {
        // Null means unparsable text or a missing list; both log an error and leave an empty
        // table.
        var parsed = Json.TryParse<EffectsStaticData>(textConfig, out var root) ? root.effects : null;
        effects = parsed ?? [];
        if (parsed is null)
            App.Log.Error("EffectsStaticDataManager.Construct(): Текст конфига отсутствует!");
        else
            App.Log.Info("=== Effects Static Data Loaded ===:");
    }

    public IReadOnlyList<EffectStaticData> GetAllEffects() => effects;

    public EffectStaticData? GetEffectInfo(int effectId)
    {
        // The first match wins; a miss is logged yet still returned as null, so callers must
        // check.
        var found = effects.Find(effect => effect.effect_id == effectId);
        if (found is null)
            App.Log.Error($"Effect id: {effectId} not found");
        return found;
    }
}
