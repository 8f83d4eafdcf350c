/*
 * Reads the files of the shipped StaticData folder and the start config into pairs of name and
 * text, and starts the services on them, with default options if none are given.
 */
using Farhold.Game.Core.Startup;

namespace Farhold.Game.Tests.Campaign;

/// <summary>The real services on the shipped tables, without the tutorial.</summary>
internal static class ShippedGame
{
    public static GameServices Start(HeadlessOptions? options = null)
    {
        var tables = Directory.GetFiles(Path.Join(ShippedContent.Folder, "StaticData"))
            .Append(Path.Join(ShippedContent.Folder, GameServices.StartConfig))
            .Select(file => (Path.GetFileName(file), File.ReadAllText(file)));
        return GameServices.Start(options ?? new(), () => new StartApplication { isEnableTutorial = false }, [.. tables]);
    }
}
