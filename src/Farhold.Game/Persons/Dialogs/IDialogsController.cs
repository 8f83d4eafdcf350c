using static Farhold.Game.Persons.Dialogs.DialogDataModel;

namespace Farhold.Game.Persons.Dialogs;

/// <summary>
/// Plays the dialog that belongs to a moment and calls back when its screen has gone.
/// With no such dialog nothing happens and the callback is not called, so ask first.
/// </summary>
public interface IDialogsController
{
    /// <param name="appearType">The kind of moment.</param>
    /// <param name="parms">The dialog's parameters; for <c>OTHER</c>, its id.</param>
    bool IsExistDialog(DialogAppearEventType appearType, IReadOnlyList<int>? parms);

    void ShowDialog(
        DialogAppearEventType appearType, IReadOnlyList<int>? parms, Action? callBack, List<int>? idPlayerPersonsInBattle = null);

    bool IsExistDialogBeforeBattle(int battleId);

    bool IsExistDialogAfterBattleBattle(int battleId, bool isPlayerWin);

    void ShowDialogBeforeBattle(int battleId, Action? callBack, List<int>? idPlayerPersonsInBattle);

    void ShowDialogAfterBattle(int battleId, bool isPlayerWin, Action? callBack, List<int>? idPlayerPersonsInBattle);
}
