namespace Farhold.Game.Tests.Core.Startup;

/// <summary>The launch as a window plays it, its art prepared and parsed ahead of its first showing.</summary>
public sealed class PreparedArtTests
{
    [Fact]
    public void TheOutpostShowsWhole()
    {
        using var game = GameDriver.Open(new() { DrawsEveryFrame = true });
        game.WaitForOutpost();
        game.Wait(0.5);

        using var picture = game.Host.Render();
        var pixels = picture.GetPixels();
        Assert.True(pixels.Distinct().Count() > 1000, "The outpost is hardly drawn.");
        game.AssertTextsFit();
    }
}
