using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;

namespace Farhold.Game.Battle.Engine.Abilities;

/// <summary>The table of effects.</summary>
public interface IEffectsStaticDataManager
{
    /// <summary>Reads the text of "effects.json".</summary>
    void Construct(string textConfig);

    IReadOnlyList<EffectStaticData> GetAllEffects();

    /// <summary>Logs an error for an unknown id.</summary>
    EffectStaticData? GetEffectInfo(int effectId);
}
