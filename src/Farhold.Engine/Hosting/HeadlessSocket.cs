/*
 * Carries two one-way streams: a test queues events that the game takes one by one, and what the
 * game sends piles up in a list. The game's side is implemented explicitly, so it shows only
 * through the interface.
 */
using Farhold.Engine.Platform;

namespace Farhold.Engine.Hosting;

/// <summary>A web socket whose server is played by a test.</summary>
public sealed class HeadlessSocket(string address) : ISocketLink
{
    private readonly Queue<SocketEvent> events = new();

    public string Address => address;

    /// <summary>What the game has sent.</summary>
    public List<string> Sent { get; } = [];

    public bool IsDisposed { get; private set; }

    public void Accept() => events.Enqueue(new SocketEvent(SocketEventKind.Opened));

    public void Push(string text) => events.Enqueue(new SocketEvent(SocketEventKind.Received, text));

    /// <summary>
    /// Only queues the event: texts pushed earlier are still taken first, and the disposed flag
    /// stays as it is.
    /// </summary>
    public void Close(string? error = null) => events.Enqueue(new SocketEvent(SocketEventKind.Closed, error));

    void ISocketLink.Send(string text) => Sent.Add(text);

    bool ISocketLink.TryTake(out SocketEvent next) => events.TryDequeue(out next);

    void IDisposable.Dispose() => IsDisposed = true;
}
