namespace Farhold.Game.Core;

/// <summary>
/// Sums of saved levels and counts. A doctored or worn save can hold a number at the end of an int, and adding to it must
/// not wrap round to the other end.
/// </summary>
public static class Saturating
{
    /// <summary><paramref name="value"/> plus <paramref name="amount"/>, held at the nearer end of an int, with a line in the log.</summary>
    /// <param name="what">What the number counts, for the log.</param>
    public static int Add(int value, int amount, string what)
    {
        var sum = (long)value + amount;
        if (sum is >= int.MinValue and <= int.MaxValue)
        {
            return (int)sum;
        }

        var held = sum > 0 ? int.MaxValue : int.MinValue;
        App.Log.Warning($"{what} is {value}, and {amount} more would pass the largest number that it can hold: it stays at {held}.");
        return held;
    }

    /// <summary>The sum, held at the ends of an int without a word: for showing, not for keeping.</summary>
    public static int Sum(IEnumerable<int> values) => (int)Math.Clamp(values.Sum(value => (long)value), int.MinValue, int.MaxValue);
}
