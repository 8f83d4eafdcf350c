/*
 * Checks the random list extensions at their edges: nothing to choose from, weights that include
 * zero, and the orders a shuffle can give. The last two draw many times, with bounds wide enough
 * that chance hardly ever fails them.
 */
using Farhold.Game.Core.Randomness;

namespace Farhold.Game.Tests.Core.Randomness;

public sealed class RandomChoiceTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void NothingToChooseFromGivesTheDefault()
    {
        Assert.Null(new List<string>().Random());
        Assert.Null(new List<Candidate>().RandomChance());
        Assert.Null(new List<string> { "a" }.RandomWithoutItem("a"));
    }

    [Fact]
    public void WeightsSetTheOdds()
    {
        List<Candidate> candidates = [new(0), new(1), new(3)];

        // Weight 3 of a total of 4 should win about 3000 of 4000 draws; the bounds lie over four
        // standard deviations (about 27 each) away.
        var draws = Enumerable.Range(0, 4000).CountBy(_ => candidates.RandomChance()!.ReturnChance).ToDictionary();

        Assert.DoesNotContain(0, draws.Keys);
        Assert.InRange(draws[3], 2880, 3120);
    }

    [Fact]
    public void AShuffleReachesEveryOrder()
    {
        // If the six orders are equally likely, 200 shuffles miss a given one with a chance of
        // (5/6)^200, about 1 in 10^16.
        var orders = Enumerable.Range(0, 200).Select(_ =>
        {
            List<int> list = [1, 2, 3];
            list.Shuffle();
            return string.Concat(list);
        });

        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Distinct().Order());
    }

    private sealed record Candidate(float ReturnChance) : IRandom;
}
