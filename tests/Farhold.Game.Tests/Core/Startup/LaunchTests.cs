/*
 * Opens the game with its shipped content in two languages and screen shapes, and follows it from
 * the loading screen to the outpost.
 */
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Core.Startup;

namespace Farhold.Game.Tests.Core.Startup;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("ru", 1024, 768)]
    [InlineData("de", 1680, 720)]
    public void TheLogoIsFollowedByATipAndThenAtOnceByTheOutpost(string language, int width, int height)
    {
        using var game = GameDriver.Open(new() { Language = language, ScreenSize = new(width, height) });
        game.WaitForServices();

        // Once opening quotes are stripped, a tip must begin with a letter or digit; an
        // untranslated "##" key or an empty text fails.
        Assert.Matches(@"^\w", game.Find<LoadingScreenView>().HintText.Text.TrimStart('«', '"'));
        game.AssertTextsFit();
        game.Screenshot($"loading-{language}");

        // Measured in real time from the visible tip, so that no added waiting slips in before the
        // outpost.
        var shown = App.Clock.RealTime;
        game.WaitForOutpost();
        Assert.Null(App.Scenes.FindFirst<Preload>());
        Assert.InRange(App.Clock.RealTime - shown, 0, 0.1);
    }
}
