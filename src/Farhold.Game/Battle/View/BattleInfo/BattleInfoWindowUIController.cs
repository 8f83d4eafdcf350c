using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Progression.Chapters.BattleBrawlDataModel;

namespace Farhold.Game.Battle.View.BattleInfo;

/// <summary>The controller of the window that describes one battle.</summary>
public interface IBattleInfoWindowUIController : IControllerUI<IBattleInfoWindowUIView>;

/// <summary>Leads from a battle's description to the team's preparation.</summary>
public sealed class BattleInfoWindowUIController : ControllerUI<IBattleInfoWindowUIView>, IBattleInfoWindowUIController
{
    private BattleStaticData battle = new();

    public override void SetData(ParamsWindow data) => battle = data.GetParam<BattleStaticData?>("BattleData") ?? battle;

    protected override void OnOpened()
    {
        View.OnBattleClick += () => UIService.OpenBattlePrepare(battle.battle_id);
        View.SetParams(ParamsWindow.Build(new BattleInfoWindowUIView.Params { battleData = battle }));
    }
}
