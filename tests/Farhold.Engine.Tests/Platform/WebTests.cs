/*
 * Drives App.Web through a headless host whose fake network answers with whatever a test serves,
 * stalls or pushes. Downloads and channels report their outcome only as the host steps its frames,
 * so the tests look at the state before a step and again after it.
 */
namespace Farhold.Engine.Tests.Platform;

public sealed class WebTests : IDisposable
{
    private const string Address = "https://example.com/rooms.json";

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Status 0 means that no HTTP answer came: the third address is well formed but not served,
    /// while a relative address and a file address are turned down as malformed. A 404 is a failure
    /// that still keeps its status and its body.
    /// </summary>
    [Theory]
    [InlineData(Address, 200, null)]
    [InlineData(Address, 404, "HTTP 404")]
    [InlineData("https://example.com/elsewhere", 0, "Cannot connect to the host")]
    [InlineData("rooms.json", 0, "Malformed address")]
    [InlineData("file:///etc/passwd", 0, "Malformed address")]
    public void EveryOutcomeArrivesInALaterFrame(string address, int status, string? error)
    {
        // The body starts with a byte order mark, which must be gone from the decoded text.
        host.Network.Serve(Address, "\uFEFFданные", status);

        var download = App.Web.Get(address);
        Assert.False(download.IsDone);
        host.Step();

        Assert.Equal((true, error is null), (download.IsDone, download.Succeeded));
        Assert.Equal((status, error, status == 0 ? "" : "данные"), (download.StatusCode, download.Error, download.Text));
    }

    [Fact]
    public void AStalledDownloadShowsItsProgressUntilItTimesOut()
    {
        host.Network.Stall(Address, progress: 0.4f);
        var download = App.Web.Get(Address, timeoutSeconds: 15);

        // The two steps end at 14.9 and 15.1 seconds, on either side of the 15-second limit.
        host.StepSeconds(14.9);
        Assert.Equal((false, 0.4f), (download.IsDone, download.Progress));
        host.StepSeconds(0.2);
        Assert.Equal("Request timeout", download.Error);
    }

    [Fact]
    public void AnAbortedDownloadIgnoresALateAnswer()
    {
        host.Network.Stall(Address);
        var download = App.Web.Get(Address);

        download.Abort();
        // The answer becomes available only after the abort, and must change neither the error nor
        // the empty text.
        host.Network.Serve(Address, "late");
        host.Step();

        Assert.Equal(("Request aborted", ""), (download.Error, download.Text));
    }

    [Fact]
    public void AThrowingSocketHandlerLosesNoMessage()
    {
        List<string> heard = [];
        var channel = App.Web.Connect("wss://example.com");
        channel.Opened += () => throw new InvalidOperationException();
        channel.Received += heard.Add;
        channel.Closed += error => heard.Add($"closed: {error}");

        var server = host.Network.Sockets[0];
        // All four calls come before the step, so the events wait in a queue. The exception costs
        // only the opening; "one" and the closing are still heard in order, and what is pushed
        // after the close is dropped.
        server.Accept();
        server.Push("one");
        server.Close("reset");
        server.Push("too late");
        host.Step(2);

        Assert.Single(host.TakeErrors());
        Assert.Equal(["one", "closed: reset"], heard);
        Assert.True(server.IsDisposed);
    }

    [Fact]
    public void ASocketWithABadAddressClosesWithAnError()
    {
        string? reason = null;
        // The handler is attached after Connect has returned, so the refusal has to arrive in a
        // later frame to be heard at all.
        App.Web.Connect("").Closed += error => reason = error;

        host.Step();

        Assert.Equal("Malformed address", reason);
    }
}
