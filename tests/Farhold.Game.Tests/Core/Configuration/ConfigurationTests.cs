/*
 * Checks which configuration text the game ends up with: ConfigManager serves the local copy until
 * a download ends well, and the two constants managers keep their defaults when a text gives them
 * nothing to read. Remote ends a download only when a test calls Finish, so the state in between
 * can be examined.
 */
using Farhold.Game.Core.Configuration;
using Farhold.Game.Sdk.RemoteConfig;

namespace Farhold.Game.Tests.Core.Configuration;

public sealed class ConfigurationTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, "downloaded")]
    [InlineData(true, "local")]
    public void OnlyAGoodDownloadTakesThePlaceOfTheLocalCopy(bool fails, string expected)
    {
        var remote = new Remote();
        var configs = new ConfigManager(remote);
        configs.Init();
        configs.Load("a.json");
        // While the download runs, the local text is already served, but does not count as loaded.
        Assert.Equal(
            ("local", false, 1),
            (configs.GetTextConfig("a.json"), configs.IsLoaded("a.json"), configs.CountDownloadsInProgress));

        remote.Finish("a.json", fails);
        // Nobody loaded this one, so even a good text for it must not be kept.
        remote.Finish("unasked.json", fails);

        Assert.Equal(
            (expected, !fails, 0),
            (configs.GetTextConfig("a.json"), configs.IsLoaded("a.json"), configs.CountDownloadsInProgress));
        Assert.Equal("local", configs.GetTextConfig("unasked.json"));
    }

    /// <summary>
    /// Both managers get the same text, so an unreadable one, the empty one included, costs two
    /// errors. A null among the spawn points costs one in all.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("", 2)]
    [InlineData("{ broken", 2)]
    [InlineData("""{ "BattleLevelSpawnPoints": null }""", 1)]
    [InlineData("""{ "BattleLevelSpawnPoints": { "EnemyUnitsPosPix": null } }""", 1)]
    [InlineData("""{ "BattleLevelSpawnPoints": { "PlayerUnitsPosPix": [null] } }""", 1)]
    public void ATextThatSaysNothingLeavesTheDefaults(string text, int errors)
    {
        var (constants, parameters) = (new GameRemoteConstantsManager(), new ParamsIntDataManager());

        constants.Construct(text);
        parameters.Construct(text);

        Assert.Equal((0, 3), (constants.TickPeriodMs, parameters.MaxBuildersCount));
        Assert.Empty(constants.BattleSpawnPoints.EnemyUnitsPosV2Pix);
        Assert.Empty(constants.BattleSpawnPoints.PlayerUnitsPosV2Pix);
        Assert.Equal(errors, host.TakeErrors().Count);
    }

    [Fact]
    public void SpawnPointsAreReadInOrder()
    {
        var constants = new GameRemoteConstantsManager();

        constants.Construct(
            """{ "BattleLevelSpawnPoints": { "PlayerUnitsPosPix": [{ "XPix": -5, "YPix": 2.5 }, { "XPix": 7 }] } }""");

        // The second point has no YPix, which reads as 0.
        Assert.Equal([new(-5, 2.5f), new(7, 0)], constants.BattleSpawnPoints.PlayerUnitsPosV2Pix);
    }

    private sealed class Remote : IRemoteConfigManager
    {
        public event Action<(string id, string text, bool isError)>? OnLoadCompleted;

        /// <summary>
        /// A failed download carries an empty text, so using it by mistake would show against
        /// "local".
        /// </summary>
        public void Finish(string id, bool fails) => OnLoadCompleted?.Invoke((id, fails ? "" : "downloaded", fails));

        public void SetConfig()
        {
        }

        public string GetRemoteConfig(string id) => GetLocalConfig(id);

        public string GetLocalConfig(string id) => "local";
    }
}
