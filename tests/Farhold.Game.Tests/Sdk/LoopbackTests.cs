/*
 * Runs the SDK's config, phrase, connection-speed and command clients through SystemNetwork
 * against an HttpListener on 127.0.0.1. The test points the three server settings at one address,
 * starts the clients, then steps the headless host until the four results match or the tries run
 * out. Meanwhile Serve answers in the background: a plain request gets the text that Files holds
 * for its path, and a web socket goes to Echo, which sends its first message back.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Farhold.Engine.Platform;
using Farhold.Game.Core.Timing;
using Farhold.Game.Sdk;
using Farhold.Game.Sdk.Analytics;
using Farhold.Game.Sdk.Analytics.Catalogue;
using Farhold.Game.Sdk.Commands;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Sdk.RemoteConfig;

namespace Farhold.Game.Tests.Sdk;

/// <summary>The SDK's clients on the real network stack, against a server on this computer.</summary>
public sealed class LoopbackTests
{
    /// <summary>
    /// Keyed by the absolute path of the request. Serve indexes this by path and its loop ends on a
    /// missing key, so a client that asks for a new path needs an entry here.
    /// </summary>
    private static readonly Dictionary<string, string> Files = new()
    {
        ["/zenlark/configs/admin.json"] = """{ "from": "сервер" }""",
        ["/phrases/en.json"] = """{ "##hello": "remote" }""",
        ["/pellum/misc/connection.test"] = new string('x', 983 * 1024),
    };

    [Fact]
    public async Task Every_client_reaches_the_address_in_its_setting()
    {
        var authority = $"127.0.0.1:{FreePort()}";
        using var server = new HttpListener { Prefixes = { $"http://{authority}/" } };
        server.Start();
        // Not awaited, because the loop has to answer while the test goes on to step the game.
        _ = Task.Run(() => Serve(server));
        using var network = new SystemNetwork();
        using var host = new HeadlessHost(new HeadlessOptions
        {
            Game = typeof(Tovik).Assembly,
            Network = network,
            ContentFiles = ContentFor(authority),
        });

        var sent = new AnalyticsSpy();
        var services = OnlineServices.Build().Spawn();
        services.Require<DetectConnectionSpeed>().analytics = new AnalyticsManager(new TimerManager());
        var socket = services.Require<Websocket>();
        var echoed = 0;
        // The server sends the message back unchanged, so the argument "42" returns as the answer
        // 42.
        socket.Connected += () => socket.CallCMD<int>(new NetTransporter("echo", "42"), value => echoed = value);
        var configs = SdkHost.Spawn(new ZenlarkRemoteConfigManager());
        configs.SetConfig();
        configs.GetRemoteConfig("admin.json");

        (string, string, int, string?) Outcome() =>
            (configs.GetLocalConfig("admin.json"), LOC._("##hello"), echoed, sent.Names.SingleOrDefault());
        // SingleOrDefault gives null until an event is recorded and throws on a second one, so a
        // repeated event fails the test too.
        var expected = (Files["/zenlark/configs/admin.json"], "remote", 42, "connection_speed");
        // Replies arrive in real time but the game moves when it is stepped, so a round waits
        // about 10 ms and then steps 1 ms: up to 20 seconds or so for the network against 2
        // seconds of game time.
        for (var i = 0; i < 2000 && Outcome() != expected; i++)
        {
            await Task.Delay(10);
            host.Step(TimeSpan.FromMilliseconds(1));
        }

        Assert.Equal(expected, Outcome());
    }

    private static Dictionary<string, string?> ContentFor(string authority) => new()
    {
        ["SDKParamsTest.json"] = $$"""
            { "Servers": {
                "FileServer": "http://{{authority}}",
                "Phrases": "http://{{authority}}/phrases/",
                "Commands": "ws://{{authority}}/"
            } }
            """,
        ["PrefabAssetRunInstallerSDK.json"] = """{ "Prefabs": ["Sdk/Localisation"] }""",
        ["Languages.json"] = """[{ "fileName": "en" }]""",
        ["localization/en.json"] = "{}",
        ["StaticData/admin.json"] = "{}",
    };

    private static int FreePort()
    {
        // Port 0 makes the system pick a free port, which the listener's prefix needs as a number.
        // The probe is disposed on return, so the port can be bound again.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static async Task Serve(HttpListener server)
    {
        while (server.IsListening)
        {
            var context = await server.GetContextAsync();
            if (context.Request.IsWebSocketRequest)
            {
                // Left running so that the loop can take the next request while the socket waits
                // for its message.
                _ = Echo((await context.AcceptWebSocketAsync(null)).WebSocket);
            }
            else
            {
                context.Response.Close(Encoding.UTF8.GetBytes(Files[context.Request.Url!.AbsolutePath]), willBlock: true);
            }
        }
    }

    private static async Task Echo(WebSocket socket)
    {
        var buffer = new byte[256];
        var received = await socket.ReceiveAsync(buffer, CancellationToken.None);
        // Sends the bytes received and not the whole 256-byte buffer, whose rest is zeros. There
        // is one read, so a command has to fit in the buffer.
        await socket.SendAsync(buffer.AsMemory(0, received.Count), WebSocketMessageType.Text, true, CancellationToken.None);
    }
}
