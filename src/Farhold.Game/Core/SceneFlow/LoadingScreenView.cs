using Farhold.Game.Core.Randomness;
using Farhold.Game.House;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Tutorial.Hints;

namespace Farhold.Game.Core.SceneFlow;

/// <summary>Shows a tip that suits the command centre's level, a new one each time the loading screen appears.</summary>
public sealed class LoadingScreenView : Component
{
    [Inject] private IHintsStaticDataManager hintsStaticDataManager = null!;

    public required Label HintText { get; init; }

    protected override void OnEnabled() => StartRoutine(ShowHint());

    private IEnumerator<Wait> ShowHint()
    {
        while (HouseController.BaseLevel is null)
        {
            yield return Wait.Frame;
        }

        if (hintsStaticDataManager.GetHintsForLevel(HouseController.BaseLevel.Value).Random() is { } hint)
        {
            HintText.Text = LOC._(hint);
        }
    }
}
