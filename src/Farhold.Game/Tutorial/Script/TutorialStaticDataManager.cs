/*
 * Construct parses the script into a model that the list and the search by id then read.
 */
using Farhold.Game.Core;

namespace Farhold.Game.Tutorial.Script;

/// <inheritdoc cref="ITutorialStaticDataManager"/>
public sealed class TutorialStaticDataManager : ITutorialStaticDataManager
{
    private TutorialDataModel dataModel = new();

    public IReadOnlyList<TutorialStaticData> TutorialsReadOnly => dataModel.tutorial;

    public void Construct(string? textConfig)
    {
        if (!Json.TryParse(textConfig, out TutorialDataModel? parsed))
        {
            App.Log.Error($"{Constants.ConfigNames.Tutorial} is empty or malformed; there will be no tutorial.");
        }

        // When the parse yields null, an empty model takes its place, so the list is empty and
        // searches return null.
        dataModel = parsed ?? new();
    }

    public TutorialStaticData? GetTutorial(int tutorialId) => dataModel.tutorial.Find(step => step.tutor_id == tutorialId);
}
