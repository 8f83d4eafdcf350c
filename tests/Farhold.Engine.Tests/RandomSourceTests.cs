/*
 * Checks two promises of RandomSource: neighbouring seeds start with unrelated numbers, and one
 * seed always yields the same sequence.
 */
namespace Farhold.Engine.Tests;

public sealed class RandomSourceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Seeds_one_after_another_begin_with_unrelated_numbers(int apart)
    {
        var firsts = Enumerable.Range(1, 400).Select(seed => (double)new RandomSource(seed).Value).ToArray();
        // Pairs the first number of seed n with that of seed n + apart; Zip stops at the shorter
        // side, leaving 399 or 398 pairs.
        var pairs = firsts.Zip(firsts.Skip(apart)).ToArray();

        // With about 400 unrelated pairs the correlation strays by roughly 1/√400 = 0.05, so 0.2
        // leaves ample room.
        Assert.InRange(Correlation(pairs), -0.2, 0.2);
    }

    [Fact]
    public void A_seed_gives_the_same_numbers_again_and_a_reseed_starts_them_over()
    {
        var first = new RandomSource(5);
        var again = new RandomSource(9);
        var drawn = new[] { first.Value, first.Value, first.Value };

        again.Reseed(5);

        Assert.Equal(drawn, new[] { again.Value, again.Value, again.Value });
    }

    /// <summary>
    /// Pearson's coefficient, from -1 to 1. The sums are not divided by the count, because it would
    /// cancel out.
    /// </summary>
    private static double Correlation((double X, double Y)[] pairs)
    {
        double meanX = pairs.Average(p => p.X), meanY = pairs.Average(p => p.Y);
        var covariance = pairs.Sum(p => (p.X - meanX) * (p.Y - meanY));
        var spreadX = Math.Sqrt(pairs.Sum(p => (p.X - meanX) * (p.X - meanX)));
        var spreadY = Math.Sqrt(pairs.Sum(p => (p.Y - meanY) * (p.Y - meanY)));
        return covariance / (spreadX * spreadY);
    }
}
