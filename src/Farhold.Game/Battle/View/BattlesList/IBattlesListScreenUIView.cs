using Farhold.Game.Progression.Chapters;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Battle.View.BattlesList;

/// <summary>The battles of one chapter, and the details of the selected one.</summary>
public interface IBattlesListScreenUIView : IViewUI
{
    /// <summary>The battle with this id was clicked in the list.</summary>
    event Action<int>? OnBattleInfoClick;

    event Action? OnBattleButtonClick;

    event Action? OnRideButtonClick;

    /// <summary>With no battle the panel is empty.</summary>
    void ShowBattleInfo(IBattleBrawlDynamicData? battle);

    void SetEnemyPower(int power);
}
