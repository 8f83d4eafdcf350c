namespace Farhold.Engine.Platform;

/// <summary>Starts downloads and socket connections, and brings their news to the main thread.</summary>
public sealed class Web(INetwork network) : IDisposable
{
    private readonly List<Download> downloads = [];
    private readonly List<WebChannel> channels = [];

    /// <summary>Sends a GET. It is never done inside this call, and a bad address ends as an error like any other.</summary>
    /// <param name="timeoutSeconds">0 waits for ever.</param>
    public Download Get(string address, float timeoutSeconds = 0)
    {
        var download = new Download(network, address, timeoutSeconds);
        downloads.Add(download);
        return download;
    }

    public WebChannel Connect(string address)
    {
        var channel = new WebChannel(network, address);
        channels.Add(channel);
        return channel;
    }

    public void Dispose()
    {
        downloads.ForEach(download => download.Dispose());
        channels.ForEach(channel => channel.Dispose());
    }

    internal void Poll(float seconds)
    {
        foreach (var download in downloads)
        {
            download.Poll(seconds);
        }

        // A handler may connect again, which adds to the list; the newcomer waits for the next frame.
        for (int index = 0, count = channels.Count; index < count; index++)
        {
            channels[index].Poll();
        }

        downloads.RemoveAll(static download => download.IsDone);
        channels.RemoveAll(static channel => channel.IsFinished);
    }
}
