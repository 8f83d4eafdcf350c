/*
 * Keeps the id of the step started last and one entry per tutorial step. Lookups append a blank
 * entry for an unknown id, so GetTutorialData never returns null.
 */
using static Farhold.Game.Core.Progress.PlayerProgressDataModel;

namespace Farhold.Game.Core.Progress;

/// <inheritdoc cref="IPPTutorialDataManager"/>
public sealed class PPTutorialDataManager : ProgressStore<TutorialsProgressData>, IPPTutorialDataManager
{
    public IReadOnlyList<ITutorialProgressData> AllTutorialsReadOnly => [.. Record.Tutorials];

    public int LastStartedTutorialId
    {
        get => Record.LastStartedTutorialId;
        set => Change(Record, record => record.LastStartedTutorialId = value);
    }

    public ITutorialProgressData GetTutorialData(int tutorialId) => Entry(tutorialId);

    /// <summary>
    /// Sets the flag of this step alone; LastStartedTutorialId is a separate value and does not
    /// follow it.
    /// </summary>
    public void SetTutorialIsStarted(int tutorialId) => Change(Entry(tutorialId), step => step.isStarted = true);

    public void SetTutorialIsEnded(int tutorialId) => Change(Entry(tutorialId), step => step.isEnded = true);

    private TutorialProgressData Entry(int tutorialId) =>
        Record.Tutorials.Find(step => step.id == tutorialId) ?? Append(Record.Tutorials, new(tutorialId));
}
