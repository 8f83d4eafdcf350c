/*
 * Records which dialogs have been shown, adding an id to the record only when it is absent, so
 * repeated calls leave one entry.
 */
using Farhold.Game.Persons.Dialogs;

namespace Farhold.Game.Core.Progress;

/// <inheritdoc cref="IPPDialogDataManager"/>
public sealed class PPDialogDataManager : ProgressStore<DialogDataModel.DialogsDataProgress>, IPPDialogDataManager
{
    public IReadOnlyList<int> ShownDialogsIdReadOnly => Record.ShownDialogsId.AsReadOnly();

    public void SetDialogShown(int id)
    {
        if (!Record.ShownDialogsId.Contains(id))
        {
            Record.ShownDialogsId.Add(id);
        }
    }
}
