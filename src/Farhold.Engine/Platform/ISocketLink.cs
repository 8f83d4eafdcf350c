namespace Farhold.Engine.Platform;

/// <summary>A web-socket connection as a host provides it: polled, and never blocking.</summary>
public interface ISocketLink : IDisposable
{
    /// <summary>Queues a message; those queued before the connection opens go out when it does.</summary>
    void Send(string text);

    bool TryTake(out SocketEvent next);
}

/// <summary>Something that happened on a socket. The text is the message, or the reason of a failure.</summary>
public readonly record struct SocketEvent(SocketEventKind Kind, string? Text = null);

/// <summary>The things that can happen on a socket.</summary>
public enum SocketEventKind
{
    Opened,
    Received,
    Closed,
}
