using Farhold.Engine;

namespace Farhold.Game.Tests.House.Outpost;

/// <summary>What only shows on screen draws nothing from the numbers that decide drops and boxes.</summary>
public sealed class LooksDrawTests
{
    [Fact]
    public void Watching_the_outpost_for_a_while_leaves_the_next_drops_as_they_were() =>
        Assert.Equal(NextDrawsAfter(seconds: 0), NextDrawsAfter(seconds: 30));

    // The outpost's sparks and strolling residents run all the while it is on screen.
    private static float[] NextDrawsAfter(double seconds)
    {
        using var game = GameDriver.Launch(new() { RandomSeed = 7 });
        game.Wait(seconds);
        return [App.Random.Value, App.Random.Value, App.Random.Value];
    }
}
