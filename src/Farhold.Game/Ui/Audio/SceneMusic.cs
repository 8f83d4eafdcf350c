namespace Farhold.Game.Ui.Audio;

/// <summary>Starts a track with its scene.</summary>
public sealed class SceneMusic(string idMusic) : Component
{
    [Inject] private readonly IAudioManager audioManager = null!;

    protected override void OnStarted() => audioManager.PlayMusic(idMusic);
}
