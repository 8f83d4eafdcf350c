/*
 * Turns the arguments into ProgramOptions and passes them to the play callback. Run declares the
 * options, parses them and refuses bad combinations with a StartupException; only then does Invoke
 * run the action, which reads the window size through ParseSize and calls play.
 */
using System.CommandLine;
using System.Drawing;
using Farhold.Desktop.Windowing;

namespace Farhold.Desktop;

/// <summary>Reads the program's options, and answers <c>--help</c> and <c>--version</c> itself.</summary>
internal static class CommandLine
{
    // Beyond any display; the window checks the real bound, the largest display, once it can see them.
    private const int MaxWindowSide = 16384;

    /// <summary>
    /// DoNotVerify gives the path even where the directory does not exist yet; otherwise the result
    /// would be empty there and the join would leave a relative path.
    /// </summary>
    private static string DefaultDataFolder => Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Farhold");

    /// <exception cref="StartupException">The options make no sense.</exception>
    public static int Run(string[] args, IReadOnlyList<string> devScenes, Action<ProgramOptions> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the save, the settings and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var size = new Option<string>("--size") { Description = "The size of the window, such as 1600x900", HelpName = "WxH" };
        var dev = new Option<bool>("--dev") { Description = "Turn on the developer tools" };
        var sceneNames = string.Join(", ", devScenes);
        var scene = new Option<string>("--scene")
        {
            Description = $"With --dev, open a developer scene: {sceneNames}",
            HelpName = "NAME",
        };

        var command = new RootCommand("Farhold: build an outpost, gather its crew and fight across Veloria.")
        {
            dataFolder, size, dev, scene,
        };
        // Only stored here and run by Invoke. ParseSize is evaluated before play is entered, so a
        // bad size is refused before the game starts.
        command.SetAction(given => play(new ProgramOptions(
            given.GetRequiredValue(dataFolder), ParseSize(given.GetValue(size)), given.GetValue(dev), given.GetValue(scene))));

        // Without a replacer, an argument that begins with @ is taken as it stands, not as the
        // name of a file to read more arguments from.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
        {
            throw new StartupException($"{error.Message} See --help.");
        }

        if (parsed.GetValue(scene) is not null && !parsed.GetValue(dev))
        {
            throw new StartupException("--scene needs --dev.");
        }

        if (parsed.GetValue(scene) is { } name && !devScenes.Contains(name))
        {
            throw new StartupException($"There is no scene \"{name}\". The scenes are: {sceneNames}.");
        }

        // With the default handler off, exceptions from ParseSize and play reach the caller, which
        // turns a StartupException into its own message and exit code.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// Null without the option, which leaves the size to the program. "1600x900" splits into two
    /// numbers and passes if both reach the minimum; "1600", "1600x900x2" and "16385x900" throw.
    /// </summary>
    private static Size? ParseSize(string? text)
    {
        var (minWidth, minHeight) = (GameWindow.MinimumSize.Width, GameWindow.MinimumSize.Height);
        return text?.Split('x', 'X') switch
        {
            null => null,
            [var first, var second] when int.TryParse(first, out var width) && int.TryParse(second, out var height)
                && width >= minWidth && height >= minHeight && Math.Max(width, height) <= MaxWindowSide =>
                new Size(width, height),
            _ => throw new StartupException(
                $"--size takes WxH, from {minWidth}x{minHeight} to the size of the largest display, not \"{text}\"."),
        };
    }
}
