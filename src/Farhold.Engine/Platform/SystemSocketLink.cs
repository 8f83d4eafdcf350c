/*
 * Runs one web socket in a pool task that the constructor starts, while the owner talks to it
 * through two thread-safe queues. Send fills the outgoing queue, which one loop drains to the
 * socket; a second loop receives messages and queues them as events for TryTake. Both loops share
 * one lifetime token, and Closed is queued after Opened and any received messages.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Farhold.Engine.Platform;

/// <summary>A real web socket, run on the thread pool.</summary>
internal sealed class SystemSocketLink : ISocketLink
{
    private const int MaxMessageBytes = 16 << 20;

    private readonly ConcurrentQueue<SocketEvent> events = new();
    private readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();
    private readonly CancellationTokenSource lifetime = new();

    public SystemSocketLink(Uri address) => _ = Task.Run(() => RunAsync(address));

    /// <summary>
    /// Once Dispose has completed the queue, TryWrite returns false and the text is dropped.
    /// </summary>
    public void Send(string text) => outgoing.Writer.TryWrite(text);

    public bool TryTake(out SocketEvent next) => events.TryDequeue(out next);

    /// <summary>What is already queued, and the closing handshake, get a moment to go out.</summary>
    public void Dispose()
    {
        outgoing.Writer.TryComplete();
        lifetime.CancelAfter(TimeSpan.FromSeconds(2));
    }

    private async Task RunAsync(Uri address)
    {
        using var socket = new ClientWebSocket();
        string? error = null;
        try
        {
            await socket.ConnectAsync(address, lifetime.Token);
            events.Enqueue(new SocketEvent(SocketEventKind.Opened));
            var sending = SendAllAsync(socket);
            await ReceiveAllAsync(socket);
            // The other side has closed. Completing the queue ends the sending loop, which then
            // sends our own close.
            Dispose();
            await sending;
        }
        catch (Exception failure) when (failure is WebSocketException or OperationCanceledException or IOException)
        {
            error = failure.Message;
        }

        events.Enqueue(new SocketEvent(SocketEventKind.Closed, error));
    }

    private async Task SendAllAsync(ClientWebSocket socket)
    {
        await foreach (var text in outgoing.Reader.ReadAllAsync(lifetime.Token))
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, lifetime.Token);
        }

        // Reached when the queue is completed and drained. It doesn't wait for the other side's
        // close, which ReceiveAllAsync reads.
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, lifetime.Token);
    }

    private async Task ReceiveAllAsync(ClientWebSocket socket)
    {
        var buffer = new byte[16 << 10];
        using var message = new MemoryStream();
        while (await socket.ReceiveAsync(buffer, lifetime.Token) is { MessageType: not WebSocketMessageType.Close } piece)
        {
            message.Write(buffer, 0, piece.Count);
            if (message.Length > MaxMessageBytes)
            {
                throw new IOException("The message is too large");
            }

            // A 40 KiB message needs at least three reads of the 16 KiB buffer. Decoding waits for
            // the last, so a character split between reads stays whole.
            if (piece.EndOfMessage)
            {
                events.Enqueue(new SocketEvent(SocketEventKind.Received, Encoding.UTF8.GetString(message.ToArray())));
                message.SetLength(0);
            }
        }
    }
}
