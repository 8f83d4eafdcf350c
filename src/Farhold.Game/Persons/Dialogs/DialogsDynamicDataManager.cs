/*
 * Joins each table row to a shown flag, which Init reads from the saved progress and
 * SetDialogShown updates in both places. Init copies the table, so it must run after the table is
 * built.
 */
using Farhold.Game.Core.Progress;
using static Farhold.Game.Persons.Dialogs.DialogDataModel;

namespace Farhold.Game.Persons.Dialogs;

/// <inheritdoc cref="IDialogsDynamicDataManager"/>
public sealed class DialogsDynamicDataManager(IDialogsStaticDataManager table, IPPDialogDataManager progress)
    : IDialogsDynamicDataManager
{
    private List<DialogDynamicData> dialogs = [];

    public void Init() => dialogs =
    [
        .. table.AllDialogsReadOnly.Select(row =>
            new DialogDynamicData(row) { IsWasShown = progress.ShownDialogsIdReadOnly.Contains(row.dialog_id) }),
    ];

    public void Dispose() => dialogs = [];

    public IReadOnlyList<IDialogDynamicData> GetDialogs(DialogAppearEventType appearType) =>
        dialogs.FindAll(dialog => appearType == DialogAppearEventType.NONE || dialog.AppearEventType == appearType);

    /// <summary>
    /// For OTHER and NONE the whole list comes back, shown or not and of every type, so the caller
    /// must match the id itself.
    /// </summary>
    public IReadOnlyList<IDialogDynamicData> GetNonShownDialogs(DialogAppearEventType appearType) =>
        appearType is DialogAppearEventType.BEFORE_BATTLE or DialogAppearEventType.AFTER_BATTLE
            ? dialogs.FindAll(dialog => dialog.AppearEventType == appearType && !dialog.IsWasShown)
            : [.. dialogs];

    public void SetDialogShown(int dialogId)
    {
        if (dialogs.Find(dialog => dialog.Id == dialogId) is not { } shown)
            return;

        // Queries read this flag, not the progress, so both must be set.
        shown.IsWasShown = true;
        progress.SetDialogShown(dialogId);
    }
}
