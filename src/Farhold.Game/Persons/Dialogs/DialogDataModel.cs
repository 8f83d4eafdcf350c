using Farhold.Game.Core.Saving;

namespace Farhold.Game.Persons.Dialogs;

/// <summary>The records of scripted conversations: as "dialogs.json" has them, at run time, and in the save.</summary>
public static class DialogDataModel
{
    /// <summary>The moment at which a dialog plays.</summary>
    public enum DialogAppearEventType
    {
        NONE = 0,
        BEFORE_BATTLE = 1,
        AFTER_BATTLE = 2,

        /// <summary>Whenever it is asked for by id.</summary>
        OTHER = 3,
    }

    /// <summary>The root of the file.</summary>
    public sealed class DialogsStaticData
    {
        /// <summary>Every dialog, in search order; null when the text has no such list.</summary>
        public List<DialogStaticData>? dialogs;
    }

    /// <summary>One dialog of the file.</summary>
    public sealed class DialogStaticData
    {
        /// <summary>When it plays.</summary>
        public DialogAppearEventType appear_event;

        /// <summary>The id that is saved as shown, and that the tutorial asks for.</summary>
        public int dialog_id;

        /// <summary>Before a battle: its id. After a battle: its id, then 0 for a win or 1 for a loss.</summary>
        public List<int> parameters = [];

        /// <summary>The phrases, in speaking order.</summary>
        public List<DialogPhraseStaticData> phrases = [];
    }

    /// <summary>One phrase of the file.</summary>
    public sealed class DialogPhraseStaticData
    {
        /// <summary>The dialog that it belongs to; informative.</summary>
        public int dialog_id;

        /// <summary>Its number; informative, since the list order decides.</summary>
        public int num;

        /// <summary>The speaker.</summary>
        public int person_id;

        /// <summary>A portrait to show in place of the speaker's; may be empty.</summary>
        public string alter_icon = "";

        /// <summary>The name that goes with that portrait; informative.</summary>
        public string alter_name = "";

        /// <summary>From 1 to 5: that member of the player's team speaks.</summary>
        public int person_from_battle;

        /// <summary>Phrase key of the words.</summary>
        public string phrase = "";

        /// <summary>The speaker stands on the left.</summary>
        public bool is_left;
    }

    /// <inheritdoc cref="IDialogDynamicData"/>
    public sealed class DialogDynamicData(DialogStaticData row) : IDialogDynamicData
    {
        public int Id => row.dialog_id;

        public DialogAppearEventType AppearEventType => row.appear_event;

        public IReadOnlyList<int> Parametres => row.parameters;

        public IReadOnlyList<IDialogPhraseDynamicData> Phrases { get; } =
            row.phrases.ConvertAll(phrase => new DialogPhraseDynamicData(phrase));

        public bool IsWasShown { get; internal set; }
    }

    /// <inheritdoc cref="IDialogPhraseDynamicData"/>
    public sealed class DialogPhraseDynamicData(DialogPhraseStaticData row) : IDialogPhraseDynamicData
    {
        public int Num => row.num;

        public int PersonId => row.person_id;

        public string AlterAuthorIcon => row.alter_icon;

        public string AlterAuthorName => row.alter_name;

        public int NumPersonFromBattle => row.person_from_battle;

        public string Phrase => row.phrase;

        public bool IsLeftSide => row.is_left;
    }

    /// <summary>What the save remembers of dialogs.</summary>
    [SaveType("DialogsDataProgress")]
    public sealed class DialogsDataProgress
    {
        /// <summary>The dialogs that have played, in the order of first showing.</summary>
        public List<int> ShownDialogsId = [];
    }
}
