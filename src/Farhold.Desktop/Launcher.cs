using System.Reflection;
using Farhold.Engine;
using Farhold.Engine.Content;
using Farhold.Engine.Hosting;

namespace Farhold.Desktop;

/// <summary>Puts the game on a desktop host and plays it until it quits.</summary>
internal static class Launcher
{
    public static void Play(ProgramOptions options)
    {
        var launch = Describe(options);
        using var folder = ClaimedFolder.Claim(options.DataFolder);
        using var signals = new QuitSignals();
        using var host = new DesktopHost(folder, options.WindowSize);
        using var application = new Application(host, launch);

        application.Log.Written += folder.Log.Write;
        if (options.IsDev)
        {
            application.Log.Written += entry => Console.WriteLine($"[{entry.Level}] {entry.Message}");
        }

        AppDomain.CurrentDomain.UnhandledException += (_, crash) => application.Log.Error($"{crash.ExceptionObject}");
        host.Run(application, signals);
    }

    private static LaunchOptions Describe(ProgramOptions options)
    {
        var game = Assembly.Load("Farhold.Game");
        var scenes = GameCatalog.Of(game).Scenes;
        if (options.Scene is not null && !scenes.Exists(scene => scene.Name == options.Scene))
        {
            var known = string.Join(", ", scenes.Select(scene => scene.Name));
            throw new StartupException($"There is no scene \"{options.Scene}\". The scenes are: {known}.");
        }

        var content = Path.Join(AppContext.BaseDirectory, "content");
        if (!Directory.Exists(content))
        {
            throw new StartupException($"The game's content folder {content} is missing.");
        }

        return new LaunchOptions
        {
            Game = game,
            Content = new ContentStore([content]),
            FirstScene = scenes.Where(scene => scene.Index >= 0).MinBy(scene => scene.Index)?.Name,
            IsDev = options.IsDev,
            DevScene = options.Scene,
        };
    }
}
