using System.Drawing;
using Farhold.Desktop.Windowing;
using Farhold.Engine;
using Farhold.Engine.Audio;
using Farhold.Engine.Drawing;
using Farhold.Engine.Drawing.Pictures;
using Farhold.Engine.Hosting;
using Farhold.Engine.Platform;
using Farhold.Engine.Scenes;

namespace Farhold.Desktop;

/// <summary>Runs an application in a window, on the real clock, network and sound card.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    /// <summary>How long a minimised game sleeps between looks at its signals and notifications.</summary>
    private const int PausedWaitMilliseconds = 200;

    /// <summary>By then the scene entered has shown what it needs.</summary>
    private const int FramesFromSceneChangeToForget = 60;

    /// <summary>By then the scene that was left has let go of its pictures.</summary>
    private const int FramesFromSceneChangeToTrim = 120;

    /// <summary>A scene that stood for less was passed through on the way to another.</summary>
    private const int PassedThroughMilliseconds = 1000;

    private readonly GameWindow window;
    private readonly SoundDevice? sound;
    private readonly SystemNetwork network = new();
    private readonly Dictionary<string, int> entries = [];
    private string? lastCounted;
    private int framesSinceSceneChange = int.MaxValue;
    private bool hasShownAFrame;
    private long sceneEnteredAt;
    private (string Name, long From, long Until)? lastStood;
    private (long From, long Until)? leftBehind;

    public DesktopHost(ClaimedFolder folder, Size? windowSize)
    {
        NativeHeap.KeepLean();
        Files = folder.Files;
        window = GameWindow.Open(windowSize);
        Shell = new DesktopShell(window);
        sound = SoundDevice.TryOpen(message => folder.Log.Write(new LogEntry(DateTime.UtcNow, LogLevel.Warning, message)));
        Audio = sound?.Output ?? new SilentAudio();
    }

    public TimeProvider Time => TimeProvider.System;

    public Vector2 ScreenSize => new(window.PixelSize.Width, window.PixelSize.Height);

    public DataFolder Files { get; }

    public IShell Shell { get; }

    public INetwork Network => network;

    public IAudioOutput Audio { get; }

    public bool DrawsEveryFrame => true;

    public GameWindow Window => window;

    public void Start(Application application)
    {
        application.Log.Info($"Farhold {App.Device.Version} on {Shell.OperatingSystem}; {window}; "
            + (sound is null ? "no sound card" : $"sound through {SDL_GetCurrentAudioDriver()}"));
        WindowIcon.SetWhenDrawn(window, application);
        application.Start();
        App.Scenes.ActiveSceneChanged += (former, active) =>
        {
            OnSceneEntered(former, active);

            // Back from a battle, its sounds are decoded again should it be fought again, rather than held for the hour.
            if (leftBehind is var (_, until))
            {
                sound?.LetGoOfUnusedSince(until);
            }

            // The scene that was left is garbage now, and the loading screen hides the pause. Left to itself, the collector
            // keeps the room it took in a battle: tens of megabytes more after a few of them.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            framesSinceSceneChange = 0;
        };
    }

    public void ShowFrame()
    {
        // The frame before is painted meanwhile, on a software GL's own threads. This is the process's one window, so the
        // bitmaps that the cache let go of since its last frame are held by nobody now.
        FramePhases.Mark(FramePhase.Drawing);
        RasterCache.Shared.BeginWindowFrame(window.PixelSize.Width, window.PixelSize.Height);
        FrameRenderer.Record(window.PixelSize.Width, window.PixelSize.Height);
        FramePhases.Mark(FramePhase.Recorded);
        window.Submit(static (canvas, _) => FrameRenderer.Play(canvas));
        if (!hasShownAFrame && window.FramesShown > 0)
        {
            // A landmark of the launch: until now the window was black.
            hasShownAFrame = true;
            App.Log.Info("First frame shown.");
        }

        switch (framesSinceSceneChange < int.MaxValue ? ++framesSinceSceneChange : 0)
        {
            // What the scene left showed and the one entered has not shown is the former's own.
            case FramesFromSceneChangeToForget when leftBehind is var (from, until):
                RasterCache.Shared.ForgetShownBetween(from, until);
                break;
            case FramesFromSceneChangeToTrim:
                window.LetGoOfUnused();
                NativeHeap.GiveBack();
                break;
        }
    }

    public void Run(Application application, QuitSignals signals)
    {
        Start(application);
        var events = new EventPump(window, application.Input);
        var pacer = new FramePacer();
        while (!events.CloseRequested && !signals.Received)
        {
            events.Pump(application.IsPaused ? PausedWaitMilliseconds : 0);
            if (window.IsMinimised != application.IsPaused)
            {
                SetPaused(application, window.IsMinimised);
                pacer.Restart();
            }

            if (application.IsPaused)
            {
                application.RunWhilePaused();
                continue;
            }

            application.RunFrame(pacer.BeginFrame());
            ShowFrame();
            pacer.WaitForNextFrame(window.FrameRateLimit, application.TargetFrameRate);
        }

        application.Quit();
        application.Log.Info("Quit.");
    }

    public void Dispose()
    {
        sound?.Dispose();
        network.Dispose();
        window.Dispose();
    }

    /// <summary>
    /// Finds what the scene that was left had to itself if it was a visit from the one entered, as a battle is from the outpost:
    /// the game comes back to a scene it has entered more often, and the pictures of that one are worth keeping while it is
    /// away. A scene that stood for less than a moment, such as the one passed through on the way, is not counted as left.
    /// </summary>
    private void OnSceneEntered(Scene former, Scene active)
    {
        var now = Environment.TickCount64;
        if (now - sceneEnteredAt >= PassedThroughMilliseconds)
        {
            lastStood = (former.Name, sceneEnteredAt, now);
        }

        sceneEnteredAt = now;

        // A scene fallen back to because the one stood in closed, as the loading screen's, is stood in only while the next one
        // loads: entering it leaves nothing behind. A scene entered again straight after itself, as a battle fought again, is one
        // visit.
        if (!App.Scenes.Loaded.Contains(former))
        {
            leftBehind = null;
            return;
        }

        if (active.Name != lastCounted)
        {
            entries[active.Name] = entries.GetValueOrDefault(active.Name) + 1;
            lastCounted = active.Name;
        }

        var visits = entries[active.Name];
        leftBehind = lastStood is var (name, from, until) && name != active.Name && entries.GetValueOrDefault(name) < visits
            ? (from, until)
            : null;
    }

    private void SetPaused(Application application, bool paused)
    {
        application.Log.Info(paused ? "Paused." : "Resumed.");
        application.Input.Queue.Cancel();
        sound?.SetPaused(paused);
        application.SetPaused(paused);
    }
}
