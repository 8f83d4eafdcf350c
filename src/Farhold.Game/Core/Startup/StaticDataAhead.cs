using Farhold.Game.Core.Configuration;
using Farhold.Game.Sdk.RemoteConfig;

namespace Farhold.Game.Core.Startup;

/// <summary>
/// Reads the shipped static data on a worker while the logo shows, so that the managers which <see cref="StartApplication"/>
/// builds after it find them read. Each of <see cref="ConfigShapes.All"/> is a text and the shape that its manager reads it
/// into; an entry that falls out of step with its manager costs time only, since a result is taken only for the same text
/// and the same shape.
/// </summary>
internal static class StaticDataAhead
{
    /// <summary>
    /// Sets the texts aside now, so that no manager can ask before they are, and reads them on one worker, one after another:
    /// side by side, the readings held up the main thread's own first ones.
    /// </summary>
    public static Task Start()
    {
        // The shop's text serves three shapes, and is read from the disk once, on this thread.
        var texts = new Dictionary<string, string?>();
        var readings = new List<Action>();
        foreach (var shape in ConfigShapes.All)
        {
            if (!texts.TryGetValue(shape.Name, out var text))
            {
                texts[shape.Name] = text = Shipped(shape.Name);
            }

            if (text is not null)
            {
                readings.Add(shape.ParseAhead(text));
            }
        }

        return Task.Run(() => readings.ForEach(read => read()));
    }

    // A file that cannot be read is left to its manager, which reads it again and says what is wrong.
    private static string? Shipped(string name)
    {
        try
        {
            return App.Content.LoadText(OrbRemoteConfigManager.ShippedPath(ZenlarkRemoteConfigManager.ShippedFolder, name));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
