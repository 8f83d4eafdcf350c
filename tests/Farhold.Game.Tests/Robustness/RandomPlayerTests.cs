using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;

namespace Farhold.Game.Tests.Robustness;

/// <summary>
/// A short random round on every run. <c>FARHOLD_RANDOM_PLAYER=ACTIONS[:SEED]</c> plays a longer one, which goes on past
/// faults and lists them all at the end, with a summary in artifacts/random-player.txt.
/// </summary>
public sealed class RandomPlayerTests(ITestOutputHelper output)
{
    private const int ShortRound = 300;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARandomPlayerFindsNoErrorNoStuckScreenAndNoNegativeCount(int seed)
    {
        var (actions, chosenSeed, isLong) = Environment.GetEnvironmentVariable("FARHOLD_RANDOM_PLAYER") is { Length: > 0 } asked
            ? Parse(asked, seed)
            : (ShortRound, seed, false);
        if (isLong && seed != 1)
        {
            // A long round is one run, of the seed that it names.
            return;
        }

        var player = new RandomPlayer(chosenSeed);
        var watch = Stopwatch.StartNew();
        player.Play(actions, goOnAfterFaults: isLong, progress: output.WriteLine);
        var summary = string.Join('\n', [
            $"Seed {chosenSeed}: {player.Actions} actions, {player.Launches} launches, {player.GameTime} of game time, "
                + $"in {watch.Elapsed:hh\\:mm\\:ss}; {player.Faults.Count} distinct faults.",
            .. player.Faults.Values.Select(fault => fault.ToString()),
            $"Actions: {string.Join(", ", player.Kinds.Select(kind => $"{kind.Key} {kind.Value}"))}",
            $"Targets found in: {string.Join(", ", player.Places.Select(place => $"{place.Key} {place.Value}"))}"]);
        output.WriteLine(summary);
        if (isLong)
        {
            var file = Path.GetFullPath(Path.Join(ShippedContent.Folder, "..", "artifacts", "random-player.txt"));
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, summary + "\n");
        }

        Assert.True(player.Faults.Count == 0, summary);
    }

    private static (int Actions, int Seed, bool IsLong) Parse(string text, int seed)
    {
        var parts = text.Split(':');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture),
            parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : seed, true);
    }
}
