using Farhold.Game.Tests.Robustness;

namespace Farhold.Game.Tests.Core.Startup;

/// <summary>Alone, since the texts read ahead wait in one place for whichever launch asks first.</summary>
[Collection(nameof(Alone))]
public sealed class StaticDataAheadTests
{
    [Fact]
    public void EveryTextReadWhileTheLogoShowsIsTakenByItsManager()
    {
        Json.ForgetParsedAhead();
        using var game = GameDriver.Launch();

        Assert.DoesNotContain(game.Host.LogEntries, entry => entry.Message.Contains("read ahead and not taken"));
    }
}
