using Farhold.Game.Ui.Windows;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.View.Hud;

/// <summary>The interface over a running battle: the heroes' cards, and a bar over each unit.</summary>
public interface IBattleScreenUIView : IViewUI
{
    /// <summary>The player asks for the ultimate of the unit with this battle id.</summary>
    event Action<int>? OnApplyAbilityUltimate;

    /// <summary>Follows a tact that has just been shown.</summary>
    void OnUpdateUnitStatesHadler(IReadOnlyList<BattleUnitDynamicData> units, int playerTeamId);
}
