using Farhold.Game.Core;
using static Farhold.Game.Persons.Dialogs.DialogDataModel;

namespace Farhold.Game.Persons.Dialogs;

/// <summary>The dialogs in table order, with the marks of those that have played.</summary>
public interface IDialogsDynamicDataManager : IGameLifeCycle
{
    /// <summary>The dialogs of one type; all of them for <c>NONE</c>.</summary>
    IReadOnlyList<IDialogDynamicData> GetDialogs(DialogAppearEventType appearType);

    /// <summary>What may still play: a battle's dialogs play once, and any dialog can be asked for again by id.</summary>
    IReadOnlyList<IDialogDynamicData> GetNonShownDialogs(DialogAppearEventType appearType);

    /// <summary>Does nothing for an unknown id.</summary>
    void SetDialogShown(int dialogId);
}
