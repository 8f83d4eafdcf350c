using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.View;

/// <summary>Turns computed tacts into what the player sees. It never changes the battle.</summary>
public interface IBattleView
{
    /// <summary>The units and the backdrop stand ready. Raised once for each <see cref="Init"/>.</summary>
    event Action? OnInited;

    void Init(int durationTick_ms, string locationBackPrfName, List<BattleUnitDynamicData> units);

    void UpdateVisual(BattleTactData tacts, float timeScale);

    /// <summary>Removes the units and their effects. The backdrop stays.</summary>
    void Clear();
}
