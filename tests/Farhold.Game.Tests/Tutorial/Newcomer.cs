using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Persons.Dialogs.Screen;
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.Tutorial;

/// <summary>A player on a new save who reads what the crew says and clicks nothing but the hand.</summary>
internal sealed class Newcomer : IDisposable
{
    private const double PatienceSeconds = 90;

    public Newcomer(HeadlessOptions? options = null)
    {
        Game = GameDriver.OpenAsNewPlayer(options);
        Game.WaitForServices();
    }

    public GameDriver Game { get; }

    /// <summary>The step that was started last.</summary>
    public int Step => Progress.LastStartedTutorialId;

    public bool IsDone => Progress.AllTutorialsReadOnly[^1].IsEnded && !Game.Get<WindowManager>().IsOpenTutorial;

    private ITutorialDataManager Progress => Game.Get<ITutorialDataManager>();

    /// <summary>What asks to be clicked; null while there is only something to watch.</summary>
    private string? Prompt =>
        App.Scenes.FindFirst<LoadingScreenView>() is not null ? null
        : App.Scenes.FindFirst<PersonDialogScreenUIView>() is { } dialog
            ? dialog is { IsThePhrasesAreOver: true, BtnClose.Owner.ActiveSelf: true } ? "Screens > Close" : null
        : Game.Sees("Tutorial > Finger") ? "Tutorial > Finger"
        : Game.Sees("Tutorial > Skip") ? "Tutorial > Skip"
        : null;

    public bool HasEnded(int step) => Progress.GetTutorialById(step)!.IsEnded;

    /// <summary>Follows the prompts until the condition holds, and reads each one for a second first.</summary>
    /// <param name="condition">Tested at every frame of waiting, and after every click.</param>
    /// <param name="look">Called before each click.</param>
    public void PlayUntil(Func<bool> condition, Action? look = null)
    {
        while (true)
        {
            Game.WaitUntil(() => condition() || Prompt is not null, PatienceSeconds, $"a prompt after step {Step}");
            if (condition())
            {
                return;
            }

            Game.Wait(1);
            if (Prompt is { } prompt)
            {
                look?.Invoke();
                Game.Click(prompt);
            }
        }
    }

    public void Relaunch()
    {
        Game.Host.Relaunch(after: TimeSpan.FromSeconds(1));
        Game.WaitForServices();
        Game.WaitUntil(() => Game.Get<ISceneManager>().LastLoadedScene is not null);
    }

    public void Dispose() => Game.Dispose();
}
