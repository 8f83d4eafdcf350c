using System.Collections.Concurrent;
using Farhold.Engine.Audio;
using Farhold.Engine.Content;
using Farhold.Engine.Drawing;
using Farhold.Engine.Platform;

namespace Farhold.Engine.Hosting;

/// <summary>Runs an application without a window: frames are stepped by hand, on a clock that the caller owns.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    private readonly HeadlessOptions options;
    private readonly string scratchFolder = Directory.CreateTempSubdirectory("farhold-").FullName;
    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<string> errors = new();
    private readonly ContentStore content;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        this.options = options ??= new HeadlessOptions();
        Time = new ManualTime(options.UtcNow, options.LocalZone);
        ScreenSize = options.ScreenSize;
        Files = new HeadlessDataFolder(options.DataFolder ?? Path.Join(scratchFolder, "data"));
        Shell = new HeadlessShell { Language = options.Language };
        content = LayOutContent();
        Launch();
    }

    /// <summary>The present run; another one after each <see cref="Launch"/>.</summary>
    public Application Application { get; private set; } = null!;

    public ManualTime Time { get; }

    public Vector2 ScreenSize { get; set; }

    public HeadlessDataFolder Files { get; }

    public string DataFolder => Files.Root;

    public HeadlessShell Shell { get; }

    public HeadlessNetwork Network { get; } = new();

    public HeadlessAudio Audio { get; } = new();

    /// <summary>Everything logged on this host, over all of its runs.</summary>
    public IReadOnlyCollection<LogEntry> LogEntries => log;

    /// <summary>The logged errors that nobody has taken.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    TimeProvider IHost.Time => Time;

    DataFolder IHost.Files => Files;

    IShell IHost.Shell => Shell;

    INetwork IHost.Network => options.Network ?? Network;

    IAudioOutput IHost.Audio => Audio;

    bool IHost.DrawsEveryFrame => options.DrawsEveryFrame;

    /// <summary>Hands over the errors logged since the last call, for a test that expects them.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        var taken = new List<string>();
        while (errors.TryDequeue(out var error))
        {
            taken.Add(error);
        }

        return taken;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Step(FrameTime);
        }
    }

    /// <summary>One frame of the given length. While paused the time passes and no frame runs.</summary>
    public void Step(TimeSpan frameTime)
    {
        Time.Advance(frameTime);
        if (Application.IsPaused)
        {
            Application.RunWhilePaused();
        }
        else
        {
            Application.RunFrame((float)frameTime.TotalSeconds);
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime.TotalSeconds - 1e-3));

    /// <exception cref="TimeoutException">The condition did not hold within that much game time.</exception>
    public void StepUntil(Func<bool> condition, double maxSeconds = 10)
    {
        for (var left = maxSeconds; !condition(); left -= FrameTime.TotalSeconds)
        {
            if (left <= 0)
            {
                throw new TimeoutException($"Still waiting after {maxSeconds} s of game time.\n{string.Join('\n', errors)}");
            }

            Step();
        }
    }

    /// <summary>Draws what a window would show now.</summary>
    public Texture Render()
    {
        Application.MakeCurrent();
        return FrameRenderer.Capture();
    }

    /// <summary>Writes what a window would show now to a PNG file, creating its folder if need be.</summary>
    public void SaveScreenshot(string file)
    {
        using var picture = Render();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, picture.EncodePng());
    }

    /// <summary>Minimises the window for a while and restores it.</summary>
    public void PauseFor(TimeSpan duration)
    {
        Application.SetPaused(true);
        Step(duration);
        Application.SetPaused(false);
    }

    public void Quit() => Application.Quit();

    /// <summary>Ends the run as a crash would: no hook runs.</summary>
    public void Kill() => Application.Dispose();

    /// <summary>Starts a new run on the same data folder and clock, after <see cref="Quit"/> or <see cref="Kill"/>.</summary>
    public void Launch()
    {
        Application = new Application(this, new LaunchOptions
        {
            Game = options.Game,
            Content = content,
            FirstScene = options.FirstScene,
            IsDev = options.IsDev,
            DevScene = options.DevScene,
            RandomSeed = options.RandomSeed,
        });
        Application.Log.Written += Record;
        Application.Start();
    }

    public void Relaunch(TimeSpan after = default)
    {
        Quit();
        Time.Advance(after);
        Launch();
    }

    /// <summary>
    /// Quits, and throws if an error was logged that nobody took: the game logs and carries on, a test must not.
    /// </summary>
    public void Dispose()
    {
        Quit();
        if (Directory.Exists(scratchFolder))
        {
            Directory.Delete(scratchFolder, recursive: true);
        }

        if (TakeErrors() is { Count: > 0 } unexpected)
        {
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', unexpected.Distinct().Take(10))}");
        }
    }

    private void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Level == LogLevel.Error)
        {
            errors.Enqueue(entry.Message);
        }
    }

    private ContentStore LayOutContent()
    {
        var overrides = Path.Join(scratchFolder, "content");
        foreach (var (path, text) in options.ContentFiles.Where(file => file.Value is not null))
        {
            var file = Path.Join(overrides, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }

        var hidden = options.ContentFiles.Where(file => file.Value is null).Select(file => file.Key).ToHashSet();
        return new ContentStore(options.ContentFolder is { } shipped ? [overrides, shipped] : [overrides], hidden);
    }
}
