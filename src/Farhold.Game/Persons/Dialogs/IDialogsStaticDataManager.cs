/*
 * Holds the parsed dialogs; Construct must run before anything copies rows from the list.
 */
using static Farhold.Game.Persons.Dialogs.DialogDataModel;

namespace Farhold.Game.Persons.Dialogs;

/// <summary>The table of "dialogs.json".</summary>
public interface IDialogsStaticDataManager
{
    IReadOnlyList<DialogStaticData> AllDialogsReadOnly { get; }

    void Construct(string textConfig);
}
