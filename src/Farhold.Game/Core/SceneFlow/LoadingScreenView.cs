using Farhold.Game.Core.Progress;
using Farhold.Game.Core.Randomness;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Tutorial.Hints;

namespace Farhold.Game.Core.SceneFlow;

/// <summary>Shows a tip that suits the command centre's level, a new one each time the loading screen appears.</summary>
public sealed class LoadingScreenView : Component
{
    [Inject] private IHintsStaticDataManager hintsStaticDataManager = null!;
    [Inject] private IPPRoomDataManager rooms = null!;

    public required Label HintText { get; init; }

    private int? BaseLevel => rooms.GetRoomData(roomId: 1)?.Level;

    protected override void OnEnabled() => StartRoutine(ShowHint());

    private IEnumerator<Wait> ShowHint()
    {
        while (BaseLevel is null)
        {
            yield return Wait.Frame;
        }

        if (hintsStaticDataManager.GetHintsForLevel(BaseLevel.Value).Random() is { } hint)
        {
            HintText.Text = LOC._(hint);
        }
    }
}
