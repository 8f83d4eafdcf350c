namespace Farhold.Game.Tutorial.Script;

/// <summary>One step of the script.</summary>
public sealed class TutorialStaticData
{
    /// <summary>The id under which its progress is saved.</summary>
    public int tutor_id;

    /// <summary>The step that starts when this one completes; 0 for none.</summary>
    public int next_tutor;

    /// <summary>For a dialog step, the dialog's id.</summary>
    public List<int> parameters = [];

    /// <summary>An overlay shows the first.</summary>
    public List<TutorialStaticPhraseData> phrases = [];

    /// <summary>Given when the step ends, however it ends.</summary>
    public List<TutorialRewardStaticData> rewards = [];

    /// <summary>What the player sees.</summary>
    public TutorialType tutor_type;

    /// <summary>The <see cref="TargetUID"/> at which the hand points; empty for no hand.</summary>
    public string target_uid = "";

    /// <summary>The event that starts the step, if any does.</summary>
    public TutorialTrigger trigger_type;

    /// <summary>As <see cref="TutorialTrigger"/> says for each event.</summary>
    public List<int> trigger_parameters = [];

    /// <summary>What the step does to the game, in this order.</summary>
    public List<TutoriaActionlStaticData> actions = [];
}
