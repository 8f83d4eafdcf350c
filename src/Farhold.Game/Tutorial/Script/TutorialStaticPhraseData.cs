namespace Farhold.Game.Tutorial.Script;

/// <summary>What an overlay says, and who says it.</summary>
public sealed class TutorialStaticPhraseData
{
    /// <summary>The step that it belongs to; informative.</summary>
    public int tutor_id;

    /// <summary>A portrait to show in place of the speaker's; may be empty.</summary>
    public string alter_icon = "";

    /// <summary>The name that goes with that portrait; informative.</summary>
    public string alter_name = "";

    /// <summary>Informative: the overlay's layout decides where the speaker stands.</summary>
    public bool is_left;

    /// <summary>Its number; informative.</summary>
    public int num;

    /// <summary>The speaker.</summary>
    public int person_id;

    /// <summary>Phrase key of the words.</summary>
    public string phrase = "";
}
