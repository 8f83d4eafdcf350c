using Farhold.Engine.Audio;
using Farhold.Engine.Platform;

namespace Farhold.Engine.Hosting;

/// <summary>What an application runs on: a desktop window, or the headless host of tests and tools.</summary>
public interface IHost
{
    TimeProvider Time { get; }

    /// <summary>The drawable size in pixels.</summary>
    Vector2 ScreenSize { get; }

    DataFolder Files { get; }

    IShell Shell { get; }

    INetwork Network { get; }

    IAudioOutput Audio { get; }

    /// <summary>Whether every frame of the run is drawn, so that preparing pictures ahead of their showing pays.</summary>
    bool DrawsEveryFrame { get; }
}
