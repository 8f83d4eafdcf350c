/*
 * Relays pause and quit to whoever assigned the callbacks, storing the quit time in the save
 * before the close callback runs.
 */
using Farhold.Game.Core.Saving;

namespace Farhold.Game.Core.SceneFlow;

/// <summary>Passes on pause and quit, and records the time of the quit.</summary>
public sealed class ApplicationCallbacks : Component, IApplicationCallbacks
{
    public Action<bool>? OnApplicationPauseCallback { get; set; }

    public Action? OnApplicationCloseCallback { get; set; }

    protected override void OnPause(bool paused) => OnApplicationPauseCallback?.Invoke(paused);

    protected override void OnQuit()
    {
        // Set ahead of the write, which would otherwise miss the new time.
        SaveSystem.Set(ApplicationQuitTime.SaveKey, new ApplicationQuitTime { date = App.Clock.UtcNow });
        SaveSystem.SaveAtQuit();
        OnApplicationCloseCallback?.Invoke();
    }
}
