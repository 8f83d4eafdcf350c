using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Core.Startup;

namespace Farhold.Game.Tests.Core.Startup;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("ru", 1024, 768)]
    [InlineData("de", 1680, 720)]
    public void TheLogoIsFollowedByATipAndAFillingBarAndThenByTheOutpost(string language, int width, int height)
    {
        using var game = GameDriver.Open(new() { Language = language, ScreenSize = new(width, height) });
        game.WaitForServices();
        var screen = game.Find<LoadingScreenController>();

        game.Wait(0.4);
        Assert.Null(App.Scenes.FindFirst<Preload>());
        Assert.Matches(@"^\w", game.Find<LoadingScreenView>().HintText.Text.TrimStart('«', '"'));
        Assert.InRange(screen.ProgressSlider.Value, 0.2, 0.9);
        game.AssertTextsFit();
        game.Screenshot($"loading-{language}");

        game.WaitForOutpost();
        Assert.Equal(1, screen.ProgressSlider.Value);
        Assert.InRange(App.Clock.RealTime, 1.5, 2.2);
    }
}
