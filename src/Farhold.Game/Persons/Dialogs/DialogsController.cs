using Farhold.Game.Sdk.Analytics.Catalogue;
using Farhold.Game.Ui;
using static Farhold.Game.Persons.Dialogs.DialogDataModel;

namespace Farhold.Game.Persons.Dialogs;

/// <inheritdoc cref="IDialogsController"/>
public sealed class DialogsController(IDialogsDynamicDataManager dialogs, AnalyticsManager analytics) : IDialogsController
{
    private Action? pendingCallback;

    /// <summary>The id of the dialog that would play, or -1.</summary>
    public int GetDialogId(DialogAppearEventType appearType, IReadOnlyList<int>? parms) => Select(appearType, parms)?.Id ?? -1;

    public bool IsExistDialog(DialogAppearEventType appearType, IReadOnlyList<int>? parms) =>
        Select(appearType, parms) is not null;

    public void ShowDialog(
        DialogAppearEventType appearType, IReadOnlyList<int>? parms, Action? callBack, List<int>? idPlayerPersonsInBattle = null)
    {
        if (Select(appearType, parms) is not { } dialog)
            return;

        pendingCallback = callBack;
        analytics.SendDialogShowEvent(dialog.Id);
        UIService.OpenPersonDialogtWindow(dialog, OnHidden, idPlayerPersonsInBattle);
        dialogs.SetDialogShown(dialog.Id);
    }

    public bool IsExistDialogBeforeBattle(int battleId) => IsExistDialog(DialogAppearEventType.BEFORE_BATTLE, [battleId]);

    public bool IsExistDialogAfterBattleBattle(int battleId, bool isPlayerWin) =>
        IsExistDialog(DialogAppearEventType.AFTER_BATTLE, Outcome(battleId, isPlayerWin));

    public void ShowDialogBeforeBattle(int battleId, Action? callBack, List<int>? idPlayerPersonsInBattle) =>
        ShowDialog(DialogAppearEventType.BEFORE_BATTLE, [battleId], callBack, idPlayerPersonsInBattle);

    public void ShowDialogAfterBattle(int battleId, bool isPlayerWin, Action? callBack, List<int>? idPlayerPersonsInBattle) =>
        ShowDialog(DialogAppearEventType.AFTER_BATTLE, Outcome(battleId, isPlayerWin), callBack, idPlayerPersonsInBattle);

    private static int[] Outcome(int battleId, bool isPlayerWin) => [battleId, isPlayerWin ? 0 : 1];

    private IDialogDynamicData? Select(DialogAppearEventType appearType, IReadOnlyList<int>? parms) =>
        dialogs.GetNonShownDialogs(appearType).FirstOrDefault(dialog => (appearType, parms, dialog.Parametres) switch
        {
            (DialogAppearEventType.NONE, _, _) => true,
            (DialogAppearEventType.BEFORE_BATTLE, [var battle, ..], [var own, ..]) => own == battle,
            (DialogAppearEventType.AFTER_BATTLE, [var battle, var outcome, ..], [var own, var ownOutcome, ..]) =>
                own == battle && ownOutcome == outcome,
            (DialogAppearEventType.OTHER, [var id, ..], _) => dialog.Id == id,
            _ => false,
        });

    private void OnHidden()
    {
        // Emptied first: the callback may start the next dialog, whose own callback must stay.
        var callback = pendingCallback;
        pendingCallback = null;
        callback?.Invoke();
    }
}
