namespace Farhold.Game.Core.SceneFlow;

/// <inheritdoc cref="ILoadingScreenController"/>
public sealed class LoadingScreenController : Component, ILoadingScreenController
{
    public required SceneObject loadingPanel { get; init; }

    public required Slider ProgressSlider { get; init; }

    public void Show() => loadingPanel.SetActive(true);

    public void Hide() => loadingPanel.SetActive(false);

    public void SetLoadProgress(float progressNormalized) => ProgressSlider.Value = progressNormalized;
}
