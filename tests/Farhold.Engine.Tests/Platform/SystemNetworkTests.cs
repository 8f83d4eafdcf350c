/*
 * Runs SystemNetwork against a hand-written server on the loopback interface. A test starts its
 * client call first, then has Answer accept the connection, read the request's headers and write
 * back the text that a callback makes from them. For a socket that text is the handshake built by
 * Upgrade, after which a server-side WebSocket takes over the same stream. The waits share one
 * 60-second token, so a client that hangs fails the test instead of blocking the run.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using Farhold.Engine.Platform;

namespace Farhold.Engine.Tests.Platform;

/// <summary>The real client against a server on the loopback interface.</summary>
public sealed class SystemNetworkTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port; LocalEndpoint tells the chosen one only after
    /// Start.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly SystemNetwork network = new();
    private readonly CancellationTokenSource patience = new(TimeSpan.FromSeconds(60));

    /// <summary>
    /// An empty WebProxy sends requests directly, so a proxy configured on the machine cannot catch
    /// the loopback traffic. The setting holds for the whole process.
    /// </summary>
    static SystemNetworkTests() => HttpClient.DefaultProxy = new WebProxy();

    public SystemNetworkTests() => server.Start();

    public void Dispose()
    {
        network.Dispose();
        server.Dispose();
        patience.Dispose();
    }

    [Fact]
    public async Task AGetBringsTheStatusTheBodyAndItsProgress()
    {
        float progress = 0;
        var request = network.GetAsync(
            new Uri($"http://{server.LocalEndpoint}/a"), fraction => progress = fraction, patience.Token);

        await using var stream = await Answer(_ => "HTTP/1.1 404 Not Found\r\nContent-Length: 4\r\n\r\ngone");
        var answer = await request;

        Assert.Equal((404, "gone", 1f), (answer.StatusCode, Encoding.UTF8.GetString(answer.Body), progress));
    }

    [Fact]
    public async Task ASocketSendsWhatWasQueuedAndJoinsFragments()
    {
        using var link = network.Connect(new Uri($"ws://{server.LocalEndpoint}/"));
        // Nothing has answered the handshake yet, so this message has to wait in the link until
        // the socket opens.
        link.Send("early");

        await using var stream = await Answer(Upgrade);
        using var peer = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
        var buffer = new byte[64];
        var first = await peer.ReceiveAsync(buffer, patience.Token);
        var reply = Encoding.UTF8.GetBytes("привет");
        // Each Cyrillic letter takes two bytes in UTF-8, so a cut after three bytes splits the
        // second letter. The text survives only if the fragments are joined before they are
        // decoded.
        await peer.SendAsync(reply[..3], WebSocketMessageType.Text, endOfMessage: false, patience.Token);
        await peer.SendAsync(reply[3..], WebSocketMessageType.Text, endOfMessage: true, patience.Token);
        await peer.CloseAsync(WebSocketCloseStatus.NormalClosure, null, patience.Token);

        List<SocketEvent> events = [];
        // TryTake does not wait, so the loop polls until the newest event is the closing one.
        while (events is not [.., { Kind: SocketEventKind.Closed }])
        {
            await Task.Delay(1, patience.Token);
            if (link.TryTake(out var next))
            {
                events.Add(next);
            }
        }

        Assert.Equal("early", Encoding.UTF8.GetString(buffer, 0, first.Count));
        Assert.Equal(
            [new(SocketEventKind.Opened), new(SocketEventKind.Received, "привет"), new(SocketEventKind.Closed)], events);
    }

    private static string Upgrade(List<string> headers)
    {
        var key = headers.Single(header => header.StartsWith("Sec-WebSocket-Key:", StringComparison.Ordinal)).Split(' ')[1];
        // The WebSocket standard's proof: SHA-1 over the client's key and this fixed GUID, in
        // Base64. The client refuses the upgrade if it does not match.
        var proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
        return $"HTTP/1.1 101 Switching\r\nConnection: Upgrade\r\nUpgrade: websocket\r\nSec-WebSocket-Accept: {proof}\r\n\r\n";
    }

    /// <summary>
    /// The caller must have begun its request, or the accept waits until the token runs out. The
    /// returned stream owns the socket, so disposing of it closes the connection; the reader leaves
    /// it open for that reason.
    /// </summary>
    private async Task<NetworkStream> Answer(Func<List<string>, string> respond)
    {
        var stream = new NetworkStream(await server.AcceptSocketAsync(patience.Token), ownsSocket: true);
        using var reader = new StreamReader(stream, leaveOpen: true);
        List<string> headers = [];
        while (await reader.ReadLineAsync(patience.Token) is { Length: > 0 } header)
        {
            headers.Add(header);
        }

        await stream.WriteAsync(Encoding.ASCII.GetBytes(respond(headers)), patience.Token);
        return stream;
    }
}
