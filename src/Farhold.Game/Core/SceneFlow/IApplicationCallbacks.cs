namespace Farhold.Game.Core.SceneFlow;

/// <summary>Pause and quit, for services that are not components.</summary>
public interface IApplicationCallbacks
{
    /// <summary>Raised with true on pause and with false on resume.</summary>
    Action<bool>? OnApplicationPauseCallback { get; set; }

    /// <summary>Raised on an orderly quit, after the save was written.</summary>
    Action? OnApplicationCloseCallback { get; set; }
}
