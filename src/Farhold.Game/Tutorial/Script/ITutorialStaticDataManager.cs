/*
 * Turns the tutorial's script text into steps and finds one by id, or null; Construct supplies the
 * text.
 */
namespace Farhold.Game.Tutorial.Script;

/// <summary>The tutorial's script.</summary>
public interface ITutorialStaticDataManager
{
    /// <summary>In file order.</summary>
    IReadOnlyList<TutorialStaticData> TutorialsReadOnly { get; }

    void Construct(string? textConfig);

    TutorialStaticData? GetTutorial(int tutorialId);
}
