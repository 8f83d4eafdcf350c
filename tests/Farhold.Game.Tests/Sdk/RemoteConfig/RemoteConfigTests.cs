/*
 * Checks how ZenlarkRemoteConfigManager chooses between the text in the content, the cached text
 * under Configs and a download from the simulated network. Launch starts a host with a given
 * FileServer address and NewManager adds a manager whose answers are gathered in completed. A
 * request is answered when the host is stepped, so what a test asserts before a step is the
 * immediate result and what it asserts afterwards is the outcome of the download.
 */
using Farhold.Game.Sdk.RemoteConfig;

namespace Farhold.Game.Tests.Sdk.RemoteConfig;

public sealed class RemoteConfigTests
{
    private const string Address = "https://files.test/zenlark/configs/admin.json";
    private const string BuiltIn = """{ "from": "content" }""";
    private const string Downloaded = """{ "from": "server" }""";

    /// <summary>
    /// Shared by the managers made within a test, even across a relaunch. xUnit builds a new
    /// instance for each case, so the list starts empty.
    /// </summary>
    private readonly List<(string id, string text, bool isError)> completed = [];

    [Fact]
    public void A_download_runs_once_answers_later_and_serves_the_next_launch()
    {
        // This address ends in a slash and the other tests' does not; both have to lead to
        // Address.
        using var host = Launch("https://files.test/");
        host.Network.Serve(Address, Downloaded);
        var configs = NewManager();
        // Two calls before the first step return the built-in text at once and share a single
        // download, hence one request and one answer below.
        Assert.Equal(BuiltIn, configs.GetRemoteConfig("admin.json"));
        Assert.Equal(BuiltIn, configs.GetRemoteConfig("admin.json"));
        Assert.Empty(completed);

        host.Step(5);
        Assert.Equal([("admin.json", Downloaded, false)], completed);
        Assert.Equal([Address], host.Network.Requests);

        host.Relaunch();
        Assert.Equal(Downloaded, NewManager().GetLocalConfig("admin.json"));
    }

    /// <summary>
    /// An empty body, a sign-in page sent with status 200, a valid object with status 404, and JSON
    /// that is an array and not an object: all count as failures.
    /// </summary>
    [Theory]
    [InlineData("", 200)]
    [InlineData("<html>Sign in to the network</html>", 200)]
    [InlineData("{}", 404)]
    [InlineData("[]", 200)]
    public void A_bad_answer_leaves_the_cache_alone(string body, int status)
    {
        using var host = Launch("https://files.test");
        // The cache is filled beforehand so that a bad answer which overwrote or deleted it would
        // show.
        host.Files.WriteText("Configs/admin.json", Downloaded);
        host.Network.Serve(Address, body, status);
        var configs = NewManager();
        configs.GetRemoteConfig("admin.json");
        host.Step(5);

        Assert.Equal([("admin.json", "", true)], completed);
        Assert.Equal(Downloaded, configs.GetLocalConfig("admin.json"));
        Assert.EndsWith(";" + Address, Assert.Single(host.TakeErrors()));
    }

    /// <summary>
    /// A missing address fails quietly, while a plain http one is also logged. Both report the
    /// failure at a step and not inside the call, so a caller can subscribe after asking.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("http://files.test", 1)]
    public void Without_a_secure_address_nothing_is_requested(string server, int errors)
    {
        using var host = Launch(server);
        NewManager().GetRemoteConfig("admin.json");
        Assert.Empty(completed);
        host.Step(5);

        Assert.Equal([("admin.json", "", true)], completed);
        Assert.Empty(host.Network.Requests);
        Assert.Equal(errors, host.TakeErrors().Count);
    }

    [Fact]
    public void A_failed_cache_write_still_answers_and_frees_the_id()
    {
        using var host = Launch("https://files.test");
        host.Network.Serve(Address, Downloaded);
        var configs = NewManager();
        host.Files.FailWrites = true;
        configs.GetRemoteConfig("admin.json");
        host.Step(5);
        Assert.Contains(host.TakeErrors(), error => error.Contains("admin.json"));

        host.Files.FailWrites = false;
        // The built-in text shows that nothing was cached, and the second answer below shows that
        // the failed write did not leave the id marked as still downloading.
        Assert.Equal(BuiltIn, configs.GetRemoteConfig("admin.json"));
        host.Step(5);
        Assert.Equal([("admin.json", Downloaded, false), ("admin.json", Downloaded, false)], completed);
    }

    [Fact]
    public void A_damaged_cache_is_reported_once_and_does_not_hide_the_built_in_text()
    {
        using var host = Launch("");
        // Cuts off the closing quote, space and brace, leaving JSON that cannot be parsed. The
        // second read has to fall back without logging again.
        host.Files.WriteText("Configs/admin.json", Downloaded[..^3]);
        var configs = NewManager();

        Assert.Equal(BuiltIn, configs.GetLocalConfig("admin.json"));
        Assert.Equal(BuiltIn, configs.GetLocalConfig("admin.json"));
        Assert.Contains("admin.json", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void An_unknown_text_is_empty_and_logged()
    {
        using var host = Launch("");
        Assert.Equal("", NewManager().GetLocalConfig("rooms.json"));
        Assert.EndsWith("rooms.json", Assert.Single(host.TakeErrors()));
    }

    private static HeadlessHost Launch(string server) =>
        SdkHost.Launch(SdkHost.Server("FileServer", server), ("StaticData/admin.json", BuiltIn));

    /// <summary>
    /// A relaunch needs a new manager. SetConfig comes before any request, as the tests ask for
    /// texts as soon as they have the manager.
    /// </summary>
    private ZenlarkRemoteConfigManager NewManager()
    {
        var manager = SdkHost.Spawn(new ZenlarkRemoteConfigManager());
        manager.SetConfig();
        manager.OnLoadCompleted += completed.Add;
        return manager;
    }
}
