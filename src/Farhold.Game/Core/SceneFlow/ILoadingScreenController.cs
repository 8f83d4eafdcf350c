namespace Farhold.Game.Core.SceneFlow;

/// <summary>The screen that covers a change of scenes.</summary>
public interface ILoadingScreenController
{
    void Show();

    void Hide();

    /// <summary>Fills the bar, from 0 to 1.</summary>
    void SetLoadProgress(float progressNormalized);
}
