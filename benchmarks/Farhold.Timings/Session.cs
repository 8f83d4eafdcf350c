using System.Drawing;
using Farhold.Desktop;
using Farhold.Desktop.Windowing;
using Farhold.Engine.Drawing;
using Farhold.Engine.Drawing.Commands;
using Farhold.Game.Core;
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Core.Startup;
using Farhold.Game.Sdk.Consent;
using Farhold.Game.Sdk.Localization;

namespace Farhold.Timings;

/// <summary>The real game in the real window, stepped a frame at a time. An error in its log spoils the measurement.</summary>
internal sealed class Session : IDisposable
{
    public const int FrameRate = 60;

    public static readonly Size WindowSize = new(1280, 720);

    private const int PatienceFrames = 200 * FrameRate;

    private readonly ClaimedFolder folder;
    private readonly DesktopHost host;
    private readonly Application application;
    private readonly EventPump events;
    private readonly FramePacer pacer = new();
    private string? error;

    public Session(string dataFolder)
    {
        // As the game does when it starts.
        Launcher.WarmUp();
        var options = Launcher.Describe(new ProgramOptions(dataFolder, WindowSize, IsDev: false, Scene: null));
        folder = ClaimedFolder.Claim(dataFolder, LaunchPhrases.Of(options.Content, "en"));
        host = new DesktopHost(folder, WindowSize);
        application = new Application(host, options with { RandomSeed = 1 });
        application.Log.Written += entry => error ??= entry.Level == LogLevel.Error ? entry.Message : null;
        events = new EventPump(host.Window, application.Input);
        host.Start(application);

        StepUntil(() =>
        {
            if (App.Scenes.FindFirst<PrivacyScreenUI>() is not null)
            {
                GDPRManager.Instance!.AcceptedPrivacy();
            }

            return App.Scenes.FindFirst<StartApplication>() is not null;
        });
    }

    /// <summary>When set, every frame advances the game by this many seconds and none waits for the display.</summary>
    public float? FastForward { get; set; }

    /// <summary>
    /// When set, no frame waits for its turn, so that each one also waits for the screen to finish painting the one before. A
    /// frame's time is then the interval at which the game could go on.
    /// </summary>
    public bool Unpaced { get; set; }

    /// <summary>When set, each frame stepped adds what it handed the renderer.</summary>
    public List<FrameCensus>? Censuses { get; set; }

    public static Session AtOutpost(string dataFolder)
    {
        var session = new Session(dataFolder);
        session.StepUntil(() => session.Shows(Constants.Scenes.MainBase));
        return session;
    }

    public T Get<T>() => ContainerManager.maxContainer.Resolve<T>();

    public bool Shows(string scene) =>
        Get<ISceneManager>().LastLoadedScene == scene
        && App.Scenes.FindFirst<LoadingScreenView>() is null && App.Scenes.FindFirst<Preload>() is null;

    /// <param name="act">What the player does in this frame; its time counts.</param>
    public Frame Step(Action? act = null)
    {
        var frame = Pace(Frame.Time(
            () =>
            {
                events.Pump(0);
                act?.Invoke();
                var elapsed = pacer.BeginFrame();
                application.RunFrame(FastForward ?? elapsed);
            },
            host.ShowFrame));
        Censuses?.Add(FrameRenderer.Census!);
        return frame;
    }

    /// <summary>
    /// Waits until the frame last stepped is painted, and shows it. A step leaves that to the next one, which meanwhile does its
    /// own update and drawing.
    /// </summary>
    public TimeSpan ShowLastFrame()
    {
        var start = Stopwatch.GetTimestamp();
        host.Window.ShowSubmitted();
        return Stopwatch.GetElapsedTime(start);
    }

    public List<Frame> Step(int frames) => [.. Enumerable.Range(0, frames).Select(_ => Step())];

    public List<Frame> StepUntil(Func<bool> condition)
    {
        List<Frame> frames = [];
        while (!condition())
        {
            frames.Add(frames.Count < PatienceFrames ? Step() : throw new TimeoutException("The game is stuck."));
        }

        return frames;
    }

    /// <summary>Shows frames of the bare loop in the game's window, while the game stands still.</summary>
    public List<Frame> Show(BareLoop loop, int frames)
    {
        List<Frame> shown =
            [.. Enumerable.Range(0, frames).Select(_ => Pace(Frame.Time(() => { }, () => host.Window.Show(loop.Draw))))];
        pacer.Restart();
        return shown;
    }

    public void Dispose()
    {
        application.Quit();
        host.Dispose();
        folder.Dispose();
    }

    private Frame Pace(Frame frame)
    {
        if (FastForward is null && !Unpaced)
        {
            pacer.WaitForNextFrame(FrameRate, 0);
        }

        return error is null ? frame : throw new InvalidOperationException($"The game logged an error: {error}");
    }
}
