namespace Farhold.Engine.Platform;

/// <summary>A web socket that carries text. Its events are raised on the main thread, between frames.</summary>
public sealed class WebChannel : IDisposable
{
    private readonly ISocketLink? link;

    internal WebChannel(INetwork network, string address) =>
        link = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "ws" or "wss" ? network.Connect(uri) : null;

    public event Action? Opened;

    public event Action<string>? Received;

    /// <summary>The connection ended or never came about; the argument is the reason, or null for an orderly close.</summary>
    public event Action<string?>? Closed;

    public bool IsOpen { get; private set; }

    internal bool IsFinished { get; private set; }

    /// <summary>Messages sent before the connection opens wait for it; those sent after it has closed are dropped.</summary>
    public void Send(string text)
    {
        if (!IsFinished)
        {
            link?.Send(text);
        }
    }

    /// <summary>Closes the connection without raising <see cref="Closed"/>.</summary>
    public void Dispose()
    {
        if (!IsFinished)
        {
            IsFinished = true;
            IsOpen = false;
            link?.Dispose();
        }
    }

    internal void Poll()
    {
        while (!IsFinished && TryTake(out var next))
        {
            switch (next.Kind)
            {
                case SocketEventKind.Opened:
                    IsOpen = true;
                    Opened?.Invoke();
                    break;
                case SocketEventKind.Received:
                    Received?.Invoke(next.Text!);
                    break;
                case SocketEventKind.Closed:
                    Dispose();
                    Closed?.Invoke(next.Text);
                    break;
            }
        }
    }

    private bool TryTake(out SocketEvent next)
    {
        next = new SocketEvent(SocketEventKind.Closed, "Malformed address");
        return link is null || link.TryTake(out next);
    }
}
