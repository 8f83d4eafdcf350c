using static Farhold.Game.Persons.Dialogs.DialogDataModel;

namespace Farhold.Game.Persons.Dialogs;

/// <summary>A dialog, and whether the player has seen it.</summary>
public interface IDialogDynamicData
{
    int Id { get; }

    DialogAppearEventType AppearEventType { get; }

    /// <inheritdoc cref="DialogStaticData.parameters"/>
    IReadOnlyList<int> Parametres { get; }

    IReadOnlyList<IDialogPhraseDynamicData> Phrases { get; }

    bool IsWasShown { get; }
}
