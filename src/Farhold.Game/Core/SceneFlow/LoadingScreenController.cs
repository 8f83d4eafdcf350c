namespace Farhold.Game.Core.SceneFlow;

/// <summary>The screen that covers a change of scenes, for as long as the scene takes to get ready and no longer.</summary>
public sealed class LoadingScreenController : Component, ILoadingScreenController
{
    public required SceneObject loadingPanel { get; init; }

    public required Slider ProgressSlider { get; init; }

    public void Show() => loadingPanel.SetActive(true);

    public void Hide()
    {
        if (loadingPanel.ActiveSelf)
        {
            loadingPanel.SetActive(false);
            App.Log.Info("Loaded.");
        }
    }

    public void SetLoadProgress(float progressNormalized) => ProgressSlider.Value = progressNormalized;
}
