/*
 * Passes a battle's outcome to its end window and leaves the battle once the player wants to close
 * it. SetData has to come before OnOpened, which hands the stored parameters to the view.
 */
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Battle.View.Ending;

/// <summary>Shows a battle's outcome, and leads out of the battle when it is closed.</summary>
public interface IBattleEndWindowUIController : IControllerUI<IBattleEndWindowUIView>;

/// <inheritdoc cref="IBattleEndWindowUIController"/>
public sealed class BattleEndWindowUIController(IBattleController battleController)
    : ControllerUI<IBattleEndWindowUIView>, IBattleEndWindowUIController
{
    private ParamsWindow? prms;

    /// <summary>
    /// Repacks the loose values into the view's own Params, the type that its SetParams parses.
    /// </summary>
    public override void SetData(ParamsWindow data) => prms = ParamsWindow.Build(new BattleEndWindowUIView.Params
    {
        IsWin = data.GetParam<bool>("IsWin"),
        StarsCount = data.GetParam<int>("StarsCount"),
        RewardItems = data.GetParam<IReadOnlyList<IInventoryItem>?>("RewardItems"),
    });

    public override void OnWantToCloseView(IBattleEndWindowUIView view)
    {
        // The window is closed first, so it is no longer open when leaving the battle brings up
        // whatever follows.
        view.Close();
        battleController.ExitFromBattle(showDialog: true);
    }

    protected override void OnOpened() => View.SetParams(prms);
}
