/*
 * Turns the dialog text given to Construct into a table kept in file order, replacing any earlier
 * table.
 */
using static Farhold.Game.Persons.Dialogs.DialogDataModel;

namespace Farhold.Game.Persons.Dialogs;

/// <inheritdoc cref="IDialogsStaticDataManager"/>
public sealed class DialogStaticDataManager : IDialogsStaticDataManager
{
    public IReadOnlyList<DialogStaticData> AllDialogsReadOnly { get; private set; } = [];

    public void Construct(string textConfig)
    {
        // Text that fails to parse and text without the list both give null, hence an empty table
        // and an error; an empty list counts as loaded.
        var parsed = Json.TryParse<DialogsStaticData>(textConfig, out var root) ? root.dialogs : null;
        AllDialogsReadOnly = parsed ?? [];
        if (parsed is null)
            App.Log.Error("DialogStaticDataManager.Construct(): Текст конфига отсутствует!");
        else
            App.Log.Info("=== Dialog Static Data Loaded ===:");
    }
}
