using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui;
using Farhold.Game.Ui.MessageBox;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Battle.View.Hud;

/// <summary>Joins the battle's screen to the battle, and asks before the player leaves it.</summary>
public interface IBattleScreenUIController : IControllerUI<IBattleScreenUIView>;

/// <inheritdoc cref="IBattleScreenUIController"/>
public sealed class BattleScreenUIController(IBattleController battleController)
    : ControllerUI<IBattleScreenUIView>, IBattleScreenUIController
{
    private ParamsWindow? prms;

    public override void SetData(ParamsWindow data) => prms = data;

    public override void OnWantToCloseView(IBattleScreenUIView view) => UIService.OpenMessageWindow(
        LOC._("Выход из боя"),
        LOC._("Вы действительно хотите выйти из боя?"),
        [new(LOC._("Да"), ButtonUIItemView.ColorBg.Blue, Leave), new(LOC._("Нет"), ButtonUIItemView.ColorBg.Orange, null)]);

    public override void OnDestoyView(IBattleScreenUIView view) => Unsubscribe();

    protected override void OnOpened()
    {
        View.OnApplyAbilityUltimate += OnBtnApplyAbilityUltimateHandler;
        battleController.OnUpdateUnitStates += View.OnUpdateUnitStatesHadler;
        View.SetParams(prms);
    }

    private void OnBtnApplyAbilityUltimateHandler(int unitId) => battleController.ApplayAbilityUltimate(unitId);

    // The leave closes this screen, which ends both subscriptions; a battle already decided is not left, and its screen goes
    // on showing the last blows until the end window comes.
    private void Leave() => battleController.ExitFromBattle(showDialog: false);

    private void Unsubscribe()
    {
        View.OnApplyAbilityUltimate -= OnBtnApplyAbilityUltimateHandler;
        battleController.OnUpdateUnitStates -= View.OnUpdateUnitStatesHadler;
    }
}
