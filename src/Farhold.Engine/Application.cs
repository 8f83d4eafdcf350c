using Farhold.Engine.Animation;
using Farhold.Engine.Content;
using Farhold.Engine.Hosting;
using Farhold.Engine.Input;
using Farhold.Engine.Platform;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui.Layout;
using Farhold.Engine.Ui.Pointers;

namespace Farhold.Engine;

/// <summary>
/// One run of a game on a host, from its first scene to its quit. The host drives it; the game sees <see cref="App"/>.
/// </summary>
public sealed class Application : IDisposable
{
    // Flows into threads and tasks that the run starts, and keeps runs in parallel tests apart.
    private static readonly AsyncLocal<Application?> current = new();

    private readonly GameCatalog catalog;
    private bool hasEnded;

    public Application(IHost host, LaunchOptions options)
    {
        Host = host;
        Options = options;
        catalog = GameCatalog.Of(options.Game);
        Clock = new Clock(host.Time);
        Log = new Log(Clock);
        Random = new RandomSource(options.RandomSeed);
        LooksRandom = new RandomSource(options.RandomSeed is { } seed ? ~seed : null);
        Content = options.Content;
        MainThread = new MainThreadQueue(Log);
        Platform = new PlatformServices(host, Clock, Log);
        Lifecycle = new Lifecycle(Clock, Log);
        Templates = new TemplateLibrary(catalog, Content);
        Scenes = new SceneSet(catalog, Lifecycle, Log);
        Pointer = new PointerDispatcher(Input, Layout, Clock);
        MakeCurrent();
    }

    public static Application Current => current.Value ?? throw new InvalidOperationException("No application is running.");

    public IHost Host { get; }

    public LaunchOptions Options { get; }

    public Clock Clock { get; }

    public Log Log { get; }

    public RandomSource Random { get; }

    /// <summary>
    /// Draws for what is only seen (sparks, a resident's stroll, where a reward flies from), kept apart from
    /// <see cref="Random"/> so that how many frames the screen has drawn never changes what the player is given.
    /// </summary>
    public RandomSource LooksRandom { get; }

    public ContentStore Content { get; }

    public TemplateLibrary Templates { get; }

    public SceneSet Scenes { get; }

    public MainThreadQueue MainThread { get; }

    public InputState Input { get; } = new();

    public LayoutQueue Layout { get; } = new();

    public PointerDispatcher Pointer { get; }

    /// <summary>The most frames a second that the game wants; 0 leaves it to the display.</summary>
    public int TargetFrameRate { get; set; }

    public bool IsPaused { get; private set; }

    internal Lifecycle Lifecycle { get; }

    internal PlatformServices Platform { get; }

    internal RunSlots Slots { get; } = new();

    public void MakeCurrent()
    {
        if (current.Value != this)
        {
            current.Value = this;
        }
    }

    /// <summary>Runs the game's start-up hooks and loads the first scene, whose components start in the first frame.</summary>
    public void Start()
    {
        MakeCurrent();
        foreach (var hook in catalog.BeforeFirstScene)
        {
            Log.Guard(hook);
        }

        Scenes.LoadFirst(Options.FirstScene);
    }

    /// <summary>Advances the game by one frame. The host draws afterwards.</summary>
    public void RunFrame(float elapsedSeconds)
    {
        MakeCurrent();
        Clock.BeginFrame(elapsedSeconds);
        Input.BeginFrame();
        Lifecycle.RunStarts();
        Scenes.AdvanceOperations();
        MainThread.Drain();
        Platform.BeginFrame();
        Pointer.Dispatch();

        Lifecycle.Run(FrameHook.Update);
        while (Clock.TakeFixedStep())
        {
            Lifecycle.Run(FrameHook.FixedStep);
        }

        Lifecycle.ResumeRoutines(atEndOfFrame: false);
        Tween.AdvanceAll();
        Lifecycle.Run(FrameHook.LateUpdate);
        Lifecycle.DestroyDoomed();
        Layout.Flush();

        Lifecycle.ResumeRoutines(atEndOfFrame: true);
        Lifecycle.Run(FrameHook.EndOfFrame);
        Lifecycle.DestroyDoomed();
        Layout.Flush();
        Platform.Save();
    }

    /// <summary>What a paused application does in place of frames: it shows the notifications that fall due.</summary>
    public void RunWhilePaused()
    {
        MakeCurrent();
        Platform.RunWhilePaused();
    }

    /// <summary>
    /// Pauses or resumes. A repeat of the present state is ignored, so components see the two strictly alternate.
    /// </summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused || hasEnded)
        {
            return;
        }

        MakeCurrent();
        IsPaused = paused;
        Broadcast(component => component.RaisePause(paused));
        Platform.Save();
    }

    /// <summary>The orderly quit: every component hears of it before any object is destroyed.</summary>
    public void Quit()
    {
        if (hasEnded)
        {
            return;
        }

        MakeCurrent();
        Broadcast(component => component.RaiseQuit());
        Scenes.DestroyEverything();
        Platform.Save();
        Dispose();
    }

    /// <summary>
    /// Ends the run and frees what it holds. Without a <see cref="Quit"/> before it no hook runs, as after a crash.
    /// </summary>
    public void Dispose()
    {
        if (hasEnded)
        {
            return;
        }

        hasEnded = true;
        MakeCurrent();
        Slots.Dispose();
        Platform.Dispose();
    }

    private void Broadcast(Action<Component> raise)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            Log.Guard(component, raise);
        }
    }
}
