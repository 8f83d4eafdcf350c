namespace Farhold.Game.Core.SceneFlow;

/// <summary>
/// The screen that covers a change of scenes. A scene can arrive within a frame, so the screen has a shortest stay, in which
/// its bar runs full, and then fades.
/// </summary>
public sealed class LoadingScreenController : Component, ILoadingScreenController
{
    private const double LaunchStaySeconds = 0.6;
    private const double StaySeconds = 0.25;
    private const double FadeSeconds = 0.15;

    // Where the bar rests while a scene that has arrived is still getting ready.
    private const float NearlyFull = 0.9f;

    private double? coversUntil;
    private Routine? motion;
    private bool isLeaving;

    /// <summary>Carries the <see cref="CanvasGroup"/> that fades it.</summary>
    public required SceneObject loadingPanel { get; init; }

    public required Slider ProgressSlider { get; init; }

    private CanvasGroup Cover => loadingPanel.Require<CanvasGroup>();

    public void Show()
    {
        isLeaving = false;
        coversUntil = App.Clock.RealTime + (coversUntil is null ? LaunchStaySeconds : StaySeconds);
        (Cover.Alpha, Cover.BlocksPointer, ProgressSlider.Value) = (1, true, 0);
        loadingPanel.SetActive(true);
        Play(Sweep(coversUntil.Value, share => SetLoadProgress(share * NearlyFull)));
    }

    public void Hide()
    {
        if (!isLeaving && coversUntil is { } end)
        {
            isLeaving = true;
            Play(Leave(end));
        }
    }

    /// <summary>The bar never runs backwards; it is emptied by the next <see cref="Show"/>.</summary>
    public void SetLoadProgress(float progressNormalized) =>
        ProgressSlider.Value = Math.Max(ProgressSlider.Value, progressNormalized);

    // In real time: the frames around a load are long, and game time would stretch the wait.
    private static IEnumerator<Wait> Sweep(double end, Action<float> show)
    {
        for (var start = App.Clock.RealTime; App.Clock.RealTime is var now && now < end;)
        {
            show((float)((now - start) / (end - start)));
            yield return Wait.Frame;
        }

        show(1);
    }

    private void Play(IEnumerator<Wait> steps)
    {
        motion?.Stop();
        motion = StartRoutine(steps);
    }

    private IEnumerator<Wait> Leave(double fullAt)
    {
        var reached = ProgressSlider.Value;
        yield return Wait.For(Sweep(fullAt, share => ProgressSlider.Value = float.Lerp(reached, 1, share)));
        Cover.BlocksPointer = false;
        App.Log.Info("Loaded.");
        yield return Wait.For(Sweep(App.Clock.RealTime + FadeSeconds, share => Cover.Alpha = 1 - share));
        loadingPanel.SetActive(false);
    }
}
