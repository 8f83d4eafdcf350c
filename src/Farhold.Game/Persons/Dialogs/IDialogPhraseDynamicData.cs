namespace Farhold.Game.Persons.Dialogs;

/// <summary>One phrase of a dialog and its speaker.</summary>
public interface IDialogPhraseDynamicData
{
    int Num { get; }

    int PersonId { get; }

    /// <summary>A portrait to show in place of the person's; may be empty.</summary>
    string AlterAuthorIcon { get; }

    string AlterAuthorName { get; }

    /// <summary>From 1 to 5: that member of the player's team speaks.</summary>
    int NumPersonFromBattle { get; }

    /// <summary>Phrase key of the words.</summary>
    string Phrase { get; }

    bool IsLeftSide { get; }
}
