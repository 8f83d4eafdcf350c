using Farhold.Engine.Platform;
using Farhold.Game.Core.Randomness;
using Farhold.Game.Sdk.Localization;

namespace Farhold.Game.Framework.Loading;

/// <summary>
/// Downloads a picture and then loads the scene in which it is painted, showing progress and tips. It outlives its own
/// scene, and leaves when the active scene changes.
/// </summary>
public sealed class ImageLoadingScreen : Component
{
    // The shares of the bar that the two stages fill; the rest is filled when the scene has arrived.
    private const float DownloadShare = 0.3f;
    private const float SceneShare = 0.2f;
    private const float HintSeconds = 5;

    private static readonly PerRun<string> urlToLoad = new(() => "");

    private Download? request;
    private bool isLeaving;

    /// <summary>The picture's address. Whoever opens the screen sets it first.</summary>
    public static string UrlToLoad
    {
        get => urlToLoad.Value;
        set => urlToLoad.Value = value;
    }

    public required Slider progressSlider { get; init; }

    public required SceneObject LoadingObj { get; init; }

    public required SceneObject ErrorObj { get; init; }

    /// <summary>The close button, which goes once it is too late to turn back.</summary>
    public required SceneObject CloseObj { get; init; }

    public required Label percents { get; init; }

    /// <summary>The box around the tip.</summary>
    public required SceneObject hintObject { get; init; }

    public required Label hint { get; init; }

    public required string PaintingSceneName { get; init; }

    /// <summary>The tips, as the JSON text of a <see cref="Hint"/>.</summary>
    public string? hintJson { get; init; }

    /// <summary>Gives up the download; no scene is loaded then.</summary>
    public void CloseClick()
    {
        request?.Dispose();
        request = null;
    }

    protected override void OnStarted()
    {
        Owner.KeepAcrossScenes();
        ErrorObj.SetActive(false);
        LoadingObj.SetActive(true);
        CloseObj.Get<Button>()?.Clicked += CloseClick;
        App.Scenes.ActiveSceneChanged += OnActiveSceneChanged;
        StartRoutine(LoadPicture());

        var hints = Json.TryParse<Hint>(hintJson, out var parsed) ? parsed.list ?? [] : [];
        hintObject.SetActive(hints.Count > 0);
        if (hints.Count > 0)
        {
            StartRoutine(RotateHints(hints));
        }
    }

    protected override void OnDestroyed()
    {
        App.Scenes.ActiveSceneChanged -= OnActiveSceneChanged;
        request?.Dispose();
    }

    private void OnActiveSceneChanged(Scene former, Scene active) => StartRoutine(Leave());

    private IEnumerator<Wait> LoadPicture()
    {
        request = App.Web.Get(UrlToLoad);
        while (request is { IsDone: var isDone })
        {
            ShowProgress(request.Progress * DownloadShare);
            yield return Wait.Frame;
            if (isDone)
            {
                break;
            }
        }

        if (request?.Error is { } error)
        {
            App.Log.Error(error);
            LoadingObj.SetActive(false);
            ErrorObj.SetActive(true);
            hint.Owner.SetActive(false);
        }
        else if (request is not null)
        {
            yield return Wait.For(LoadScene());
        }
    }

    private IEnumerator<Wait> LoadScene()
    {
        var load = App.Scenes.Load(PaintingSceneName);
        load.AllowActivation = false;
        CloseObj.SetActive(false);
        while (!load.IsDone && !load.AllowActivation)
        {
            ShowProgress(DownloadShare + SceneShare * load.Progress);
            var isReady = load.Progress >= SceneLoad.ReadyProgress;
            yield return Wait.Frame;
            load.AllowActivation = isReady;
        }
    }

    private IEnumerator<Wait> RotateHints(List<string> phrases)
    {
        while (true)
        {
            hint.Text = LOC._(phrases.Random()) ?? "";
            yield return Wait.Seconds(HintSeconds);
        }
    }

    private IEnumerator<Wait> Leave()
    {
        isLeaving = true;
        ShowProgress(1);
        yield return Wait.Frame;
        Owner.Destroy();
    }

    private void ShowProgress(float progress)
    {
        var shown = isLeaving ? 1 : progress;
        progressSlider.Value = shown;
        percents.Text = $"{(int)(shown * 100)}%";
    }

    /// <summary>The tips of the screen.</summary>
    public sealed class Hint
    {
        /// <summary>Their phrase keys.</summary>
        public List<string>? list;
    }
}
