using Farhold.Game.Core.Managers;

namespace Farhold.Game.Ui;

/// <summary>Notes, once in a run, that the player has got past the launch scenes.</summary>
public sealed class UIStarter : AbstractManager
{
    private static readonly PerRun<bool> gameEntered = new(() => true);
    private static readonly PerRun<bool> discountShown = new();

    private bool isInited;

    /// <summary>True until two frames after the preloader or the permanent scene became active.</summary>
    public static bool hasGameEntered => gameEntered.Value;

    public static bool hasShownDiscountOnStart => discountShown.Value;

    public void StartUILogic() => discountShown.Value = true;

    protected override void OnInit()
    {
    }

    protected override void OnStarted()
    {
        App.Scenes.ActiveSceneChanged += OnActiveSceneChanged;
        NoteScene(App.Scenes.Active);
    }

    protected override void OnDestroyed() => App.Scenes.ActiveSceneChanged -= OnActiveSceneChanged;

    private static IEnumerator<Wait> FinishEntering()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        gameEntered.Value = false;
    }

    private void OnActiveSceneChanged(Scene former, Scene active) => NoteScene(active);

    private void NoteScene(Scene active)
    {
        if (active.Index is 1 or 2 && !isInited)
        {
            isInited = true;
            StartRoutine(FinishEntering());
        }
    }
}
