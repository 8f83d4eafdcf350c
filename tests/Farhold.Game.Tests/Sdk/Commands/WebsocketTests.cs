/*
 * Drives the command client against a fake network: the test accepts the socket, pushes raw
 * envelopes as the server would and looks at which callbacks ran. An envelope names its command in
 * CMD and carries its answer as JSON text inside the Data string.
 */
using Farhold.Game.Sdk.Commands;

namespace Farhold.Game.Tests.Sdk.Commands;

public sealed class WebsocketTests
{
    [Fact]
    public void One_answer_settles_the_calls_that_were_waiting_for_it()
    {
        using var host = SdkHost.Launch();
        var client = SdkHost.Spawn(new Websocket { Host = "wss://commands.test/" });
        var heard = new List<string>();
        var ping = new NetTransporter("ping", "{}");
        client.Connected += () =>
        {
            client.CallCMD<int[]>(ping, _ => heard.Add("wrong type"));
            // The nested call is registered while answer 1 is being handed out. It must wait for
            // the next answer, so it hears 2 and not 1 again.
            client.CallCMD<int>(ping, value => client.CallCMD<int>(ping, next => heard.Add($"nested {value} {next}")));
            client.CallCMD<int>(ping, value => heard.Add($"plain {value}"));
        };
        host.Step();
        var server = Assert.Single(host.Network.Sockets);
        server.Accept();
        server.Push("not an envelope");
        server.Push("""{"CMD":"other","Data":"9"}""");
        server.Push("""{"CMD":"ping","Data":"1"}""");
        server.Push("""{"CMD":"ping","Data":"2"}""");
        // This would fit the int[] call, had it still been waiting. Its silence shows that answer
        // 1 used that call up although the type did not match.
        server.Push("""{"CMD":"ping","Data":"[3]"}""");
        host.Step();

        Assert.Equal(["plain 1", "nested 1 2"], heard);
        Assert.Equal("""{"CMD":"ping","Data":"{}"}""", server.Sent[0]);
    }

    /// <summary>
    /// An empty address opens nothing and is no error. Plain ws to another host is refused with one
    /// error, and plain ws to the loopback address opens a socket.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("ws://commands.test/", 0, 1)]
    [InlineData("ws://127.0.0.1:9/", 1, 0)]
    public void Only_this_computer_is_reached_without_TLS(string address, int sockets, int errors)
    {
        using var host = SdkHost.Launch();
        SdkHost.Spawn(new Websocket { Host = address });
        host.Step();
        Assert.Equal((sockets, errors), (host.Network.Sockets.Count, host.TakeErrors().Count));
    }
}
