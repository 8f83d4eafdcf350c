/*
 * Assembles the running game from the parsed options: Play warms up shared work, describes the
 * launch, claims the data folder, then creates the host and the application and runs them until
 * the game quits. DevScenes is read earlier, while the command line is being checked.
 */
using System.Reflection;
using Farhold.Engine;
using Farhold.Engine.Content;
using Farhold.Engine.Drawing;
using Farhold.Engine.Hosting;
using Farhold.Engine.Platform;
using Farhold.Game.Sdk.Localization;

namespace Farhold.Desktop;

/// <summary>Puts the game on a desktop host and plays it until it quits.</summary>
internal static class Launcher
{
    /// <summary>The scenes that <c>--scene</c> may open.</summary>
    public static IReadOnlyList<string> DevScenes =>
        [.. GameCatalog.Of(Game).Scenes.Where(scene => scene.IsForDevelopers).Select(scene => scene.Name).Order()];

    private static Assembly Game => Assembly.Load("Farhold.Game");

    public static void Play(ProgramOptions options)
    {
        WarmUp();
        var launch = Describe(options);
        // Needs the content from Describe for its phrases, and comes before the host so that a
        // second copy is refused before it opens a window.
        using var folder = ClaimedFolder.Claim(options.DataFolder, LaunchPhrases.Of(launch.Content, DesktopShell.ReadLanguage()));
        using var signals = new QuitSignals();
        using var host = new DesktopHost(folder, options.WindowSize);
        // Disposal runs in reverse order: application, host, signals, and last the folder, whose
        // log the others may still write to.
        using var application = new Application(host, launch);

        application.Log.Written += folder.Log.Write;
        if (options.IsDev)
        {
            application.Log.Written += entry =>
                Console.WriteLine($"[{entry.Level}] {LogFile.Escape(entry.Message.ReplaceLineEndings("\n"))}");
        }

        // This only records the crash; the process still ends.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => application.Log.Error($"{crash.ExceptionObject}");
        host.Run(application, signals);
    }

    /// <summary>Starts the work that runs on workers while the window opens.</summary>
    public static void WarmUp()
    {
        _ = Json.WarmUp();
        _ = FrameRenderer.WarmUp();
        _ = GenericShapes.WarmUp();
    }

    public static LaunchOptions Describe(ProgramOptions options)
    {
        var content = Path.Join(AppContext.BaseDirectory, "content");
        // Checked here so that a missing folder becomes a refusal the player can be shown.
        if (!Directory.Exists(content))
        {
            throw new StartupException($"The game's content folder {content} is missing.");
        }

        // The first scene is the one with the lowest index that is not negative: of -1, 0 and 2 it
        // is 0. With no such scene the name is null.
        return new LaunchOptions
        {
            Game = Game,
            Content = new ContentStore([content]),
            FirstScene = GameCatalog.Of(Game).Scenes.Where(scene => scene.Index >= 0).MinBy(scene => scene.Index)?.Name,
            IsDev = options.IsDev,
            DevScene = options.Scene,
        };
    }
}
