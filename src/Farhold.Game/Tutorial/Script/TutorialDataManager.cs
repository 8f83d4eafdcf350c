/*
 * Joins the script's steps with the saved progress. Init builds one record per step from both; the
 * queries then read those records, and the two setters change the record and the store together so
 * that they agree. Before Init the list is empty, so lookups find nothing.
 */
using Farhold.Game.Core.Progress;

namespace Farhold.Game.Tutorial.Script;

/// <inheritdoc cref="ITutorialDataManager"/>
public sealed class TutorialDataManager(ITutorialStaticDataManager script, IPPTutorialDataManager store) : ITutorialDataManager
{
    private readonly TutorialDynamicModel model = new();

    /// <summary>
    /// A new list on each read, though its records are the live ones.
    /// </summary>
    public IReadOnlyList<ITutorialDynamicData> AllTutorialsReadOnly => [.. model.tutorials];

    public int LastStartedTutorialId
    {
        get => store.LastStartedTutorialId;
        set => store.LastStartedTutorialId = value;
    }

    public void Init() => model.tutorials =
    [
        .. from step in script.TutorialsReadOnly
           let saved = store.GetTutorialData(step.tutor_id)
           select new TutorialDynamicData(step) { IsStarted = saved.IsStarted, IsEnded = saved.IsEnded },
    ];

    public void Dispose()
    {
    }

    public ITutorialDynamicData? GetTutorialById(int tutorialId) => Find(tutorialId);

    public ITutorialDynamicData? GetCurrentTutorial() =>
        model.tutorials.Find(step => step is { IsStarted: true, IsEnded: false });

    public void SetTutorialStarted(int tutorialId)
    {
        // An id that the script lacks is ignored and does not reach the store.
        if (Find(tutorialId) is { } step)
        {
            step.IsStarted = true;
            store.SetTutorialIsStarted(tutorialId);
        }
    }

    public void SetTutorialEnded(int tutorialId)
    {
        if (Find(tutorialId) is { } step)
        {
            step.IsEnded = true;
            store.SetTutorialIsEnded(tutorialId);
        }
    }

    private TutorialDynamicData? Find(int tutorialId) => model.tutorials.Find(step => step.Id == tutorialId);
}
